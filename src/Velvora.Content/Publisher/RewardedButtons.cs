namespace Velvora.Content.Publisher;

/// <summary>The kit's blue button for a reward that costs a ticket or an advertisement.</summary>
public static class RewardedButtons
{
    private const float TurnSeconds = 1.5f;

    /// <param name="place">Needs a fixed size.</param>
    public static RewardedButton Rewarded(this Node parent, At place)
    {
        var button = parent.Button(Tone.Blue, place);
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        var side = height * 0.62f;
        var row = button.Face().Row(At.Fill(), height * 0.08f);
        var ticket = row.Image(Icons.Ticket, At.Size(side * 1.1f)).Hidden();
        var video = row.Area(At.Size(side), "Video");
        var spinner = video.Shape(Color.White, At.Fill(side * 0.1f)).Hidden();
        (spinner.Stroke, spinner.FillMode, spinner.FillAmount) = (side * 0.13f, FillMode.Radial, 0.75f);
        spinner.Node.Add(new UiIdleMotion { degreesPerSecond = -360 / TurnSeconds });

        var label = row.Caption(default, At.Size(width - (height * 1.1f), side), MathF.Min(TextSize.Title, height * 0.4f), on: Tone.Blue);
        label.Text.FitsWidth = true;

        // Only amounts, which are short, are followed by their currency; words keep the whole width.
        var rewardIcon = row.Image(null, At.Size(side * 0.8f)).Hidden();
        return button.As(new RewardedButton
        {
            rewardTexts = [label],
            rewardIcon = rewardIcon,
            ticketsRoot = ticket.Node,
            defaultRoot = video,
            loadingSign = spinner.Node,
            defaultSignSign = video.Image(Icons.Play, At.Fill()).Node,
        });
    }

    /// <summary>Adds the way to decline, which fades in a while after the button is bound.</summary>
    public static RewardedButton WithNoThanks(this RewardedButton button, Node parent, At place, bool onCard = true)
    {
        button.shouldUseNoThanks = true;
        button.noThanksButton = parent.LinkButton(place, LocalizationKeys.button_no_thanks, onCard);
        button.noThanksGroup = button.noThanksButton.Node.Add(new UiGroup { Alpha = 0 });
        return button;
    }
}
