/*
 * Runs the daily quests from unlocking through progress and claims to renewal. The constructor
 * applies the remote table before anything is drawn, then listens to hotels, time and the unlock
 * condition. A hotel load binds the quests already held to the new session or, with none held,
 * restores or draws a set; Update replaces the set once its time has come. Quests report back
 * through the handlers connected in AddQuest, which save and pass the news on. The session is null
 * between hotels, so code that uses it has to allow for that.
 */
namespace Velvora.Game.Progression.DailyQuests;

/// <summary>Keeps the day's set of quests, pays their rewards, and replaces the set at a fixed time of day.</summary>
public sealed partial class QuestsService
{
    private const string RewardPlace = "daily_quest_reward";
    private const float RewardStep = 50;
    private const int PremiumFactor = 2;

    private static readonly TimeSpan DefaultRefreshTime = TimeSpan.FromHours(9);

    private readonly GameData data;
    private readonly QuestsData questsData;
    private readonly QuestAnalytics analytics;
    private readonly TimeSpan refreshTime = ReadRefreshTime();
    private readonly List<QuestBase> quests = [];
    private bool questsUnlocked;
    private GameSession? session;

    public QuestsService(GameData data, QuestsData questsData, HotelsController hotelsController, TimeService time)
    {
        (this.data, this.questsData) = (data, questsData);
        analytics = new QuestAnalytics(this);
        if (questsData.Apply(MirvexSdk.GameConfig.dailyQuests))
        {
            Log.Info("Quest data has been overriden by remote config");
        }

        // Before the tracker subscribes, so that the session is known when a hotel's load fulfils the condition.
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += HotelsController_OnHotelClosed;
        time.SubscribeOnUpdate(Update, TimeService.UpdateType.Default);

        var tracker = ConditionTracker.CreateNewTracker(hotelsController, data, questsData.questsUnlockCondition);
        // No tracker counts as fulfilled, since null != false is true; only a tracker that answers
        // false leaves the quests locked.
        questsUnlocked = tracker?.IsFulFilled != false;
        if (questsUnlocked)
        {
            tracker?.Deinitialize();
        }
        else
        {
            tracker?.OnConditionFulFilled += Tracker_OnConditionFulFilled;
        }
    }

    public event Action<QuestBase>? OnQuestCompleted;

    public event Action<QuestBase>? OnQuestClaimed;

    public event Action? OnAllQuestsRewardClaimed;

    /// <summary>A new set has replaced the old one.</summary>
    public event Action? OnQuestsUpdated;

    public event Action? OnQuestsUnlock;

    /// <summary>The category of a quest. Analytics report it by name.</summary>
    public enum QuestType
    {
        None = 0,
        Room = 1,
        Area = 2,
        Level_Stars = 3,
        Cleaner = 4,
        Reception = 5,
        RW = 6,
        Room_Clean = 7,
        Vending = 8,
        Supplier = 9,
        Request = 10,
        Special_Refill = 11,
        Special_Clean = 12,
        Restaurant = 13,
        Waiter = 14,
    }

    public IReadOnlyList<QuestBase> activeQuests => quests;

    public int CompletedQuestsAmount => quests.Count(quest => quest.Completed);

    public float AllQuestsReward => questsData.allQuestsReward;

    public bool AllQuestsRewardClaimed { get; private set; }

    /// <summary>
    /// Counts completed quests, claimed or not, against the fixed size of five rather than against
    /// the number drawn.
    /// </summary>
    public bool CanClaimAllQuestsReward => CompletedQuestsAmount >= QuestsData.SetSize && !AllQuestsRewardClaimed;

    /// <summary>The number of the present set, counted from 1.</summary>
    public int QuestsUpdateCount { get; private set; }

    /// <summary>The seconds played since the present set was drawn.</summary>
    public double ActiveQuestsGameplayTime { get; private set; }

    /// <summary>On the local clock; the earliest date while there is no set.</summary>
    public DateTime NextUpdateTime { get; private set; }

    public TimeSpan TimeBeforeRefreshLeft => NextUpdateTime - Time.LocalNow;

    /// <summary>
    /// Pays one quest. Only an unknown or already claimed id is turned away here, so the caller
    /// checks CanBeClaimed first, as DailyQuestsPopup does.
    /// </summary>
    public void ClaimQuestReward(string questId)
    {
        if (quests.Find(quest => quest.Info.questId == questId) is not { Claimed: false } claimed)
        {
            return;
        }

        Reward(new Price(Currency.Dollar, claimed.SoftReward));
        // Marked before the event, because listeners such as DailyQuestsButton read the quest's
        // state again when it is raised. The save comes last so that the stored entry holds the
        // claim.
        claimed.SetClaimed();
        OnQuestClaimed?.Invoke(claimed);
        analytics.Claimed(claimed);
        Save();
    }

    public void ClaimTotalQuestsAmountReward()
    {
        if (AllQuestsRewardClaimed)
        {
            return;
        }

        Reward(new Price(Currency.Gem, AllQuestsReward));
        // Set before the event, because AllQuestsAmountBar chooses between its button and its mark
        // from this flag.
        AllQuestsRewardClaimed = true;
        OnAllQuestsRewardClaimed?.Invoke();
        analytics.AllClaimed();
        Save();
    }

    /// <summary>Replaces the set at once. Rewards that were not claimed are lost.</summary>
    public void RefreshQuests()
    {
        GenerateQuests();
        OnQuestsUpdated?.Invoke();
    }

    private static TimeSpan ReadRefreshTime()
    {
        var text = MirvexSdk.GameConfig.dailyQuestsRefreshDayTime;
        if (DayTime.TryParse(text, out var time))
        {
            return time;
        }

        Log.Warning($"The time of day \"{text}\" at which quests are renewed cannot be read.");
        return DefaultRefreshTime;
    }

    private DateTime NextRefreshTime()
    {
        var today = Time.LocalNow.Date + refreshTime;
        // Strictly later than now: with 09:00 as the refresh time, 08:30 gives today at 09:00,
        // while 09:00 sharp gives tomorrow, so that a refresh made at that moment does not fall
        // due again at once.
        return today > Time.LocalNow ? today : today.AddDays(1);
    }

    private void Reward(Price price)
    {
        // Read before Accrue, since the event reports the balance as it was before the payment.
        var before = data.wallet.GetExactValue(price.currency);
        session?.Events.Emit(new CurrencyChangeEvent(RewardPlace, price.value, before, price.currency, true));
        data.wallet.Accrue(price);
    }

    private void GenerateQuests()
    {
        quests.ForEach(quest => quest.Deinitialize());
        quests.Clear();
        ActiveQuestsGameplayTime = 0;
        AllQuestsRewardClaimed = false;
        QuestsUpdateCount++;
        NextUpdateTime = NextRefreshTime();

        // Without a session the price is 0, and so is each reward.
        var dearest = session?.Hotel.DearestUpgradePrice() ?? 0;
        foreach (var info in questsData.Draw(info => info.IsAvailable(data)))
        {
            // The count is the place of the quest about to be added. With one premium slot the
            // bound is 5 - 1 = 4, so only a fifth quest is premium and a draw of four has none.
            var premium = quests.Count >= QuestsData.SetSize - questsData.premiumSlotsCount;
            // A price of 1,230 and a multiplier of 0.5 make 615, or 12.3 steps, which is rounded
            // up to 13 steps and so 650. A premium quest gets 1,300, as the doubling comes after
            // the rounding.
            var reward = MathF.Ceiling(dearest * info.rewardMultiplier / RewardStep) * RewardStep * (premium ? PremiumFactor : 1);
            analytics.Available(AddQuest(new QuestBase.Ctx(info, 0, reward, false, 0, premium)));
        }

        Save();
    }

    private QuestBase AddQuest(QuestBase.Ctx context)
    {
        var quest = QuestsCreator.CreateQuest(context.info)
            ?? throw new InvalidOperationException($"The quest {context.info.questId} is of no known kind.");
        quest.Initialize(context);
        // Connected before BindGameSession, so that progress raised while binding is already
        // heard.
        quest.onProgressUpdated += Quest_OnProgressUpdated;
        quest.onQuestCompleted += Quest_OnCompleted;
        if (session != null)
        {
            quest.BindGameSession(session);
        }

        quests.Add(quest);
        return quest;
    }

    private void Update(float seconds)
    {
        if (quests.Count > 0)
        {
            ActiveQuestsGameplayTime += seconds;
        }

        // Between two hotels the refresh waits: there would be no prices to work the rewards out from.
        if (session != null && NextUpdateTime != DateTime.MinValue && TimeBeforeRefreshLeft <= TimeSpan.Zero)
        {
            RefreshQuests();
        }
    }

    private void HotelsController_OnHotelLoaded(GameSession loaded)
    {
        session = loaded;
        quests.ForEach(quest => quest.BindGameSession(loaded));
        // Quests still held from the last hotel only needed binding, and locked quests wait for
        // the tracker.
        if (!questsUnlocked || quests.Count > 0)
        {
            return;
        }

        if (!TryRestore())
        {
            GenerateQuests();
        }

        OnQuestsUpdated?.Invoke();
    }

    private void HotelsController_OnHotelClosed(GameSession closed)
    {
        session = null;
        // The quests stay in the list, for the next hotel to bind again.
        quests.ForEach(quest => quest.Deinitialize());
    }

    private void Tracker_OnConditionFulFilled(ConditionTracker tracker)
    {
        tracker.OnConditionFulFilled -= Tracker_OnConditionFulFilled;
        tracker.Deinitialize();
        questsUnlocked = true;
        // Draws at once without looking for a stored set, and announces it through OnQuestsUnlock
        // instead of OnQuestsUpdated.
        GenerateQuests();
        OnQuestsUnlock?.Invoke();
        QuestAnalytics.Unlocked();
    }

    private void Quest_OnProgressUpdated(QuestBase quest)
    {
        // With a target of 1 there is no step short of completion to report, and Quest_OnCompleted
        // reports that one.
        if (quest.Info.targetValue > 1)
        {
            analytics.Progressed(quest);
        }

        Save();
    }

    private void Quest_OnCompleted(QuestBase quest)
    {
        OnQuestCompleted?.Invoke(quest);
        // Listeners of OnQuestCompleted run before the number is set, analytics after it. The
        // number is the count of completed quests in the set at this moment.
        quest.SetCompletedOrderNumber(CompletedQuestsAmount);
        analytics.Done(quest);
        Save();
    }
}
