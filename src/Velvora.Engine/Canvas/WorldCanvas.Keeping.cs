namespace Velvora.Engine.Canvas;

/// <summary>Where a canvas shows, and the sliding of one that keeps in view.</summary>
public sealed partial class WorldCanvas
{
    /// <summary>A sign that would have to slide further than twice its size to show whole is hidden until its place comes back.</summary>
    private const float FurthestSlide = 2;

    /// <summary>Half a screen beyond its edges, in shares of the screen from its middle; no sign is as large as that.</summary>
    private const float FarOutOfView = 1;

    private static readonly Quaternion LyingDown = Rotations.Euler(90, 0, 0);

    /// <summary>The middle of the picture's lower edge, on the unit square of <see cref="SquareToWorld"/>.</summary>
    private static readonly Vector3 LowerMiddle = new(0.5f, 0, 0);

    private Vector3 slide;

    /// <summary>
    /// Slides across the screen, as little as it can, to show whole and off the widgets marked with <see cref="UiKeepClear"/>.
    /// A sign whose place is too far out of view, whose lower edge is off the screen, or that is caught between widgets, hides instead.
    /// </summary>
    public bool KeepsInView { get; init; }

    /// <summary>
    /// A canvas that keeps in view and stays apart also keeps off the shown places of the others that stay apart, which are
    /// placed in the order they came into the scene; the map's island names do so, so that no name covers another.
    /// </summary>
    public bool StaysApart { get; init; }

    /// <summary>False while a canvas that keeps in view has no place where it shows whole.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Where it is drawn: its node's place, slid when it keeps in view.</summary>
    public Vector3 ShownPosition => Node.Position + slide;

    /// <summary>The rectangle of the picture in the world, as a unit square centred on the origin is turned into it.</summary>
    public Matrix4x4 SquareToWorld(Quaternion viewRotation)
    {
        var size = WorldSize * Stretch;
        return Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(size.X, size.Y, 1)
            * Matrix4x4.CreateFromQuaternion(Turn(viewRotation)) * Matrix4x4.CreateTranslation(ShownPosition);
    }

    /// <summary>The node's scale along the picture's two sides.</summary>
    public Vector2 Stretch
    {
        get
        {
            var scale = Node.WorldScale;
            return Facing switch
            {
                WorldFacing.Billboard => Vector2.Abs(scale.AsVector2()),
                WorldFacing.Floor => new Vector2(scale.X, scale.Z),
                _ => scale.AsVector2(),
            };
        }
    }

    /// <summary>The upright rectangle round the picture on the screen, in pixels; none when it lies behind the camera.</summary>
    public UiBounds? ScreenBounds(Camera camera)
    {
        var square = SquareToWorld(camera.Node.Rotation);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(corner % 2, corner / 2, 0), square));
            if (point.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        return new UiBounds(min, max);
    }

    /// <param name="taken">The widgets' rectangles; the places of signs that stay apart are added while they are placed.</param>
    internal static void KeepInView(List<UiBounds> taken)
    {
        var camera = Camera.Main;
        var widgets = taken.Count;
        var canvases = Runtime.Slot<List<WorldCanvas>>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].KeepsInView && canvases[i].Slide(camera, taken) is { } shown && canvases[i].StaysApart)
            {
                taken.Add(shown);
            }
        }

        taken.RemoveRange(widgets, taken.Count - widgets);
    }

    private Quaternion Turn(Quaternion viewRotation) => Facing switch
    {
        WorldFacing.Billboard => viewRotation,
        WorldFacing.Floor => Node.Rotation * LyingDown,
        _ => Node.Rotation,
    };

    /// <returns>Where it shows on the screen, if it does.</returns>
    private UiBounds? Slide(Camera? camera, IReadOnlyList<UiBounds> taken)
    {
        (slide, IsShown) = (Vector3.Zero, true);
        if (camera == null || !camera.Shows(Node))
        {
            return null;
        }

        // Most signs of a hotel lie a screen or more out of view: one look at the middle hides them, at far less cost.
        var middle = camera.WorldToViewportPoint(Node.Position);
        if (middle.Z > 0 && (MathF.Abs(middle.X - 0.5f) > FarOutOfView || MathF.Abs(middle.Y - 0.5f) > FarOutOfView))
        {
            IsShown = false;
            return null;
        }

        if (ScreenBounds(camera) is not { } natural)
        {
            return null;
        }

        var screen = ScreenClearance.Screen();

        var nudge = ScreenClearance.Nudge(natural, screen, taken);
        if (nudge == Vector2.Zero && !ScreenClearance.Touches(natural, taken))
        {
            return natural;
        }

        // A sign names what lies under its lower edge: one whose edge is off the screen would, slid in, seem to name another place.
        var named = camera.WorldToScreenPoint(Vector3.Transform(LowerMiddle, SquareToWorld(camera.Node.Rotation))).AsVector2();
        var shown = new UiBounds(natural.Min + nudge, natural.Max + nudge);
        if (MathF.Abs(nudge.X) > natural.Size.X * FurthestSlide || MathF.Abs(nudge.Y) > natural.Size.Y * FurthestSlide
            || !new UiBounds(Vector2.Zero, Display.Current.Size).Contains(named) || ScreenClearance.Touches(shown, taken))
        {
            IsShown = false;
            return null;
        }

        // A metre across the screen at the sign's own depth turns the pixels back into the world.
        var center = camera.WorldToScreenPoint(Node.Position);
        var pixelsPerMetre = Math.Abs(camera.WorldToScreenPoint(Node.Position + camera.Node.Right).X - center.X);
        if (pixelsPerMetre > 0)
        {
            slide = ((camera.Node.Right * nudge.X) + (camera.Node.Up * nudge.Y)) / pixelsPerMetre;
        }

        return shown;
    }
}
