namespace Velvora.Game.UI;

/// <summary>The tutorial's overlay: a pointing finger, a dimming with an optional spotlight, and one control lifted above it.</summary>
public sealed class TutorialUIHelper : Component
{
    private const float FadeSeconds = 0.25f;
    private const int LiftedOrder = UiOrder.Tutorial + 2;

    /// <summary>Pixels of the world left lit round what the spotlight fits.</summary>
    private const float SpotlightMargin = 10;

    public required UiGroup dimming;
    public required UiImage fadeImage;

    /// <summary>A dimming with a hole at its middle, which shows in place of <see cref="fadeImage"/>.</summary>
    public required Node mask;

    public required Node finger;

    /// <summary>The radius of the mask's hole as drawn, in <see cref="UiSpace"/>.</summary>
    public required float spotlightRadius;

    /// <summary>The lifted control, which may move (a marker that comes later can push it round its ring); the finger goes with it.</summary>
    private Node? pointedAt;

    private Vector3 fingerOffset;

    /// <summary>
    /// Widens the spotlight, never below its drawn size, to take in a width of so many pixels across its middle: in a wide
    /// window the world, and a sign in it, is larger beside the interface than in a tall one.
    /// </summary>
    public void FitSpotlight(float pixels) =>
        mask.LocalScale = Vector3.One * MathF.Max(1, ((pixels / 2) + SpotlightMargin) / (spotlightRadius * UiSpace.Scale));

    /// <param name="root">The control to lift, or to put back.</param>
    /// <param name="fingerPoint">
    /// A position in <see cref="UiSpace"/>, as is <paramref name="maskPoint"/>. With a control to lift, the finger keeps its offset from
    /// the control wherever the control goes.
    /// </param>
    /// <param name="blockTouches">Whether the dimming swallows every press but those on the lifted control.</param>
    public void ChangeTutorialState(
        bool isActive,
        Node? root = null,
        Vector3 fingerPoint = default,
        bool useFade = false,
        bool blockTouches = false,
        bool useMask = false,
        Vector3 maskPoint = default)
    {
        if (root.Exists())
        {
            (root.Find<UiSortOverride>() ?? root.Add(new UiSortOverride { Order = LiftedOrder })).Enabled = isActive;
        }

        finger.SetActive(isActive);
        finger.Position = fingerPoint;
        pointedAt = isActive ? root : null;
        fingerOffset = root.Exists() ? fingerPoint - root.Position : default;
        dimming.KillTweens();
        dimming.Node.SetActive(isActive && (useFade || useMask));
        if (dimming.Node.IsActive)
        {
            dimming.BlocksPointer = useFade && blockTouches;
            dimming.Alpha = 0;
            dimming.TweenAlpha(1, FadeSeconds);
            fadeImage.Enabled = !useMask;
            mask.SetActive(useMask);
            mask.Position = maskPoint;
            mask.LocalScale = Vector3.One;
        }
    }

    protected override void LateUpdate()
    {
        if (pointedAt.Exists())
        {
            finger.Position = pointedAt.Position + fingerOffset;
        }
    }
}
