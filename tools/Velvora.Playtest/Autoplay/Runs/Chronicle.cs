namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>What happened in a playthrough, over all its restarts.</summary>
public sealed class Chronicle(Action<string>? progress)
{
    private double lastPurchase;

    public double GameSeconds { get; private set; }

    public double SecondsSincePurchase => GameSeconds - lastPurchase;

    /// <summary>The longest time between purchases, the time before the first and since the last included.</summary>
    public double LongestGapSeconds => Hotels.Values.Select(stay => stay.LongestGapSeconds).Append(SecondsSincePurchase).Max();

    /// <summary>The hotels in the order in which they were first played.</summary>
    public OrderedDictionary<HotelId, HotelStay> Hotels { get; } = [];

    public SortedSet<string> Popups { get; } = new(StringComparer.Ordinal);

    public HashSet<Type> Events { get; } = [];

    public List<string> Stuck { get; } = [];

    public static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>Time in which nobody plays is no wait for a purchase.</summary>
    internal void Pass(float seconds, HotelStay? stay, bool isPlayed)
    {
        GameSeconds += seconds;
        stay?.Seconds += seconds;
        lastPurchase += isPlayed ? 0 : seconds;
    }

    internal void Say(string line) => progress?.Invoke($"{Clock(GameSeconds),7}  {line}");

    internal void NoteStuck(Suspect suspect)
    {
        Stuck.Add($"{Clock(GameSeconds)} {suspect}");
        Say($"stuck: {suspect}");
    }

    /// <summary>Starts listening to a hotel that is being loaded.</summary>
    internal HotelStay Follow(GameSession session)
    {
        var hotel = session.Hotel.Id;
        if (Hotels.TryAdd(hotel, new HotelStay()))
        {
            Say($"entered {hotel}");
        }

        var stay = Hotels[hotel];
        session.Events.Listener += record =>
        {
            Events.Add(record.GetType());
            if (record is ItemUpgradeEvent { force: false } bought)
            {
                stay.NotePurchase($"{bought.item.LinkedObject?.Id} level {bought.item.Level}", SecondsSincePurchase);
                lastPurchase = GameSeconds;
            }
            else if (record is UpgradeHotelEvent)
            {
                Say($"{hotel} has star level {session.GameData.GetHotelLevel(hotel, true) + 1} after {stay.Purchases} purchases");
            }
        };
        return stay;
    }
}
