using System.Collections.Concurrent;

namespace Velvora.Game.Core.Persistence;

/// <summary>The base of every buyable hotel object: its id, and the money that lies uncollected on it.</summary>
public class BaseObject : Component
{
    private static readonly ConcurrentDictionary<(string Id, string Hotel), string> MoneyKeys = new();

    /// <summary>Unique within the hotel, such as "zone_1.room_02".</summary>
    public string Id { get; set; } = "";

    /// <summary>The hotel starts over, so the object must discard its saved state when it initializes.</summary>
    public bool NeedReset { get; private set; }

    public static float GetStoredMoney(string id, string hotelId) => Prefs.GetAmount(MoneyKey(id, hotelId));

    public static void SetStoredMoney(string id, string hotelId, float value) => Prefs.SetFloat(MoneyKey(id, hotelId), value);

    public void ResetProgress() => NeedReset = true;

    public virtual void ResetSavedProgress() => NeedReset = false;

    /// <summary>The saved level and the costs of an object that is bought once.</summary>
    protected RoomUpgrader.RoomUpgradeData SingleLevelData(GameData data) => new()
    {
        target = this,
        level = data.IsUnlockedItem(Id) ? 1 : 0,
        costs = data.GetRoomUnlockData(Id).costs,
    };

    /// <summary>Piles the stored money onto the object's stack, and from then on stores every change of it.</summary>
    protected void RestoreStack(StackOfMoney stack, MoneySourceTarget source, GameSession session)
    {
        var hotel = session.Hotel;
        var key = MoneyKey(Id, hotel.Id.ToString());
        stack.Placement = source;
        stack.Initialize(session);
        if (Prefs.GetAmount(key) is > 0 and var saved)
        {
            // Items are whole, so a fraction, as time away or a prestige scaler leaves, is kept as a bare amount.
            var currency = session.GameData.HotelsData.GetCurrencyByHotel(hotel.Id);
            var whole = MathF.Floor(saved);
            hotel.StackMoney(stack, stack.Node.Position, new Price(currency, whole), necessaryVisual: false);
            if (saved > whole)
            {
                stack.Add(new Price(currency, saved - whole));
            }
        }
        else
        {
            Prefs.SetFloat(key, 0);
        }

        stack.OnMoneyAmountChanged += amount => Prefs.SetFloat(key, amount);
    }

    // Kept, since the income of other hotels is read from these entries every few seconds.
    private static string MoneyKey(string id, string hotelId) =>
        MoneyKeys.GetOrAdd((id, hotelId), static key => $"MoneyOn_{key.Id}_{key.Hotel}");
}
