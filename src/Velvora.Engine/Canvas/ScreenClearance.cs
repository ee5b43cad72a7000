namespace Velvora.Engine.Canvas;

/// <summary>
/// The parts of the screen that widgets marked with <see cref="UiKeepClear"/> take up, and the sliding that keeps a world sign
/// whole on the screen and off them. It runs at the end of each frame, once the cameras have moved.
/// </summary>
public sealed class ScreenClearance
{
    /// <summary>Rounds of pushing; a sign caught between several widgets settles within a few.</summary>
    private const int Rounds = 4;

    /// <summary>Pixels left free between a sign and the screen's edge or a widget.</summary>
    private const float Gap = 4;

    private readonly List<UiKeepClear> markers = [];
    private readonly List<UiBounds> taken = [];

    public ScreenClearance() => Runtime.Current.Loop.On(FramePhase.End, Refresh);

    public static ScreenClearance Current => Runtime.Slot<ScreenClearance>();

    /// <summary>In screen pixels, as of the end of the last frame.</summary>
    public IReadOnlyList<UiBounds> Taken => taken;

    /// <summary>
    /// How far <paramref name="rect"/> must move to lie inside <paramref name="screen"/> and off every rectangle of
    /// <paramref name="areas"/>; it keeps inside the screen first where both cannot be had.
    /// </summary>
    public static Vector2 Nudge(UiBounds rect, UiBounds screen, IReadOnlyList<UiBounds> areas)
    {
        var shift = Vector2.Zero;
        for (var round = 0; round < Rounds; round++)
        {
            var moved = Inside(Moved(rect, shift), screen);
            shift += moved;
            var pushed = false;
            for (var i = 0; i < areas.Count; i++)
            {
                var now = Moved(rect, shift);
                if (Grown(areas[i], Gap).Overlaps(now))
                {
                    shift += Away(now, Grown(areas[i], Gap), screen);
                    pushed = true;
                }
            }

            if (!pushed && moved == Vector2.Zero)
            {
                break;
            }
        }

        return shift + Inside(Moved(rect, shift), screen);
    }

    /// <summary>The rectangle moved as little as brings it inside the screen.</summary>
    public static UiBounds KeptInside(UiBounds rect, UiBounds screen) => Moved(rect, Inside(rect, screen));

    /// <summary>Whether the rectangle comes within the gap of any of the areas.</summary>
    public static bool Touches(UiBounds rect, IReadOnlyList<UiBounds> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (Grown(areas[i], Gap).Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The screen's rectangle in pixels, less the gap at its edges.</summary>
    public static UiBounds Screen() => Grown(new UiBounds(Vector2.Zero, Display.Current.Size), -Gap);

    internal void Add(UiKeepClear marker) => markers.Add(marker);

    internal void Remove(UiKeepClear marker) => markers.Remove(marker);

    private static UiBounds Moved(UiBounds rect, Vector2 shift) => new(rect.Min + shift, rect.Max + shift);

    private static UiBounds Grown(UiBounds rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    /// <summary>The least move that brings the rectangle inside; one larger than the screen is centred on it.</summary>
    private static Vector2 Inside(UiBounds rect, UiBounds screen)
    {
        return new Vector2(Axis(0), Axis(1));

        float Axis(int axis) => rect.Size[axis] >= screen.Size[axis] ? screen.Center[axis] - rect.Center[axis]
            : rect.Min[axis] < screen.Min[axis] ? screen.Min[axis] - rect.Min[axis]
            : rect.Max[axis] > screen.Max[axis] ? screen.Max[axis] - rect.Max[axis]
            : 0;
    }

    /// <summary>The shortest of the four moves off <paramref name="area"/> that stays inside the screen, or the shortest of all.</summary>
    private static Vector2 Away(UiBounds rect, UiBounds area, UiBounds screen)
    {
        ReadOnlySpan<Vector2> moves =
        [
            new(area.Max.X - rect.Min.X, 0), new(area.Min.X - rect.Max.X, 0),
            new(0, area.Max.Y - rect.Min.Y), new(0, area.Min.Y - rect.Max.Y),
        ];
        var best = Vector2.Zero;
        var bestCost = float.MaxValue;
        foreach (var move in moves)
        {
            var cost = move.Length() + (Inside(Moved(rect, move), screen) == Vector2.Zero ? 0 : screen.Size.X + screen.Size.Y);
            if (cost < bestCost)
            {
                (best, bestCost) = (move, cost);
            }
        }

        return best;
    }

    private void Refresh()
    {
        taken.Clear();
        foreach (var marker in markers)
        {
            var children = marker.Node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive && children[i].Find<UiRect>() is { } rect)
                {
                    taken.Add(rect.ArrangedScreenBounds);
                }
            }
        }

        WorldCanvas.KeepInView(taken);
    }
}
