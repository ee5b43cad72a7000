namespace Velvora.Engine.Canvas;

/// <summary>The plane of the screen's widgets: a node's position there is in canvas units from the middle of the screen.</summary>
public static class UiSpace
{
    /// <summary>The area that interfaces are laid out for. It always shows whole; a window of another shape adds to it.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);

    public static Vector2 Size => Pixels / Scale;

    internal static Matrix3x2 ToScreenMatrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Pixels / 2);

    private static Vector2 Pixels => Vector2.Max(Display.Current.Size, Vector2.One);

    public static Vector2 ToScreen(Vector3 position) => (new Vector2(position.X, position.Y) * Scale) + (Pixels / 2);

    public static Vector3 FromScreen(Vector2 pixel) => new((pixel - (Pixels / 2)) / Scale, 0);

    public static Vector3 FromViewport(Vector2 viewport) => FromScreen(viewport * Pixels);
}
