namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>Watches for the moments at which cash for gems is of interest: a price out of reach, and gems coming in.</summary>
public sealed class SoftOfferPopupTrigger
{
    public SoftOfferPopupTrigger(HotelsController hotelsController) =>
        hotelsController.OnHotelLoaded += session => session.Events.Listener += record => Check(record, session);

    /// <summary>Raised with the reason.</summary>
    public event Action<string>? OnTrigger;

    private void Check(IEvent record, GameSession session)
    {
        if (record is ShowUpgradeUnlockEvent && session.Hotel.DearestUpgradePrice() > session.GameData.wallet.GetValue(Currency.Dollar))
        {
            OnTrigger?.Invoke("not_enough_money");
        }
        else if (record is CurrencyChangeEvent { currency: Currency.Gem, amount: > 0 })
        {
            OnTrigger?.Invoke("hard_income");
        }
    }
}
