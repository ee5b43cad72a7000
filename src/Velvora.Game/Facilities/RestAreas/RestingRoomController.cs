/*
 * Keeps the shelf, places, cleaner and money stack of a rest area in step through events.
 * Initialize must run first, since the save key and the emitted events depend on the session it
 * stores; it restores the saved state, subscribes, and only then offers the area to guests as a
 * service. From there, a change of the shelf's count, an unlocked place or a place turning free
 * lets queued guests in. Shelf changes also become supply reports, and dirty places become targets
 * for the cleaner once one is hired.
 */
using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Game.Facilities.RestAreas;

/// <summary>A rest area, such as the pool: a guest takes an item from its shelf, pays, and rests on one of its places.</summary>
public sealed partial class RestingRoomController : BaseObject, IGuestService
{
    public required List<RestPlaceBase> sunBeds;
    public required PoolShelf towelsShelf;
    public required RoomUpgrader upgrader;
    public required StackOfMoney moneyStack;
    public required MoneySourceTarget moneySourcePlacement;
    public required PoolCleanerBase poolCleaner;
    public required Node shelfEmptyRoot;
    public TransferableItemType targetItemType = TransferableItemType.Towel;

    private GameSession? session;
    private int poolUseReward;
    private float useDuration;
    /// <summary>
    /// False until the hotel reports that it is initialized. Until then, count changes such as
    /// those from restoring the shelf update the empty sign and the saved number but send no supply
    /// reports.
    /// </summary>
    private bool wasHotelInitialized;

    /// <summary>Guests want a fire zone for its own sake, and every other kind as a pool.</summary>
    public bool IsFireZone => Kind == UpgradeEventType.FireZone;

    public Node ShelfTransform => towelsShelf.InteractionHandler.Node;

    /// <summary>The saved number of items on the shelf.</summary>
    public int ShelfItemsCount
    {
        get => Prefs.GetCount(ShelfKey);
        set => Prefs.SetInt(ShelfKey, value);
    }

    private GameSession Session => session!;

    private UpgradeEventType Kind => upgrader.UpgradeEventType;

    private PoolCleaner? HiredCleaner => poolCleaner.CleanerUpgrader.Cleaner;

    /// <summary>
    /// Contains the hotel's id as well, so the count is kept separately for each hotel. It cannot
    /// be read before Initialize has set the session.
    /// </summary>
    private string ShelfKey => $"SavedItems_{Id}_{Session.Hotel.Id}";

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        if (NeedReset)
        {
            ResetSavedProgress();
        }

        RestoreStack(moneyStack, moneySourcePlacement, Session);
        upgrader.MoneyCollector.Add(moneyStack);
        // Must precede the setup of the shelf and the places, because it fills
        // ItemsGeneratedByOneItem and the useDuration that each place receives.
        FillStartParams();
        towelsShelf.ZoneAnalyticsType = Kind;
        towelsShelf.Initialize(Session);
        towelsShelf.OnItemsCountUpdated += Shelf_OnItemsCountUpdated;
        towelsShelf.Restore(ShelfItemsCount).Forget();
        upgrader.OnItemLevelChanged += Upgrader_OnItemLevelChanged;
        upgrader.Initialize(SingleLevelData(Session.GameData));
        foreach (var place in sunBeds)
        {
            place.Initialize(Session, useDuration);
            place.OnStateChanged += Sunbed_OnStateChanged;
            place.OnUnlocked += _ => AdmitQueued();
        }

        Session.Events.Listener += Events_Listener;
        Session.Hotel.OnInitialized += Hotel_OnInitialized;
        Session.Hotel.CustomersController.AddService(
            IsFireZone ? CustomersController.CustomerDuty.Fireplace : CustomersController.CustomerDuty.Pool, this);
        poolCleaner.Initialize(Session);
    }

    public void Deinitialize()
    {
        sunBeds.ForEach(place => place.Deinitialize());
        session?.Events.Listener -= Events_Listener;
    }

    public override void ResetSavedProgress()
    {
        base.ResetSavedProgress();
        ShelfItemsCount = 0;
    }

    /// <summary>The cinema, the graveyard and the luna park have no numbers of their own, and use the pool's.</summary>
    private void FillStartParams()
    {
        var balance = Session.GameData.currentRemoteData;
        (var paidAs, towelsShelf.ItemsGeneratedByOneItem, useDuration) = Kind switch
        {
            UpgradeEventType.FireZone => (Kind, balance.logsForOneLog, balance.fireplaceUseDuration),
            UpgradeEventType.StoneGarden => (Kind, balance.matForOneMat, balance.gardenPlaceUseDuration),
            _ => (UpgradeEventType.Pool, balance.towelsForOneTowel, balance.sunbedUseDuration),
        };
        // Rounds to a whole amount, with halves going to the even neighbour: 12.5 becomes 12 and
        // 13.5 becomes 14.
        poolUseReward = (int)MathF.Round(Session.GameData.GetServiceUseReward(paidAs));
    }

    private void Sunbed_OnStateChanged(RestPlaceBase place, ApartmentState state)
    {
        if (state == ApartmentState.Dirty)
        {
            ReleaseGuestOn(place);

            // Also without a guest: a place that was left dirty comes back so only after the cleaner has been created.
            HiredCleaner?.AddTarget(place);
        }
        else if (state == ApartmentState.Free)
        {
            ReleaseGuestOn(place);
            HiredCleaner?.RemoveTarget(place);
            AdmitQueued();
        }
    }

    private void Shelf_OnItemsCountUpdated(int amount)
    {
        AdmitQueued();
        // The saved number still holds the previous amount, because it is overwritten only at the
        // end. With a maximum of 6, a rise from 2 to 4 reports Full and then Empty, which
        // withdraws the old delivery job and places a new one; 4 to 6 reports only Full, and 6 to
        // 5 only Empty.
        var before = ShelfItemsCount;
        if (wasHotelInitialized && amount > before)
        {
            ReportShelf(OnSupplyItemStateChanged.SupplyItemState.Full);
        }

        if (wasHotelInitialized && amount != before && amount < towelsShelf.MaxItemsCount)
        {
            ReportShelf(OnSupplyItemStateChanged.SupplyItemState.Empty);
            if (amount == 0)
            {
                RaiseAlert();
            }
        }

        shelfEmptyRoot.SetActive(amount == 0);
        ShelfItemsCount = amount;
    }

    /// <summary>
    /// Ignored until the hotel is ready, when Hotel_OnInitialized makes the same check. Afterwards
    /// it lets an area that has just been unlocked ask for stock.
    /// </summary>
    private void Upgrader_OnItemLevelChanged(int level, bool force)
    {
        if (wasHotelInitialized)
        {
            AskForFirstSupply();
        }
    }

    private void Hotel_OnInitialized()
    {
        wasHotelInitialized = true;
        AskForFirstSupply();
    }

    private void AskForFirstSupply()
    {
        // The saved number is checked besides the shelf because Restore is not awaited: with 5
        // items saved and none brought out yet, nothing is ordered.
        if (upgrader.IsUnlocked && towelsShelf.CurrentBoxesCount == 0 && ShelfItemsCount <= 0)
        {
            RaiseAlert();
            ReportShelf(OnSupplyItemStateChanged.SupplyItemState.Empty);
        }
    }

    private void RaiseAlert() => Session.Events.Emit(new ZoneStateEvent(true, true, false, Kind));

    private void ReportShelf(OnSupplyItemStateChanged.SupplyItemState state) =>
        Session.Events.Emit(new OnSupplyItemStateChanged(towelsShelf, state, 1));

    private void Events_Listener(IEvent gameEvent)
    {
        if (gameEvent is BuyPoolCleanerEvent bought && bought.upgrader == poolCleaner.CleanerUpgrader)
        {
            // Places are handed over whatever their state, since those that turned dirty before
            // the purchase found no cleaner to tell. The listener then detaches, as one purchase
            // is all it waits for.
            sunBeds.ForEach(bought.cleaner.AddTarget);
            Session.Events.Listener -= Events_Listener;
        }
    }
}
