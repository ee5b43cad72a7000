namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The HUD as a new player meets it and in full swing, and the card of a failed load.</summary>
internal sealed class HudPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("screen-Hud", studio => StartTutorial(studio)),
        new("screen-Hud-busy", Busy),
        new("screen-LoadFailure", Failure),
    ];

    private static HudScreen StartTutorial(Studio studio)
    {
        studio.StartGame();
        studio.Until(() => UIController.Instance.ScreenManager.ActiveScreen is HudScreen { fingerTutorial.Node.IsActive: true });
        studio.Seconds(1);
        return (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;
    }

    private static void Busy(Studio studio)
    {
        var hud = StartTutorial(studio);
        var events = GameSession.Current.Events;
        hud.SetFingerTutorialState(false, true);
        hud.UpdateNotificationState(HudScreen.NotificationType.Vip, () => 0.4f, () => "0:24", null, true);
        events.Emit(new CurrencyChangeEvent("gallery", 12, 0, Currency.Token, false));
        events.Emit(new MoneyFlightEvent(Currency.Dollar, 128_000, 5000, new MoneyFlightInfo(hud.Node, true, null, 1.25f)));
        studio.Seconds(0.85f);
    }

    private static void Failure(Studio studio)
    {
        studio.StartGame();
        studio.Frames();
        LoadFailure.Show("/home/player/.local/share/Velvora/logs/velvora.log");
        studio.Frames();
    }
}
