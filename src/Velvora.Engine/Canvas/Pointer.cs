namespace Velvora.Engine.Canvas;

/// <summary>
/// The mouse or the one finger, in screen pixels from the bottom left. What is fed to it between two frames is replayed in order
/// at the start of the next, so a click shorter than a frame still counts.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    private static PointerRouter Router => Runtime.Slot<PointerRouter>();

    public static void Press(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Press, pixel);

    public static void Move(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Move, pixel);

    public static void Release(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Release, pixel);

    /// <summary>Lets go without a click, for when the application is paused and the release may never come.</summary>
    public static void Cancel() => Router.Enqueue(PointerRouter.Kind.Cancel, default);

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public static void Wheel(Vector2 pixel, float notches) => Router.Enqueue(PointerRouter.Kind.Wheel, pixel, notches);

    public static void Click(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    /// <summary>The node whose handlers a press here would reach, or null.</summary>
    public static Node? HandlerAt(Vector2 pixel) => PointerRouter.HandlerOf(UiScreen.Current.TargetAt(pixel));
}
