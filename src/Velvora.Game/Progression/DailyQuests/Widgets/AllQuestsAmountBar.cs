/*
 * Shows the progress towards the reward for the whole set and lets the player claim it. Initialize
 * must come first: it takes the service, connects the events and draws the view. From then on
 * UpdateView reads everything from the service again at each event, so the bar keeps no count of
 * its own. A click emits the flight of gems and then has the service pay, whose event redraws the
 * bar.
 */
namespace Velvora.Game.Progression.DailyQuests.Widgets;

/// <summary>A cell for each completed quest, and the gems for completing them all.</summary>
public sealed class AllQuestsAmountBar : Component
{
    public required Node[] highlightedCells;
    public required LocalizedText currentValueText;
    public required LocalizedText rewardValueText;
    public required UiButton claimButton;
    public required Node inactiveButton;
    public required Node claimedMark;

    private GameSession session = null!;
    private QuestsService questsService = null!;

    /// <summary>Where the gems fly from.</summary>
    public required Node CurrencyIcon { get; init; }

    public void Initialize(QuestsService service, GameSession gameSession)
    {
        (questsService, session) = (service, gameSession);
        service.OnQuestCompleted += Service_OnQuestCompleted;
        service.OnAllQuestsRewardClaimed += UpdateView;
        service.OnQuestsUpdated += UpdateView;
        claimButton.OnClick += ClaimButton_OnClick;
        UpdateView();
    }

    protected override void OnDisable()
    {
        // The bar may be disabled before Initialize has given it a service, hence the null checks.
        questsService?.OnQuestCompleted -= Service_OnQuestCompleted;
        questsService?.OnAllQuestsRewardClaimed -= UpdateView;
        questsService?.OnQuestsUpdated -= UpdateView;
        claimButton.OnClick -= ClaimButton_OnClick;
    }

    private void Service_OnQuestCompleted(QuestBase quest) => UpdateView();

    private void UpdateView()
    {
        var completed = questsService.CompletedQuestsAmount;
        for (var i = 0; i < highlightedCells.Length; i++)
        {
            highlightedCells[i].SetActive(i < completed);
        }

        currentValueText.SetValue($"{completed}");
        rewardValueText.SetValue($"{questsService.AllQuestsReward:0}");
        // Only one of the three nodes shows: the button while the reward can be claimed, the
        // inactive one before that, and the mark after it.
        claimButton.Node.SetActive(questsService.CanClaimAllQuestsReward);
        inactiveButton.SetActive(!questsService.CanClaimAllQuestsReward && !questsService.AllQuestsRewardClaimed);
        claimedMark.SetActive(questsService.AllQuestsRewardClaimed);
    }

    private void ClaimButton_OnClick()
    {
        // Read before the claim, which adds the gems to the wallet.
        var before = session.GameData.wallet.GetExactValue(Currency.Gem);
        session.Events.Emit(new MoneyFlightEvent(Currency.Gem, before, questsService.AllQuestsReward, new(CurrencyIcon, true, null, 1)));
        questsService.ClaimTotalQuestsAmountReward();
    }
}
