namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Reads the top popup for a moment and answers it: as its <see cref="IPopupAnswer"/> says, or else in the safest way.</summary>
internal sealed class PopupPrompt : IPrompt
{
    private const float ReadingSeconds = 1;

    /// <summary>A "no, thanks" takes a while to appear; after this long there is none, and any plain button will do.</summary>
    private const float DeclineWaitSeconds = 4;

    private readonly List<IPopupAnswer> answers = Plugins.Create<IPopupAnswer>();
    private PopupBase? popup;
    private double openedAt;
    private double nextClick;

    public int Order => 20;

    public bool Answer(Situation now)
    {
        // A bubble over a zone goes away when the player does.
        var top = UIController.Instance.PopupManager.ActivePopups.LastOrDefault(open => open is not AnchoredPopup);
        if (top != popup)
        {
            (popup, openedAt, nextClick) = (top, Time.Elapsed, Time.Elapsed + ReadingSeconds);
        }

        if (top is null)
        {
            return false;
        }

        if (Time.Elapsed >= nextClick
            && answers.SelectMany(answer => answer.Choices(top, now)).Concat(Fallbacks(top, now)).Any(now.Hand.Click))
        {
            nextClick = Time.Elapsed + ReadingSeconds;
        }

        // One that offers no way out and leaves the world open is closed by walking away.
        return Time.Elapsed < openedAt + DeclineWaitSeconds || Hand.FindOpenGround() is null;
    }

    private IEnumerable<UiButton> Fallbacks(PopupBase top, Situation now)
    {
        var buttons = top.Node.FindAllBelow<UiButton>().ToLookup(button => button.Node.Find<RewardedButton>() is not null);
        var (rewarded, plain) = (buttons[true], buttons[false]);
        return
        [
            .. now.TakesAds ? rewarded : [],
            .. plain.Where(button => button.Node.Name is "Close" or "Link"),
            .. Time.Elapsed > openedAt + DeclineWaitSeconds ? plain.Reverse() : [],
        ];
    }
}
