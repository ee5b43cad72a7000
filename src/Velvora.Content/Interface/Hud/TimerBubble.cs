/*
 * Lays out the parts of a bubble and hands them to a NotificationWithTimer on its root node, which
 * New returns.
 */
namespace Velvora.Content.Interface.Hud;

/// <summary>The template of a round bubble with a ring that runs down and the time under it.</summary>
public static class TimerBubble
{
    public static Node New(Sprite? icon, HudScreen.NotificationType type = HudScreen.NotificationType.None)
    {
        var bubble = UiBasics.Widget("TimerBubble", At.Size(150, 190));
        // Holds the visible parts apart from the root, so that moving or scaling Body leaves the
        // root's place and press area alone.
        var body = bubble.Area(At.Fill(), "Body");
        // The 150 high disc and the 52 high time label share a height of 190, so the label covers
        // the lowest 12 of the disc.
        var disc = body.Shape(UiColors.Card, At.Top(0, 150, 150)).Node;
        return bubble.Add(new NotificationWithTimer
        {
            Type = type,
            animationRoot = body,
            button = bubble.Pressable(),
            progressBar = disc.ProgressRing(Tone.Green.Face, At.Fill(), 14),
            icon = disc.Image(icon, At.Size(100)),
            timerText = body.Shape(UiColors.Ink, At.Bottom(0, 140, 52)).Node.Caption(default, At.Fill(8, 2, 8, 2), TextSize.Small),
            colorSettings = [new(Tone.Green.Face, 0.5f), new(Tone.Orange.Face, 0.2f), new(Tone.Red.Face, 0)],
            useBounceOnTimeEnd = true,
        }).Node;
    }
}
