/*
 * Displays one running advertisement: Show binds the card to it, and Update then reads its
 * remaining time in each frame.
 */
namespace Velvora.Game.Monetization.Advertisements;

/// <summary>The card that stands in for an advertisement: it shows the countdown and can be closed early.</summary>
public sealed class AdCard : Component
{
    public required UiButton closeButton;
    public required UiImage ring;
    public required LocalizedText secondsText;
    public required LocalizedText hintText;

    private AdShowing? showing;
    private int shownSeconds;

    public void Show(AdShowing ad)
    {
        showing = ad;
        hintText.SetKey(ad.IsRewarded ? "ad_card_rewarded" : "ad_card_interstitial");
        closeButton.OnClick += ad.Close;
        // The button only closes the advertisement; the card goes when that reports closed, and is
        // destroyed after its closing motion.
        ad.OnClosed += _ => Node.Get<PopupMotion>().Close(Node.Destroy);
        Update();
    }

    protected override void Update()
    {
        if (showing is null)
        {
            return;
        }

        ring.FillAmount = 1 - (showing.SecondsLeft / AdShowing.Seconds);
        // Rounded up, so 4.2 seconds left reads 5, and the label is rewritten only when that
        // number changes.
        var seconds = (int)MathF.Ceiling(showing.SecondsLeft);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            secondsText.SetValue(seconds.ToFormatNumber());
        }
    }
}
