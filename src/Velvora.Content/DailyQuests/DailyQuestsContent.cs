/*
 * Builds the node tree of the daily-quest popup and hands its parts to the components that fill
 * and switch them. Popup puts the overall bar, the slot grid and the renewal row into one card,
 * and passes Slot as a template instead of making slots itself. AllQuestsBar and Slot create the
 * looks of their states in advance, some on the same spot, and give the components references to
 * the alternatives. Labels made with default text are left for them to fill.
 */
namespace Velvora.Content.DailyQuests;

/// <summary>The popup of the daily quests, with its slots and the bar for completing them all.</summary>
internal sealed class DailyQuestsContent : IContentModule
{
    private const float SlotHeight = 184;
    private const float TextLeft = 168;
    private const float TextWidth = 400;
    private const float ButtonWidth = 240;

    /// <summary>
    /// Shared by the claim, go and advertisement buttons of a slot and by the button states of the
    /// overall bar, so moving it moves them together.
    /// </summary>
    private static readonly At SlotButton = At.BottomRight(22, 22, ButtonWidth, 88);
    private static readonly At SlotReward = At.TopRight(22, 12, ButtonWidth, 60);
    private static readonly At SlotIcon = At.Left(26, 124, 124).Moved(0, 4);

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.DailyQuestsPopup, Popup);

    private static Node Popup()
    {
        var card = new PopupCard(LocalizationKeys.daily_quests_popup_head);
        card.Frame.Get<UiRect>().AnchoredPosition = new Vector2(0, -40);
        // The order of these calls is the order of the children in the body: bar, slots, renewal.
        var bar = AllQuestsBar(card.Body);
        var slots = card.Body.Grid(UiLayout.Column, 12);
        var renewal = card.Body.Row(At.Wide(64), 34);
        var words = renewal.Label(LocalizationKeys.daily_quests_popup_new, At.Size(480, 60), 40);
        (words.Color, words.Text.FitsWidth) = (UiColors.SoftInk, true);
        var counters = card.Root.Row(At.Top(70, PopupCard.Width, 76), 60);
        return card.With(new DailyQuestsPopup
        {
            itemsRoot = slots,
            slotTemplate = new Template(Slot),
            allQuestsBar = bar,
            timer = renewal.Countdown(At.Size(330, 64)),
            closeButton = card.Close,
            moneyCounters =
            [
                counters.Counter(Currency.Dollar, HudPlaces.Counter),
                counters.Counter(Currency.Gem, HudPlaces.Counter),
                counters.Counter(Currency.Ticket, HudPlaces.Counter),
            ],
        });
    }

    private static AllQuestsAmountBar AllQuestsBar(Node body)
    {
        var bar = body.Tile(Tone.Violet, At.Wide(SlotHeight + 12));
        bar.Label(LocalizationKeys.daily_quests_popup_all, At.TopLeft(34, 22, 530, 64), TextSize.Body, TextAlign.Left);
        var cells = bar.Row(At.BottomLeft(34, 32, 530, 72), 12, align: 0);
        // ToArray creates the cells at once, so they come before the counter labels in the row; a
        // lazy query would build new cells each time it was read.
        var highlights = Enumerable.Range(0, QuestsData.SetSize).Select(_ => Cell(cells)).ToArray();
        var count = cells.Label(default, At.Size(50, 64), TextSize.Large, TextAlign.Right);
        cells.Label(default, At.Size(60, 64), TextSize.Body, TextAlign.Left).SetValue($"/ {QuestsData.SetSize}");

        var (gem, amount) = bar.IconAmount(Icons.Gem, SlotReward.Moved(0, -8), TextSize.Large);
        // The grey button, the claim button and the check mark occupy one place as three states,
        // and the grey one cannot be pressed.
        var waiting = bar.Button(Tone.Grey, SlotButton, LocalizationKeys.dayly_reward_popup_claim);
        waiting.Interactable = false;
        return bar.Add(new AllQuestsAmountBar
        {
            highlightedCells = highlights,
            currentValueText = count,
            rewardValueText = amount,
            CurrencyIcon = gem.Node,
            inactiveButton = waiting.Node,
            claimButton = bar.Button(Tone.Green, SlotButton, LocalizationKeys.dayly_reward_popup_claim),
            claimedMark = bar.Image(Icons.Check, SlotButton).Node,
        });
    }

    private static Node Cell(Node row)
    {
        var hollow = row.Shape(Tone.Violet.Lip.WithAlpha(0.25f), At.Size(68)).Node;
        var lit = hollow.Shape(Color.White, At.Fill());
        lit.Node.Image(Icons.Check, At.Size(58));
        // The lit part is returned, not the hollow one, so that hiding it takes the check mark
        // along and leaves the empty cell in view.
        return lit.Node;
    }

    private static Node Slot()
    {
        var slot = UiBasics.Widget("Quest", At.Size(PopupCard.BodyWidth, SlotHeight));
        var active = slot.Slab(At.Fill());
        var premiumBack = active.Tile(Tone.Gold, At.Fill());
        var frame = active.Shape(Tone.Green.Face, At.Fill(), 34);
        frame.Stroke = 9;
        var icon = active.Image(null, SlotIcon);
        var description = active.Label(default, At.TopLeft(TextLeft, 16, TextWidth, 80), 38, TextAlign.Left);
        var progress = active.ProgressBar(Tone.Teal, At.BottomLeft(TextLeft, 25, TextWidth, 46));
        // The full bar and the caption hang on the parent of the progress bar's node, so hiding
        // that node does not hide them.
        var track = progress.Node.Parent!;
        var fullBar = track.Image(Tone.Green.Bar, At.Fill(5));
        var (rewardIcon, reward) = active.IconAmount(Icons.Dollar, SlotReward);
        // Tag returns the label inside the badge, so premiumTag below takes that label's parent,
        // to show or hide the x2 with its background.
        var doubled = active.Tag(Tone.Orange, default, At.TopLeft(-18, -8, 96, 58));
        doubled.SetValue("x2");

        // A sibling of the active content, not its child, so either can show without the other.
        // Its icon and description repeat the active ones, which is why both go in arrays below.
        var claimed = slot.Well(At.Fill());
        var fadedIcon = claimed.Image(null, SlotIcon);
        fadedIcon.Color = Color.White.WithAlpha(0.5f);
        var fadedDescription = claimed.Label(default, At.Left(TextLeft, TextWidth, 130), 38, TextAlign.Left);
        fadedDescription.Color = UiColors.SoftInk;
        claimed.Image(Icons.Check, At.Right(22, ButtonWidth, 110));

        return slot.Add(new DailyQuestSlot
        {
            activeSlotContent = active,
            inactiveSlotContent = claimed,
            descriptionTexts = [description, fadedDescription],
            questIcons = [icon, fadedIcon],
            rewardText = reward,
            rewardIcon = rewardIcon,
            premiumRewardSprite = Icons.DollarPile,
            progressText = track.Caption(default, At.Fill(), TextSize.Small),
            progressingProgressBar = progress,
            completedProgressBar = fullBar.Node,
            claimButton = active.Button(Tone.Green, SlotButton, LocalizationKeys.dayly_reward_popup_claim),
            goButton = active.Button(Tone.Teal, SlotButton, LocalizationKeys.button_go),
            rewardedAdClaimButton = active.Rewarded(SlotButton),
            highlightedFrame = frame.Node,
            premiumQuestBack = premiumBack,
            premiumTag = doubled.Node.Parent!,
        }).Node;
    }
}
