/*
 * Taps whatever enabled button lies under the tutorial's finger, and holds the player's attention
 * for as long as there is one.
 */
namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Clicks the control that the tutorial's finger points at.</summary>
internal sealed class TutorialFingerPrompt : IPrompt
{
    private const float ReactionSeconds = 1;

    private double nextClick;

    public int Order => 10;

    public bool Answer(Situation now)
    {
        var finger = UIController.Instance.TutorialUIHelper.finger;
        var pixel = UiSpace.ToScreen(finger.Position);
        if (!finger.IsActiveInScene || Pointer.HandlerAt(pixel)?.Find<UiButton>() is not { Interactable: true })
        {
            // Pushed on while there is nothing to tap, so a button gets its first tap a second
            // after it appears.
            nextClick = Time.Elapsed + ReactionSeconds;
            return false;
        }

        if (Time.Elapsed >= nextClick)
        {
            nextClick = Time.Elapsed + ReactionSeconds;
            now.Hand.Tap(pixel);
        }

        return true;
    }
}
