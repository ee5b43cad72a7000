/*
 * Queues raw pointer events and replays them in order in the frame's input phase, as messages to
 * the IPointerHandler components of one node. A press picks the handler and the scroll list under
 * the pointer; moves then drag the list, which ends the handler's press, or tell the handler that
 * the pointer has left; the release decides whether it was a click. The fields from pressed to
 * pressPoint describe the one press under way and are set anew by the next.
 */
namespace Velvora.Engine.Canvas;

/// <summary>Turns the pointer's raw events into presses, clicks and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press in a list may travel and still be a click.</summary>
    private const float DragThreshold = 24;

    private readonly Queue<(Kind Kind, Vector2 Pixel, float Notches)> pending = new();
    private Node? pressed;
    private bool hasLeft;
    private UiScroll? scroll;
    private bool isScrolling;
    private Vector2 pressPoint;

    public PointerRouter() => Runtime.Current.Loop.On(FramePhase.Input, Dispatch);

    /// <summary>What the pointer did.</summary>
    public enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>
    /// The search stops at the first handler found: if its button is not interactable the result is
    /// null, not a handler further up.
    /// </summary>
    public static Node? HandlerOf(Node? target)
    {
        var node = (target?.FindAbove<IPointerHandler>() as Component)?.Node;
        return node?.Find<UiButton>() is { Interactable: false } ? null : node;
    }

    public void Enqueue(Kind kind, Vector2 pixel, float notches = 0) => pending.Enqueue((kind, pixel, notches));

    private static void Tell(Node? node, Action<IPointerHandler> message)
    {
        // For a null node the bound is null and the comparison false, so nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is Component { Enabled: true } and IPointerHandler handler)
            {
                message(handler);
            }
        }
    }

    private void Dispatch()
    {
        while (pending.TryDequeue(out var next))
        {
            try
            {
                // Moving first lets the press, release or wheel act at its own event's position; a
                // cancel's pixel is ignored.
                MoveTo(next.Kind == Kind.Cancel ? Position : next.Pixel);
                switch (next.Kind)
                {
                    case Kind.Press when !IsDown:
                        Press();
                        break;
                    case Kind.Release when IsDown:
                        Release();
                        break;
                    case Kind.Cancel:
                        // With pressed already cleared, Release lets the list go but finds nothing
                        // to click.
                        EndPress();
                        Release();
                        break;
                    case Kind.Wheel:
                        UiScreen.Current.TargetAt(Position)?.FindAbove<UiScroll>()?.Wheel(next.Notches);
                        break;
                }
            }
            catch (Exception exception)
            {
                // Caught inside the loop, so an event that fails does not hold up those queued
                // behind it.
                Log.Error(exception);
            }
        }
    }

    private void Press()
    {
        var target = UiScreen.Current.TargetAt(Position);
        (IsDown, hasLeft, isScrolling, pressPoint) = (true, false, false, Position);
        pressed = HandlerOf(target);
        // A list with nothing to scroll is not held, so the press stays a click candidate however
        // far it travels.
        scroll = target?.FindAbove<UiScroll>() is { MaxOffset: > 0 } list ? list : null;
        scroll?.Hold();
        Tell(pressed, static handler => handler.OnPointerDown());
    }

    private void MoveTo(Vector2 pixel)
    {
        var from = Position;
        Position = pixel;
        if (!IsDown || from == pixel)
        {
            return;
        }

        if (scroll.Exists() && (isScrolling || MathF.Abs(pixel.Y - pressPoint.Y) > DragThreshold * UiSpace.Scale))
        {
            // The first drag hands over the whole way from the press point, later ones only the
            // last step: at scale 1, a press at y 100 moved to 110, 130 and 135 drags by nothing,
            // 30 and 5.
            scroll.Drag((pixel.Y - (isScrolling ? from.Y : pressPoint.Y)) / UiSpace.Scale);
            isScrolling = true;
            EndPress();
        }
        else if (!hasLeft && pressed?.Find<UiRect>() is { } rect && !rect.Covers(pixel))
        {
            hasLeft = true;
            Tell(pressed, static handler => handler.OnPointerExit());
        }
    }

    private void Release()
    {
        IsDown = false;
        scroll?.LetGo();
        scroll = null;

        // A held button shrinks, perhaps away from under a pointer that has not moved; that is still a click.
        bool stayed = Vector2.Distance(Position, pressPoint) <= DragThreshold * UiSpace.Scale;
        var aim =
            stayed && pressed?.Find<UiButton>() is { } button && !button.Rect.Covers(Position) ? button.Rect.ScreenBounds.Center : Position;
        // After a scroll pressed is null, so no click follows whatever lies under aim.
        var clicked = Pointer.HandlerAt(aim) == pressed ? pressed : null;
        EndPress();
        Tell(clicked, static handler => handler.OnPointerClick());
    }

    private void EndPress()
    {
        // Cleared before the handlers run, so each press gets one round of OnPointerUp even if a
        // handler throws.
        var node = pressed;
        pressed = null;
        Tell(node, static handler => handler.OnPointerUp());
    }
}
