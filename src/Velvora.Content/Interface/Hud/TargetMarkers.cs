namespace Velvora.Content.Interface.Hud;

/// <summary>The markers that point from the player to what is out of view.</summary>
internal static class TargetMarkers
{
    private const float Size = 124;

    /// <summary>Keeps a marker's tip clear of the columns at the sides of an upright window.</summary>
    private const float RingRadius = 284;

    private static readonly Sprite Tip = Pen.Icon(pen => pen.Shape("M24 14L84 50L24 86z", Tone.Orange.Face, 4));

    public static TargetPointingControllerUI AddTo(Node layer) =>
        layer.Add(new TargetPointingControllerUI { pointerTemplate = new Template(Marker), distanceToCenterObject = RingRadius });

    private static Node Marker()
    {
        var marker = UiBasics.Widget("Marker", At.Size(Size));
        var arrow = marker.Area(At.Fill(), "Arrow");
        arrow.Image(Tip, At.Center(Size * 0.58f, 0, 68, 68));
        var disc = marker.Shape(UiColors.Ink, At.Fill()).Node.Shape(Tone.Orange.Face, At.Fill(5)).Node.Shape(Color.White, At.Fill(9)).Node;
        return marker.Add(new UiTargetPointer { arrow = arrow, image = disc.Image(null, At.Fill(8)), button = marker.Pressable() }).Node;
    }
}
