/*
 * Turns game events, the first touch and direct calls from elsewhere into funnel steps, all of
 * which pass through TrackState. That method drops steps already sent, reports new ones to
 * analytics and saves their names. SetSession moves the event subscription from one hotel to the
 * next, and once the funnel is complete it leaves the listener detached. Steps are sent in
 * whatever order they happen, since no step waits for an earlier one.
 */
namespace Velvora.Game.Progression.Tutorials;

/// <summary>Reports a new player's progress as a funnel of named steps, each once for an installation.</summary>
public sealed class TutorialEventsListener
{
    private const string TutorialName = "first";

    /// <summary>
    /// Enum.GetNames sorts by value, and the members run from 0 without gaps, so a step's number is
    /// also its index here. A gap or an explicit value in the enum would break the lookup.
    /// </summary>
    private static readonly string[] StepNames = Enum.GetNames<TutorialStates>();
    private static readonly string ReceptionPlace = MoneySourceTarget.Reception.ToPlace();

    /// <summary>
    /// A renamed step no longer matches its stored name and would be sent again.
    /// </summary>
    private readonly PrefsJson<List<string>> sentStates = new("sent_tutorial_states", []);
    private GameSession? session;

    /// <summary>The steps of the funnel. The name is what is sent and stored.</summary>
    public enum TutorialStates
    {
        None,
        game_load,
        player_move,
        reception_approach,
        reception_money_collect,
        one_arrow_clear,
        arrows_clear,
        first_room_build,
        cleaner_hire,
        toilet_build,
        toilet_paper_collect,
        toilet_paper_fill,
        room_upgrade,
        receptionist_hire,
        parking_build,
        supplier_hire,
        new_hotel_unlock,
        restaurant_build,
        restaurant_first_order_complete,
    }

    /// <summary>
    /// None is in StepNames but is never sent, hence the minus one: 19 names make 18 steps to send.
    /// </summary>
    private bool IsComplete => sentStates.Value.Count >= StepNames.Length - 1;

    public void Initialize()
    {
        if (!WasSent(TutorialStates.game_load))
        {
            TrackState(TutorialStates.game_load);
            UIController.Instance.InputManager.onTouchDown += InputManager_OnTouchDown;
        }
    }

    /// <param name="gameSession">The hotel that has loaded, or null when it closes.</param>
    public void SetSession(GameSession? gameSession)
    {
        // The old session is released first, so setting the same session twice does not subscribe
        // twice.
        session?.Events.Listener -= OnGameEvent;
        session = IsComplete ? null : gameSession;
        session?.Events.Listener += OnGameEvent;
    }

    public void TrackState(TutorialStates step)
    {
        // None stands for nothing to report, which lets callers pass on the result of a switch
        // unchecked.
        if (step == TutorialStates.None || WasSent(step))
        {
            return;
        }

        MirvexSdk.Analytics.TutorialStep(TutorialName, StepNames[(int)step]);
        sentStates.Value.Add(StepNames[(int)step]);
        sentStates.Save();
        if (IsComplete)
        {
            SetSession(null);
        }
    }

    /// <param name="amountLeft">How many of the first room's three dirty spots are still marked.</param>
    public void TrackTutorialArrows(int amountLeft) => TrackState(amountLeft switch
    {
        2 => TutorialStates.one_arrow_clear,
        0 => TutorialStates.arrows_clear,
        _ => TutorialStates.None,
    });

    public void TrackNewHotel() => TrackState(TutorialStates.new_hotel_unlock);

    private bool WasSent(TutorialStates step) => sentStates.Value.Contains(StepNames[(int)step]);

    private void InputManager_OnTouchDown(Touch2DEvent touch)
    {
        // The handler removes itself, as only the first touch matters.
        UIController.Instance.InputManager.onTouchDown -= InputManager_OnTouchDown;
        TrackState(TutorialStates.player_move);
    }

    /// <summary>
    /// Runs for every event of the hotel, and most map to None. A customer at the reception counts
    /// only if concierges are there, and a forced upgrade does not count at all.
    /// </summary>
    private void OnGameEvent(IEvent record) => TrackState(record switch
    {
        OnConciergesCountChanged { count: > 0 } => TutorialStates.reception_approach,
        CustomerAtReception when session?.Hotel.Reception?.HasConcierges == true => TutorialStates.reception_approach,
        CurrencyChangeEvent change when change.place == ReceptionPlace => TutorialStates.reception_money_collect,
        ItemTransferEvent transfer => StepOf(transfer),
        RestaurantOrderStateEvent { isActive: false } => TutorialStates.restaurant_first_order_complete,
        ItemUpgradeEvent { force: false } upgrade => StepOf(upgrade.item),
        _ => TutorialStates.None,
    });

    /// <summary>
    /// A transfer may have no source holder; the null then matches neither pair and gives None.
    /// </summary>
    private static TutorialStates StepOf(ItemTransferEvent moved) => (moved.fromHolder?.HolderType, moved.toHolder.HolderType) switch
    {
        (ItemsHolderType.Shelf, ItemsHolderType.Player) => TutorialStates.toilet_paper_collect,
        (ItemsHolderType.Player, ItemsHolderType.ToiletCabin) => TutorialStates.toilet_paper_fill,
        _ => TutorialStates.None,
    };

    /// <summary>
    /// The order of the room cases matters. The first Room purchase gives first_room_build at any
    /// level; after that, a Room at level 1 gives None and one at level 2 gives room_upgrade.
    /// </summary>
    private TutorialStates StepOf(BaseUpgrader bought) => bought.UpgradeEventType switch
    {
        UpgradeEventType.Room when !WasSent(TutorialStates.first_room_build) => TutorialStates.first_room_build,
        UpgradeEventType.Room or UpgradeEventType.RoomRw when bought.Level >= 2 => TutorialStates.room_upgrade,
        UpgradeEventType.Toilet => TutorialStates.toilet_build,
        UpgradeEventType.Parking => TutorialStates.parking_build,
        UpgradeEventType.Restaurant => TutorialStates.restaurant_build,
        UpgradeEventType.Cleaner => TutorialStates.cleaner_hire,
        UpgradeEventType.Reception => TutorialStates.receptionist_hire,
        UpgradeEventType.Supplier => TutorialStates.supplier_hire,
        _ => TutorialStates.None,
    };
}
