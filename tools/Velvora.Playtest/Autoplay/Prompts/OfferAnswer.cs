namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Takes an offer that costs nothing, advertisements or not.</summary>
internal sealed class OfferAnswer : IPopupAnswer
{
    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now) => popup is OfferPopup offer ? [offer.freeButton] : [];
}
