namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>The HUD's button for the running special offer, with its discount and the time left.</summary>
public sealed class SpecialOfferButton : Component
{
    public required UiButton button;
    public required UiImage icon;
    public required LocalizedText discountValue;
    public required UIEventTimer timer;

    /// <summary>It shows an offer that is in the first list, or is missing from the second while that is not empty.</summary>
    public List<SpecialOfferType> offersToHandle = [];
    public List<SpecialOfferType> offersNotToHandle = [];

    private InAppOffersService? offersService;

    public void Initialize(InAppOffersService service)
    {
        Deinitialize();
        offersService = service;
        service.OnOfferStateChanged += Show;
        Show(service.ActiveOfferType, service.ActiveOfferType != SpecialOfferType.None);
    }

    public void Deinitialize() => offersService?.OnOfferStateChanged -= Show;

    protected override void OnCreate() =>
        button.OnClick += () => offersService?.ShowOfferPopup(offersService.ActiveOfferType, InappPopupOpenEvent.OpenSource.Popup_Alert);

    private void Show(SpecialOfferType type, bool isActive)
    {
        var isHandled = offersToHandle.Contains(type) || (offersNotToHandle.Count > 0 && !offersNotToHandle.Contains(type));
        Node.SetActive(isActive && isHandled);
        if (Node.IsActive && offersService is { } service)
        {
            var settings = service.GetOfferSettings(type);
            icon.Sprite = settings.hudIcon;
            discountValue.SetValue([settings.DiscountPercent]);
            timer.Initialize(() => service.OfferLeftTime);
        }
    }
}
