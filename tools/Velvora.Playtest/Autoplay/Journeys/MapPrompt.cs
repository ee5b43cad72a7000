/*
 * Away from the map, Answer clicks the HUD's map button if there is a destination and no bought
 * elevator. On the map it makes at most one move a second, and returns true throughout so that
 * nobody else acts meanwhile.
 */
namespace Velvora.Playtest.Autoplay.Journeys;

/// <summary>Opens the map where there is no elevator, drags the island wanted into view and taps it, or else closes the map.</summary>
internal sealed class MapPrompt : IPrompt
{
    private const float ReactionSeconds = 1;

    /// <summary>An island within this share of the screen, from its middle, is tapped without dragging.</summary>
    private const float MiddleShare = 0.4f;

    private double nextMove;

    public bool Answer(Situation now)
    {
        var screen = UIController.Instance.ScreenManager.ActiveScreen;
        if (ServiceLocator<HotelsController>.Get().MapLocation is not { } map || screen is not MapScreen mapScreen)
        {
            // Pushed on by each call away from the map, so the first move comes a second after the
            // last such call.
            nextMove = Time.Elapsed + ReactionSeconds;
            return screen is HudScreen hud && Itinerary.Destination(now) is not null && Itinerary.BoughtElevator(now) is null
                && now.Hand.Click(hud.mapButton.button);
        }

        if (Time.Elapsed >= nextMove && Hand.FindOpenGround() is not null)
        {
            nextMove = Time.Elapsed + ReactionSeconds;
            var isGuided = ServiceLocator<TutorialService>.Get().CurrentTutorialState == TutorialService.TutorialStateNew.PrestigeUpgrade;
            // During the tutorial's prestige step the target is Hotel_1, whatever the itinerary
            // says.
            if ((isGuided ? HotelId.Hotel_1 : Itinerary.Destination(now)) is { } hotel && map.GetIslandById(hotel) is { } island)
            {
                Approach(now.Hand, map.MapCamera.MapCamera.WorldToScreenPoint(island.raycastCollider.Bounds.Center).AsVector2());
            }
            else
            {
                now.Hand.Click(mapScreen.closeButton);
            }
        }

        return true;
    }

    private static void Approach(Hand hand, Vector2 pixel)
    {
        var size = Display.Current.Size;
        var reach = size * MiddleShare;
        var toMiddle = (size / 2) - pixel;
        // On a screen 1000 pixels wide the reach is 400: an island at x = 950 needs -450, is
        // clamped to -400 and so gets dragged, while one at 850 needs -350 and can be tapped.
        var drag = Vector2.Clamp(toMiddle, -reach, reach);
        if (drag == toMiddle && Pointer.HandlerAt(pixel) == UIController.Instance.InputManager.Node)
        {
            hand.Tap(pixel);
        }
        else if (hand.TouchGround())
        {
            // The finger stays down afterwards; the next Tap or TouchGround lifts it first.
            hand.Drag(drag);
        }
    }
}
