namespace Velvora.Game.Core.Persistence;

/// <summary>The base of every buyable hotel object: its id, and the money that lies uncollected on it.</summary>
public class BaseObject : Component
{
    /// <summary>Unique within the hotel, such as "zone_1.room_02".</summary>
    public string Id { get; set; } = "";

    /// <summary>The hotel starts over, so the object must discard its saved state when it initializes.</summary>
    public bool NeedReset { get; private set; }

    public static float GetStoredMoney(string id, string hotelId) => Prefs.GetFloat(MoneyKey(id, hotelId));

    public static void SetStoredMoney(string id, string hotelId, float value) => Prefs.SetFloat(MoneyKey(id, hotelId), value);

    public void ResetProgress() => NeedReset = true;

    public virtual void ResetSavedProgress() => NeedReset = false;

    private static string MoneyKey(string id, string hotelId) => $"MoneyOn_{id}_{hotelId}";
}
