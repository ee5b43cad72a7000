namespace Velvora.Game.Facilities.Zones;

/// <summary>The bubble over a half-paid zone that offers to finish it for gems.</summary>
public sealed class UnlockZoneOfferPopup : AnchoredPopup
{
    public required LocalizedText valueText;
    public required UiButton button;

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        var offer = (UnlockZoneOfferPopupData)data;
        valueText.SetValue(offer.currencyAmount.ToFormatNumber());
        if (!offer.isActive(offer.currencyAmount))
        {
            valueText.Color = ServiceLocator<Purchases>.Get().NotEnoughCurrencyColor;
        }

        button.OnClick += () =>
        {
            button.Interactable = false;
            offer.OnClick(offer.currencyAmount);
        };
    }

    /// <summary>The price in gems, the test whether it can be paid, and who hears the click.</summary>
    public sealed class UnlockZoneOfferPopupData : AnchoredPopupData
    {
        public float currencyAmount;
        public required Func<float, bool> isActive;
        public required Action<float> OnClick;
    }
}
