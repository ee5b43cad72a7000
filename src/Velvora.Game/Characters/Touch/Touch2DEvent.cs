namespace Velvora.Game.Characters.Touch;

/// <summary>One thing that a finger did on the world, in screen pixels from the bottom left.</summary>
/// <param name="TouchDelta">The way since the last report; only for moves.</param>
/// <param name="TouchDuration">The seconds from press to release; only for a tap.</param>
public readonly record struct Touch2DEvent(
    Touch2DEvent.TypeOfEvent type, Vector3 TouchPoint, Vector3 TouchDelta = default, float TouchDuration = 0)
{
    /// <summary>The stage of a touch.</summary>
    public enum TypeOfEvent
    {
        Unknown,
        TouchDown,
        TouchUp,
        TouchMove,
        TouchMoveBegin,
        TouchMoveEnd,
        Tap,
    }

    public Vector2 TouchViewportPoint => TouchPoint.AsVector2() / Display.Current.Size;

    public Vector2 TouchViewportDelta => TouchDelta.AsVector2() / Display.Current.Size;
}
