/*
 * Draws a figure of eight and moves a fingertip along it for as long as the component updates.
 * AddTo builds the fingertip as a child of the track picture. Update and TrackPath both take their
 * points from PointAt, so the finger keeps to the drawn line.
 */
namespace Velvora.Content.Interface.Hud;

/// <summary>A hand that draws a figure of eight, to show a new player how to walk.</summary>
internal sealed class DragHint : Component
{
    private const float LapSeconds = 2.6f;
    private const int TrackPoints = 48;

    /// <summary>
    /// Reach and TrackSize must stand above Track, whose initializer reads them, as static fields
    /// are set in textual order. With half the 50 wide rim, the curve takes 190 + 25 = 215 of the
    /// 230 on each side.
    /// </summary>
    private static readonly Vector2 Reach = new(190, 70);
    private static readonly Vector2 TrackSize = new(460, 220);
    private static readonly Sprite Track = Pen.Picture(TrackSize.X, TrackSize.Y, pen => pen
        .Faint(0.55f, rim => rim.Line(TrackPath(), 50, UiColors.Ink))
        .Line(TrackPath(), 30, Color.White));

    public required UiRect fingertip;

    private float time;

    public static UiGroup AddTo(Node place)
    {
        var hint = place.Area(At.Fill(), "DragHint");
        hint.Caption("hud_drag_hint", At.Bottom(0, 620, 80), TextSize.Title);
        var tip = hint.Image(Track, At.Top(10, TrackSize.X, TrackSize.Y)).Node.Shape(Tone.Gold.Face, At.Size(52)).Node;
        tip.Image(Icons.Hand, At.Center(18, -57, 150, 150));
        hint.Add(new DragHint { fingertip = tip.Get<UiRect>() });
        return hint.Add(new UiGroup { BlocksPointer = false });
    }

    protected override void Update()
    {
        time += Time.Delta;
        fingertip.AnchoredPosition = PointAt(time / LapSeconds);
    }

    /// <summary>
    /// One lap closes the curve. At 0.125 laps the sines are 0.71 and 1, which gives about (134,
    /// 70).
    /// </summary>
    private static Vector2 PointAt(float laps) => Reach * new Vector2(MathF.Sin(laps * MathF.Tau), MathF.Sin(2 * laps * MathF.Tau));

    private static string TrackPath()
    {
        var points = Enumerable.Range(0, TrackPoints).Select(i => (TrackSize / 2) + PointAt((float)i / TrackPoints));
        return $"M{string.Join('L', points.Select(point => $"{point.X:0.#} {point.Y:0.#}"))}z";
    }
}
