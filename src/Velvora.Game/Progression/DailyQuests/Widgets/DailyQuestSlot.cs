/*
 * Presents a single quest and turns its buttons into events, leaving payment and navigation to
 * DailyQuestsPopup. Initialize connects the buttons and the quest's events and fills the view;
 * after that the quest drives UpdateView and, when another hotel is bound, UpdateDescription. The
 * quest can outlive the slot, so OnDisable takes these handlers off again. A slot serves one
 * quest, and the popup makes new slots for a new set.
 */
namespace Velvora.Game.Progression.DailyQuests.Widgets;

/// <summary>One quest in the popup: what to do, how far it has come, and the button that fits its state.</summary>
public sealed class DailyQuestSlot : Component
{
    public const string RewardedButtonPlacement = "PLACEs";

    public required Node activeSlotContent;
    public required Node inactiveSlotContent;
    public required LocalizedText[] descriptionTexts;
    public required UiImage[] questIcons;
    public required LocalizedText rewardText;
    public required UiImage rewardIcon;
    public required Sprite premiumRewardSprite;
    public required LocalizedText progressText;
    public required UiImage progressingProgressBar;
    public required Node completedProgressBar;
    public required UiButton claimButton;
    public required UiButton goButton;
    public required RewardedButton rewardedAdClaimButton;
    public required Node highlightedFrame;
    public required Node premiumQuestBack;
    public required Node premiumTag;

    public event Action<QuestBase>? OnClaimButtonClick;

    public event Action<QuestBase>? OnGoButtonClick;

    public QuestBase Quest { get; private set; } = null!;

    /// <summary>Where the reward's icons fly from.</summary>
    public Node IconRoot => rewardIcon.Node;

    public void Initialize(QuestBase quest, GameSession session)
    {
        Quest = quest;
        rewardText.SetValue(quest.SoftReward.ToFormatNumber());
        premiumTag.SetActive(quest.Premium);
        // The sprite is only ever changed to the premium one, which is enough because the slot is
        // not reused for another quest.
        if (quest.Premium)
        {
            rewardIcon.Sprite = premiumRewardSprite;
        }

        claimButton.OnClick += Claim;
        // Both claim buttons end in the same event; UpdateView decides which one can be seen.
        rewardedAdClaimButton.onClick += _ => Claim();
        goButton.OnClick += () => OnGoButtonClick?.Invoke(quest);
        quest.onProgressUpdated += UpdateView;
        quest.onRewardClaimed += UpdateView;
        quest.onNewGameSessionBind += UpdateDescription;
        UpdateDescription(session);
        UpdateView(quest);
    }

    protected override void OnDisable()
    {
        Quest?.onProgressUpdated -= UpdateView;
        Quest?.onRewardClaimed -= UpdateView;
        Quest?.onNewGameSessionBind -= UpdateDescription;
    }

    private void Claim() => OnClaimButtonClick?.Invoke(Quest);

    private void UpdateDescription(GameSession session)
    {
        // Text and icon depend on the hotel, so they are looked up again for each new session.
        var description = Quest.Info.DescriptionIn(session.Hotel.Id);
        Array.ForEach(descriptionTexts, text => text.SetValue(description.LocalizationKey, [Quest.Info.targetValue]));
        Array.ForEach(questIcons, icon => icon.Sprite = description.Icon);
    }

    private void UpdateView(QuestBase quest)
    {
        // Stays active until the quest is both completed and claimed.
        var isActive = !quest.Completed || !quest.Claimed;
        activeSlotContent.SetActive(isActive);
        inactiveSlotContent.SetActive(!isActive);
        premiumQuestBack.SetActive(quest.Premium && isActive);
        highlightedFrame.SetActive(quest.CanBeClaimed);

        // The cast keeps the division from dropping the fraction: 3 of 4 gives 0.75, not 0.
        // Progress beyond the target, such as 5 of 4, is held at 1.
        progressingProgressBar.FillAmount = MathF.Min(1, (float)quest.Progress / quest.Info.targetValue);
        progressText.SetValue($"{quest.Progress}/{quest.Info.targetValue}");
        completedProgressBar.SetActive(quest.Completed);

        // A claimable quest shows one claim button, either the plain one or the rewarded one; an
        // unfinished quest shows the go button.
        var isRewarded = quest.CanBeClaimed && quest.IsClaimRewarded;
        goButton.Node.SetActive(!quest.Completed);
        claimButton.Node.SetActive(quest.CanBeClaimed && !isRewarded);
        rewardedAdClaimButton.Node.SetActive(isRewarded);
        if (isRewarded)
        {
            rewardedAdClaimButton.Initialize(null, RewardedButtonPlacement, LocalizationKeys.dayly_reward_popup_claim);
        }
    }
}
