/*
 * Lays out one slot for each active quest and passes claims on to QuestsService. Initialize takes
 * the current session and builds the slots, and OnQuestsUpdated builds them anew when the set
 * changes while the popup is enabled. A claim goes from the slot's button through Claim to the
 * service, and the result comes back to the slots and the bar as events.
 */
namespace Velvora.Game.Progression.DailyQuests.Widgets;

/// <summary>The day's quests, the reward for all of them, and the time until the next set.</summary>
public sealed class DailyQuestsPopup : PopupBase
{
    public required Node itemsRoot;
    public required Template slotTemplate;
    public required AllQuestsAmountBar allQuestsBar;
    public required UIEventTimer timer;
    public required UiButton closeButton;
    public required List<MoneyCounter> moneyCounters;

    private readonly List<DailyQuestSlot> currentSlots = [];
    private GameSession session = null!;

    public IReadOnlyList<DailyQuestSlot> Slots => currentSlots;

    private static QuestsService Quests => ServiceLocator<QuestsService>.Get();

    public override void Initialize(PopupData data)
    {
        session = GameSession.Current;
        moneyCounters.ForEach(counter => counter.Initialize(session));
        allQuestsBar.Initialize(Quests, session);
        // Reported once for each Initialize, however many quests offer a rewarded claim.
        if (Quests.activeQuests.Any(quest => quest.CanBeClaimed && quest.IsClaimRewarded))
        {
            QuestAnalytics.RewardedClaimShown();
        }

        BuildSlots();
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get()?.Play(SoundType.pop_up);
    }

    protected override void OnEnable()
    {
        closeButton.OnClick += Close;
        Quests.OnQuestsUpdated += BuildSlots;
    }

    protected override void OnDisable()
    {
        closeButton.OnClick -= Close;
        Quests.OnQuestsUpdated -= BuildSlots;
    }

    private void BuildSlots()
    {
        // The slots are tied to the quests of the old set, so they are replaced rather than
        // updated.
        currentSlots.ForEach(slot => slot.Node.Destroy());
        currentSlots.Clear();
        foreach (var quest in Quests.activeQuests)
        {
            var slot = slotTemplate.Instantiate(itemsRoot).Get<DailyQuestSlot>();
            slot.OnGoButtonClick += Slot_OnGoButtonClick;
            // The lambda keeps the slot, because Claim needs its icon as the start of the flight
            // as well as its quest.
            slot.OnClaimButtonClick += _ => Claim(slot);
            slot.Initialize(quest, session);
            currentSlots.Add(slot);
        }

        // Given as a function, so that the timer can ask for the time left again instead of
        // holding one value.
        timer.Initialize(static () => Quests.TimeBeforeRefreshLeft);
    }

    private void Claim(DailyQuestSlot slot)
    {
        if (slot.Quest is not { CanBeClaimed: true } quest)
        {
            return;
        }

        // Balance and flight come before the claim, which changes the wallet.
        var before = session.GameData.wallet.GetExactValue(Currency.Dollar);
        session.Events.Emit(new MoneyFlightEvent(Currency.Dollar, before, quest.SoftReward, new(slot.IconRoot, true, null, 1)));
        Quests.ClaimQuestReward(quest.Info.questId);
    }

    private void Slot_OnGoButtonClick(QuestBase quest)
    {
        Close();
        new QuestAnalytics(Quests).Redirected(quest);
    }

    /// <summary>The popup reads all that it shows from the service.</summary>
    public sealed class DailyQuestsPopupData : PopupData;
}
