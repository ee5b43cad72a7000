namespace Velvora.Game.Economy.Cash;

/// <summary>What a running income booster does to all money items: it scales their value and gives them the premium skin.</summary>
public sealed class MoneyBoost
{
    private Hotel? boosted;
    private float scaler = 1;

    public static MoneyBoost Current => Runtime.Slot<MoneyBoost>();

    /// <summary>A boost never outlasts the hotel that it was started in.</summary>
    public bool IsSpecialSkinUsed => boosted.Exists();

    public float ValueScaler => IsSpecialSkinUsed ? scaler : 1;

    public void Start(Hotel hotel, float valueScaler)
    {
        (boosted, scaler) = (hotel, valueScaler);
        Refresh(hotel);
    }

    public void End()
    {
        if (boosted is { } hotel)
        {
            boosted = null;
            Refresh(hotel);
        }
    }

    // Boosters are rare and items numerous, so the items are searched for instead of each listening.
    private static void Refresh(Hotel hotel) => hotel.Node.FindAllBelow<Money>(true).ForEach(money => money.RefreshSkin());
}
