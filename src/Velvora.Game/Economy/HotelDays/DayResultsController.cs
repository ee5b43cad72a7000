/*
 * Runs the cycle of the hotel day. StartNewDay sets an empty tally and a full timer, Update counts
 * the timer down while Events_Listener adds each served guest, and ForceEndDay asks the game
 * events service to show the results. When the popup opens, OpenResults hands it the tally, saves
 * the revenue for the next comparison and announces the end of the day. The popup calls
 * StartNewDay as it hides, so no time runs between the end of one day and the closing of its
 * results.
 */
namespace Velvora.Game.Economy.HotelDays;

/// <summary>The hotel day: it tallies the services of a few minutes, shows the results, and starts over when they are closed.</summary>
public sealed class DayResultsController(GameSession session, TimeService time, GameEventsService gameEvents, UIController uiController)
{
    /// <summary>Stands for a revenue, a rise or a time left that there is none of.</summary>
    public const int None = -1;

    /// <summary>
    /// PercentIncrease divides by this step, rounds up and multiplies back: 112 after 100 gives
    /// 1200 / 500 = 2.4, then 3, so 15 percent.
    /// </summary>
    private const int PercentStep = 5;
    private const int FewestDroppedItems = 12;
    private const int MostDroppedItems = 17;
    private const float DropHeight = 0.6f;
    private const float DropCollectDelay = 0.5f;
    private const float DropForce = 2;

    private DayResultsData currentDayResults = new();

    public event Action? OnDayStarted;

    public static bool IsEnabled => MirvexSdk.GameConfig.areDayResultsEnabled != 0;

    /// <summary>Shared by all hotels, as is <see cref="PreviousDayReward"/>.</summary>
    public static int PassedGameDays
    {
        get => Prefs.GetCount(nameof(PassedGameDays));
        set => Prefs.SetInt(nameof(PassedGameDays), value);
    }

    public static float PreviousDayReward
    {
        // Before any day has been saved this is None, which PercentIncrease treats as no previous
        // revenue, so the first day shows no rise.
        get => Prefs.GetAmount(nameof(PreviousDayReward), None);
        set => Prefs.SetFloat(nameof(PreviousDayReward), value);
    }

    /// <summary>The seconds left in the day; below 0 while no day is running.</summary>
    public float ResultsShowTimer { get; private set; } = None;

    public float DaySeconds => session.GameData.HotelsData.HotelDayResultsCooldown * 60f;

    private Currency MainCurrency => session.GameData.HotelsData.GetCurrencyByHotel(session.Hotel.Id);

    private Price MoneyOnStacks => new(MainCurrency, session.Hotel.MoneyStacks.Sum(stack => stack.CurrentValue));

    /// <summary>The rise in percent, rounded up to a multiple of five. A rise from nothing has no percentage.</summary>
    public static int PercentIncrease(double revenue, double previous) => previous > 0 && revenue > previous
        ? (int)(Math.Ceiling((revenue - previous) * 100 / (previous * PercentStep)) * PercentStep)
        : None;

    /// <summary>
    /// While the feature is off nothing is subscribed and the timer stays at None, so ForceEndDay
    /// does nothing either.
    /// </summary>
    public void Initialize()
    {
        if (IsEnabled)
        {
            session.Events.Listener += Events_Listener;
            time.SubscribeOnUpdate(Update, TimeService.UpdateType.Default);
            StartNewDay();
        }
    }

    /// <summary>
    /// Also withdraws a results popup that was requested for this controller, and leaves the timer
    /// at None so that a later ForceEndDay has no effect.
    /// </summary>
    public void Deinitialize()
    {
        session.Events.Listener -= Events_Listener;
        time.UnsubscribeFromUpdate(Update, TimeService.UpdateType.Default);
        gameEvents.StopEventTypeByTarget(GameEventType.DayResultsShow, this);
        ResultsShowTimer = None;
    }

    public void StartNewDay()
    {
        currentDayResults = new DayResultsData();
        ResultsShowTimer = DaySeconds;
        // Raised last, because the HUD reads ResultsShowTimer in its handler and has to find the
        // new day's value.
        OnDayStarted?.Invoke();
    }

    /// <summary>Ends the running day, if there is one.</summary>
    public void ForceEndDay()
    {
        if (ResultsShowTimer < 0)
        {
            return;
        }

        // Cleared before the request, so that the following frames, which still come here through
        // Update, do not ask for the popup again.
        ResultsShowTimer = None;
        var tracker = new OfferPopupGameEventTracker.OfferPopupGameEventTrackerData
        {
            popupManager = uiController.PopupManager,
            popupType = PopupType.DayResultsPopup,
        };
        gameEvents.TryShowEvent(GameEventType.DayResultsShow, this, ShowResults, tracker);
    }

    private void Update(float seconds)
    {
        // The timer is lowered only while more than this frame's time is left, so counting down
        // never takes it below 0, the range that means no day.
        if (ResultsShowTimer > seconds)
        {
            ResultsShowTimer -= seconds;
        }
        else
        {
            ForceEndDay();
        }
    }

    private void Events_Listener(IEvent record)
    {
        if (record is ClientServedEvent(var upgrader, _, var reward))
        {
            // A guest who paid in another currency is still counted but adds no money. The timer
            // is not checked, so services between the end of the day and the opening of the popup
            // belong to that day.
            currentDayResults.Add(upgrader.UpgradeEventType, upgrader.FloorZoneType, reward.currency == MainCurrency ? reward.value : 0);
        }
    }

    private void ShowResults()
    {
        // Ends the drag in progress, or the player would walk on behind the popup.
        uiController.SetGameTouchState(false);
        uiController.SetGameTouchState(true);
        uiController.PopupManager.Show(PopupType.DayResultsPopup, OpenResults, false, true, false);
    }

    private void OpenResults(PopupBase popup)
    {
        var totalMoney = new Price(MainCurrency, (float)currentDayResults.CollectedMoney);
        popup.Initialize(new DayResultsPopup.DayResultsPopupData
        {
            collectedMoney = totalMoney,
            gameData = session.GameData,
            resultInfo = [.. currentDayResults.Rows],
            newRewardPercentValue = PercentIncrease(totalMoney.value, PreviousDayReward),
            onClose = StartNewDay,
            allCollectorsMoney = MoneyOnStacks,
            collectMoneyAction = CollectAllMoney,
        });
        // Has to follow the popup's Initialize, which is given the rise over the old value; saved
        // earlier, the day would be compared with itself and never show a rise.
        PreviousDayReward = totalMoney.value;
        // Raised before the event, which carries the number of the day that has just ended.
        PassedGameDays++;
        session.Events.Emit(new OnDayEndedEvent(currentDayResults.AmountsByGroup(), totalMoney, PassedGameDays));
    }

    private void CollectAllMoney()
    {
        var hotel = session.Hotel;
        // The sum is read before the stacks are emptied, or it would be 0. It is taken afresh, so
        // money that arrived while the popup was open is included.
        var money = MoneyOnStacks;
        hotel.MoneyStacks.ForEach(stack => stack.ForceSetEmpty());
        var position = hotel.playerCharacter.Node.Position + new Vector3(0, DropHeight, 0);
        var count = Dice.Range(FewestDroppedItems, MostDroppedItems + 1);
        hotel.DropFixedMoney(money, position, MoneySourceTarget.DayResultsCollect, count, DropCollectDelay, DropForce);
    }
}
