/*
 * Stages two moments of earning stars, each in a fresh game with the tutorial skipped: stars in
 * flight, and the popup a full level brings.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Stars on their way to the bar, and the level-up popup.</summary>
internal sealed class StarsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() => [new("screen-Hud-stars", Flight), new("popup-StarsPopup", LevelUp)];

    private static void Flight(Studio studio)
    {
        studio.Play();
        var session = GameSession.Current;
        foreach (float seconds in new[] { 2, 0.3f })
        {
            // Two grants of two fifths stay below the level's count, 20 + 20 of 50 for example.
            // The second is captured after 0.3 seconds, still under way.
            session.CollectStars(session.GetStarsCountForHotelLevel(0) * 2 / 5, Player.Position, "gallery", 0);
            studio.Seconds(seconds);
        }
    }

    private static void LevelUp(Studio studio)
    {
        studio.Play();
        var session = GameSession.Current;
        session.CollectStars(session.GetStarsCountForHotelLevel(0), Player.Position, "gallery", 0);
        studio.Until(() => Popups.ActivePopups is [StarsPopup]);
        studio.Seconds(3);
    }
}
