namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Stars on their way to the bar, and the level-up popup.</summary>
internal sealed class StarsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() => [new("screen-Hud-stars", Flight), new("popup-StarsPopup", LevelUp)];

    private static GameSession Start(Studio studio)
    {
        studio.StartGame();
        Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);
        studio.Until(() => UIController.HasInstance
            && UIController.Instance.ScreenManager is { ActiveScreen: HudScreen, LoaderScreen.IsShown: false });
        return GameSession.Current;
    }

    private static void Flight(Studio studio)
    {
        var session = Start(studio);
        foreach (float seconds in new[] { 2, 0.3f })
        {
            session.CollectStars(session.GetStarsCountForHotelLevel(0) * 2 / 5, session.Hotel.playerCharacter.Node.Position, "gallery", 0);
            studio.Seconds(seconds);
        }
    }

    private static void LevelUp(Studio studio)
    {
        var session = Start(studio);
        session.CollectStars(session.GetStarsCountForHotelLevel(0), session.Hotel.playerCharacter.Node.Position, "gallery", 0);
        studio.Until(() => UIController.Instance.PopupManager.ActivePopups is [StarsPopup]);
        studio.Seconds(3);
    }
}
