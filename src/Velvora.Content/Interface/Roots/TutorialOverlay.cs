/*
 * Builds the tutorial's two independent parts on one canvas, both hidden: a dimming group with a
 * round hole, and a pointing finger. The TutorialUIHelper added to the canvas receives their nodes
 * and the hole's radius, and so can show either without the other.
 */
namespace Velvora.Content.Interface.Roots;

/// <summary>The template of the tutorial's finger, dimming and spotlight.</summary>
internal static class TutorialOverlay
{
    private const float SpotlightRadius = 210;

    /// <summary>Far enough to cover the widest window from any corner.</summary>
    private const float DimmedRadius = 7000;

    private const int FingerOrder = UiOrder.Tutorial + 5;

    public static TutorialUIHelper AddTo(Node canvas)
    {
        var dimming = canvas.Area(At.Fill(), "Dimming").Add(new UiGroup()).Hidden();
        dimming.Node.Add(new UiImage { BlocksPointer = true });
        // The hole is what a very thick ring leaves open: radius 7000 less a stroke of 6790 gives
        // 210.
        var mask = dimming.Node.Shape(UiColors.Dimmer, At.Size(2 * DimmedRadius));
        mask.Stroke = DimmedRadius - SpotlightRadius;
        // Outer radius 216 with a stroke of 8 reaches in to 208, so the white rim covers the
        // hole's edge.
        mask.Node.Shape(Color.White, At.Size((2 * SpotlightRadius) + 12)).Stroke = 8;

        // A node of no size, so its position is the exact point shown. The ripple is centred there
        // and the hand's top edge lies 8 below.
        var finger = canvas.Area(At.Size(0), "Finger").Add(new UiSortOverride { Order = FingerOrder }).Hidden().Node;
        var ripple = finger.Shape(Color.White.WithAlpha(0.8f), At.Size(110));
        ripple.Stroke = 10;
        ripple.Node.Add(new UiIdleMotion { pulse = 0.22f, period = 0.9f });
        finger.Image(Icons.Hand, At.Center(24, -108, 200, 200)).Node.Add(new UiIdleMotion { bob = 18, period = 0.9f });

        return canvas.Add(new TutorialUIHelper
        {
            dimming = dimming,
            fadeImage = dimming.Node.Shape(UiColors.Dimmer, At.Fill(), radius: 0),
            mask = mask.Node,
            finger = finger,
            spotlightRadius = SpotlightRadius,
        });
    }
}
