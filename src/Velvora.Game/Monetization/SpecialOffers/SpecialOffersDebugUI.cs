/*
 * Drives the offers service by hand through two buttons that take turns. Starting hides the first
 * button, and the restart button appears when the service reports that nothing is left to offer.
 */
namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Two buttons that start and restart the special offers, shown only while the configuration debugs them.</summary>
public sealed class SpecialOffersDebugUI : Component
{
    public required UiButton startOffersButton;
    public required UiButton restartOffersButton;

    private InAppOffersService? service;

    public void Initialize(InAppOffersService offers)
    {
        // Drops the earlier subscription, so initializing again does not leave two.
        Deinitialize();
        service = MirvexSdk.GameConfig.specialOffersDebugOn != 0 ? offers : null;
        service?.OnOffersEnded += Service_OnOffersEnded;
        startOffersButton.Node.SetActive(service is not null);
        restartOffersButton.Node.SetActive(false);
    }

    public void Deinitialize() => service?.OnOffersEnded -= Service_OnOffersEnded;

    protected override void OnCreate()
    {
        startOffersButton.OnClick += () =>
        {
            startOffersButton.Node.SetActive(false);
            service?.TryShowNewOffer();
        };
        restartOffersButton.OnClick += () =>
        {
            // Hidden before the call, because RestartOffers can raise OnOffersEnded before it
            // returns, and the button must then stay visible.
            restartOffersButton.Node.SetActive(false);
            service?.RestartOffers();
        };
    }

    private void Service_OnOffersEnded() => restartOffersButton.Node.SetActive(true);
}
