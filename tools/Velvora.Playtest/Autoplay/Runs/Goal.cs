using System.Globalization;

namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>What a playthrough plays for.</summary>
public sealed class Goal
{
    public const string Forms = "first-room, Hotel_2:4, Hotel_1:max, Hotel_1:prestige, minutes:30 or end";

    private readonly string text;
    private readonly Func<GameSession, double, bool> isReached;

    private Goal(string text, Func<GameSession, double, bool> isReached) => (this.text, this.isReached) = (text, isReached);

    /// <summary>The hotel that is to be restarted through prestige, if that is the goal.</summary>
    public HotelId PrestigeHotel { get; private init; }

    /// <summary>Whether it is reached by time alone, bought or not.</summary>
    public bool IsTimed { get; private init; }

    /// <exception cref="FormatException">The text is none of the <see cref="Forms"/>.</exception>
    public static Goal Of(string text) => Parse(text) ?? throw new FormatException($"A goal is {Forms}, not \"{text}\".");

    public static Goal? Parse(string text) => text.Split(':') switch
    {
        ["first-room"] => new(text, (session, _) => HasBoughtRoom(session)),
        ["end"] => new(text, (session, _) => session.GameData.HotelsData.HotelsSequence.TrueForAll(id => IsAtMax(session, id))),
        ["minutes", var count] when Number(count) is { } minutes => new(text, (_, seconds) => seconds >= minutes * 60.0) { IsTimed = true },
        [var name, var stage] when HotelIdExtends.FromString(name) is not HotelId.None and var hotel => OfHotel(text, hotel, stage),
        _ => null,
    };

    /// <summary>Whether everything in a hotel is bought. A room that was a present keeps its first price in the save.</summary>
    public static bool IsAtMax(GameSession session, HotelId hotel) => session.Hotel.Id == hotel
        ? session.Hotel.UpgradableObjects.All(item => item.IsFullyUpgraded)
        : session.GameData.savedGameData.Find(hotel) is { unlockedData: [_, ..] objects } saved
            && objects.SelectMany(item => item.costs.Skip(saved.unlockItems.Contains(item.Id) ? 1 : 0)).All(cost => cost.IsZero);

    public bool IsReached(GameSession session, double gameSeconds) => isReached(session, gameSeconds);

    public override string ToString() => text;

    private static Goal? OfHotel(string text, HotelId hotel, string stage) => stage switch
    {
        "max" => new(text, (session, _) => IsAtMax(session, hotel)),
        "prestige" => new(text, (session, _) => session.GameData.GetHotelPrestige(hotel) > 0) { PrestigeHotel = hotel },
        _ when Number(stage) is { } shown => new(text, (session, _) => HasShownLevel(session, hotel, shown)),
        _ => null,
    };

    // Star levels are shown counted from 1, and a hotel shows its first only once it has been entered.
    private static bool HasShownLevel(GameSession session, HotelId hotel, int shown) =>
        session.GameData.GetHotelLevel(hotel, true) + 1 >= shown && session.GameData.savedGameData.Find(hotel)?.unlockedData.Count > 0;

    private static bool HasBoughtRoom(GameSession session) =>
        session.Hotel.Id != HotelId.Hotel_1 || session.Hotel.TutorialRoots.FirstUnlockRoom is { IsUnlocked: true };

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
