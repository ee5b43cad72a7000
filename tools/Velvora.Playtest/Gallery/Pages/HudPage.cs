/*
 * Stages the HUD in the tutorial, the HUD with as much as possible switched on, and the card of a
 * failed load. Each entry pairs a picture name with a method that gets the studio and brings the
 * running game into the wanted state, by forcing values and letting time pass. The methods work
 * through the game's singletons and services, so the game has to be started or entered before they
 * touch the HUD, the player or a hotel.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The HUD as a new player meets it and in full swing, and the card of a failed load.</summary>
internal sealed class HudPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("screen-Hud", StartTutorial),
        new("screen-Hud-everything", Everything),
        new("screen-LoadFailure", Failure),
    ];

    private static void StartTutorial(Studio studio)
    {
        studio.StartGame();
        // Waits for the state itself and not for a fixed time. The pattern is false while another
        // screen or none is active, so the wait goes on until the HUD is up and its finger shows.
        studio.Until(() => UIController.Instance.ScreenManager.ActiveScreen is HudScreen { fingerTutorial.Node.IsActive: true });
        studio.Seconds(1);
    }

    /// <summary>More than any game shows at once: every button, counter and bubble, and markers to all sides.</summary>
    private static void Everything(Studio studio)
    {
        const int Markers = 6;
        var hotel = studio.EnterBuilt(HotelId.Hotel_2, new { areDayResultsEnabled = 1, areTimeBoostersEnabled = 1 });
        Array.ForEach([Currency.Dollar, Currency.Gem, Currency.Ticket, Currency.Token], currency => Give(currency, 888_800));
        var quest = ServiceLocator<QuestsService>.Get().activeQuests[0];
        quest.OnProgressEventRaised(quest.Info.targetValue);
        ServiceLocator<InAppOffersService>.Get().TryShowNewOffer();
        hotel.OffersController.TimeOffersController.ForceLaunchOffer(TimeLimitedOfferType.IncomeBoost, 100);
        hotel.OffersController.TransportController.ForceLaunchOffer(TransportType.Dolphin, 45);
        Hud.UpdateNotificationState(HudScreen.NotificationType.Vip, () => 0.4f, () => "00:24", null, true);
        var secondBooster = Hud.timeLimitedOffersController.offerNotificationTemplate.Instantiate(Hud.notificationRoot);
        secondBooster.Get<NotificationWithTimer>().Initialize(() => 0.15f, () => "00:09", null);
        secondBooster.Get<NotificationWithTimer>().icon.Sprite = Icons.StaffBooster;
        for (var i = 0; i < Markers; i++)
        {
            // Spreads the markers evenly over a circle of radius 18 around the player. With six of
            // them, i = 1 is 60 degrees, an offset of about (9, 0, 15.6).
            var (sin, cos) = float.SinCos(float.Tau * i / Markers);
            var target = hotel.Node.Child("Target", Player.Position + (new Vector3(cos, 0, sin) * 18));
            GameSession.Current.Events.Emit(new UITargetStateChangedEvent(target, true, Icons.Bell));
        }

        studio.Undisturbed(3);
        var shop = Hud.inAppsButtonsController;
        Component[] rare = [shop.shopButton, shop.premiumButton, shop.noAdsButton];
        // Switched on directly, and only after the undisturbed seconds, so whatever the game does
        // to these buttons during that wait comes before this.
        Array.ForEach(rare, button => button.Node.SetActive(true));
        Hud.dayResultsUI.timer.Initialize(5, 12);
        studio.Seconds(1);
    }

    private static void Failure(Studio studio)
    {
        studio.StartGame();
        studio.Frames();
        LoadFailure.Show("/home/player/.local/share/Velvora/logs/velvora.log");
        studio.Frames();
    }
}
