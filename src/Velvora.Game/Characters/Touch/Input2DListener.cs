/*
 * Turns pointer presses into touch events for its subscribers. A press records the start, Update
 * reports movement while the finger is down, and a release reports the end and perhaps a tap.
 * Press, release and Update share the pressed flag and the last point, so movement without an
 * accepted press is ignored. On release the order is touch up, end of move, then tap.
 */
using static Velvora.Game.Characters.Touch.Touch2DEvent;

namespace Velvora.Game.Characters.Touch;

/// <summary>The surface behind every widget, which turns one finger into the touches that steer the world.</summary>
public sealed class Input2DListener : Component, IPointerHandler
{
    // Both in screen widths, whichever way the finger goes.
    private const float THRESHOLD = 0.0001f;
    /// <summary>
    /// On a screen 1000 pixels wide, the finger may stray 30 pixels from the press and still tap.
    /// </summary>
    private const float CLICK_THRESHOLD = 0.03f;

    private bool isPressed;
    private bool wasMoved;
    private bool clickAvailable;
    private Vector3 lastPoint;
    private Vector3 pressPoint;
    private double startTouchTime;

    public event Action<Touch2DEvent>? onTouchDown;

    public event Action<Touch2DEvent>? onTouchUp;

    public event Action<Touch2DEvent>? onTouchMove;

    public event Action<Touch2DEvent>? onClick;

    public event Action<Touch2DEvent>? onBeginTouchMove;

    public event Action<Touch2DEvent>? OnEndTouchMove;

    /// <summary>Blocking ends a touch in progress as a release would; unblocking does not resume it.</summary>
    public bool AreTouchesBlocked
    {
        get;
        set
        {
            if (value)
            {
                // Runs the whole release, so blocking during a short, still press also raises the
                // tap. Without a press it does nothing.
                OnPointerUp();
            }

            field = value;
        }
    }

    private static Vector3 Point => new(Pointer.Position, 0);

    private bool HasLeftTapArea => Vector3.Distance(Point, pressPoint) > CLICK_THRESHOLD * Display.Current.Size.X;

    public void OnPointerDown()
    {
        if (isPressed || AreTouchesBlocked)
        {
            return;
        }

        isPressed = clickAvailable = true;
        lastPoint = pressPoint = Point;
        startTouchTime = Time.Elapsed;
        onTouchDown?.Invoke(new Touch2DEvent(TypeOfEvent.TouchDown, lastPoint));
    }

    public void OnPointerUp()
    {
        if (!isPressed)
        {
            return;
        }

        // Cleared before the events go out, so a subscriber that blocks touches in response
        // doesn't cause a second release.
        isPressed = false;
        lastPoint = Point;
        onTouchUp?.Invoke(new Touch2DEvent(TypeOfEvent.TouchUp, lastPoint));
        if (wasMoved)
        {
            wasMoved = false;
            OnEndTouchMove?.Invoke(new Touch2DEvent(TypeOfEvent.TouchMoveEnd, lastPoint));
        }

        // A swipe can be over between two frames.
        if (clickAvailable && !HasLeftTapArea)
        {
            onClick?.Invoke(new Touch2DEvent(TypeOfEvent.Tap, lastPoint, default, (float)(Time.Elapsed - startTouchTime)));
        }
    }

    protected override void Update()
    {
        if (!isPressed)
        {
            return;
        }

        // Once lost, the tap stays lost for this touch, even if the finger comes back to where it
        // began.
        clickAvailable &= !HasLeftTapArea;
        var delta = Point - lastPoint;
        // The last point advances only when a move is reported, so very slow movement adds up
        // until it passes the threshold.
        if (delta.Length() > THRESHOLD * Display.Current.Size.X)
        {
            lastPoint = Point;
            if (!wasMoved)
            {
                wasMoved = true;
                // The first move is reported twice with the same delta, as a beginning and as a
                // move, so a subscriber that adds up deltas should use only one of them.
                onBeginTouchMove?.Invoke(new Touch2DEvent(TypeOfEvent.TouchMoveBegin, lastPoint, delta));
            }

            onTouchMove?.Invoke(new Touch2DEvent(TypeOfEvent.TouchMove, lastPoint, delta));
        }
    }
}
