/*
 * Callers move the room through its states with the Set methods, and State_OnChangeState gives
 * each state its effects. Becoming dirty soils the zones of the visible furniture and starts
 * WatchCleaning, which frees the room once they are all ready. Becoming free is announced as an
 * event that tells whether the player finished the cleaning. Only free and dirty are saved. While
 * IsBlocked is set, the room counts as reserved and no dirt is spread.
 */
namespace Velvora.Game.Facilities.Apartments;

/// <summary>A guest room: rented out by the reception, and dirty after every stay until its cleaning zones are done.</summary>
public sealed class Apartment : Room
{
    public required Node cleaningSign;
    public required Node LightOff;
    public required Node fxClean;
    public required Node sleepVfxRoot;

    /// <summary>Where a guest stands, facing the bed, before it lies down.</summary>
    public required Node bedEnterPosition;

    private readonly State<ApartmentState> state = new();
    private GameSession session = null!;
    /// <summary>
    /// The zones soiled by the latest stay. WatchCleaning holds the same list and empties it when
    /// the cleaning is over.
    /// </summary>
    private List<CleaningZone> dirtyZones = [];
    /// <summary>
    /// Set by each zone that becomes ready, so the last one decides; AnnounceFree reports it and
    /// clears it.
    /// </summary>
    private bool wasLastZoneCleanedByPlayer;

    // Made once: each dirty spot of the room is watched anew at every stay.
    private Action<CleaningZone, CleaningZone.FurnitureState>? zoneChanged;

    /// <summary>Where a room or a place stands between one guest and the next.</summary>
    public enum ApartmentState
    {
        Free = 0,
        Dirty = 1,
        Reserved = 2,
        Busy = 3,
        Cleaning = 4,
    }

    public ApartmentState CurrentState => state.currentState;

    public bool IsFree => CurrentState == ApartmentState.Free && !IsBlocked;

    /// <summary>
    /// A blocked room answers yes in any state: one that is Free and blocked is reserved, not free.
    /// </summary>
    public bool IsReserved => CurrentState == ApartmentState.Reserved || IsBlocked;

    public bool IsDirty => CurrentState == ApartmentState.Dirty;

    public bool IsCleaning => CurrentState == ApartmentState.Cleaning;

    public Vector3 BedPosition => bedEnterPosition.Position;

    /// <summary>True while the room's upgrade choice is open: it takes no guest and no dirt.</summary>
    public bool IsBlocked
    {
        get;
        set
        {
            field = value;
            // Hidden furniture is included, unlike in GetCleaningZones.
            foreach (var item in FurnitureItems)
            {
                item.CleaningZone?.IsBlocked = value;
            }
        }
    }

    /// <summary>The state that the room comes back in after a restart: free or dirty.</summary>
    public ApartmentState LastState
    {
        get => SavedState.Read();
        set => SavedState.Write(value);
    }

    private LastStateEntry SavedState => new(Id, session.Hotel.Id);

    public override void Initialize(RoomUnlockInfo? roomInfo, List<Cost> costs)
    {
        // The session comes first because the reset below writes LastState, whose key needs the
        // hotel's id.
        session = GameSession.Current;
        if (NeedReset)
        {
            ResetSavedProgress();
        }

        base.Initialize(roomInfo, costs);
        LightOff.SetActive(false);
        cleaningSign.SetActive(false);
        // The handler is attached before the saved state is set, so a room restored as dirty gets
        // its dirt and its watch again. Each call of Initialize adds these handlers anew.
        state.OnChangeState += State_OnChangeState;
        // A new level swaps furniture, so dirt on the old pieces must not keep the room waiting.
        Upgrader.OnItemLevelChanged += (_, _) => ForceSetClean();
        session.Hotel.OnInitialized += () => state.SetState(LastState);
        ServiceLocator<VfxService>.Get().PlayLocalVfx(VfxType.VfxSleepingZzZ, sleepVfxRoot, Vector3.Zero);
    }

    public override void ResetSavedProgress()
    {
        base.ResetSavedProgress();
        LastState = ApartmentState.Free;
    }

    /// <summary>The zones of the furniture that stands in the room at its present level.</summary>
    public List<CleaningZone> GetCleaningZones()
    {
        // A new list for each call, so WatchCleaning can empty it without touching the furniture.
        List<CleaningZone> zones = [];
        for (var i = 0; i < FurnitureItems.Count; i++)
        {
            if (FurnitureItems[i] is { Node.IsActiveInScene: true, CleaningZone: { } zone })
            {
                zones.Add(zone);
            }
        }

        return zones;
    }

    public void SetReserved() => state.SetState(ApartmentState.Reserved);

    public void SetBusy() => state.SetState(ApartmentState.Busy);

    public void SetDitry() => state.SetState(ApartmentState.Dirty);

    public void SetCleaning() => state.SetState(ApartmentState.Cleaning);

    public void SetFree()
    {
        state.SetState(ApartmentState.Free);
        wasLastZoneCleanedByPlayer = true;
    }

    public void ForceSetClean()
    {
        // A room that is free, reserved or busy is left as it is, so a guest's stay is not cut
        // short.
        if (!IsDirty && !IsCleaning)
        {
            return;
        }

        // Without soiled zones, as after a stay that ended while the room was blocked, no zone can
        // bring the room back, so it is freed here. Otherwise the zones are cleaned and
        // WatchCleaning frees it.
        if (dirtyZones.Count == 0)
        {
            SetFree();
        }

        dirtyZones.ForEach(zone => zone.ForceSetClean());
    }

    private void State_OnChangeState(ApartmentState previous, ApartmentState current)
    {
        switch (current)
        {
            case ApartmentState.Reserved:
                // A VIP reserves a room that was forced clean before its clean watch has freed it.
                cleaningSign.SetActive(false);
                break;
            case ApartmentState.Busy:
                LightOff.SetActive(true);
                // A stay does not survive a restart: the room comes back free. Reserved and
                // Cleaning save nothing, so the earlier record stands.
                LastState = ApartmentState.Free;
                break;
            case ApartmentState.Dirty:
                LightOff.SetActive(false);
                cleaningSign.SetActive(true);
                // A blocked room turns dirty in state and sign only, with no zones, no watch and
                // no record, and waits for ForceSetClean.
                if (!IsBlocked)
                {
                    SpreadDirt();
                }

                break;
            case ApartmentState.Free:
                AnnounceFree(previous);
                break;
        }
    }

    private void SpreadDirt()
    {
        dirtyZones = GetCleaningZones();
        foreach (var zone in dirtyZones)
        {
            session.Events.Emit(new ZoneStateEvent(false, true, false, UpgradeEventType.Room));
            // Soiling comes before the watch below, which would otherwise find every zone ready
            // and end at once.
            zone.SetDirty();
            zone.OnStateChanged += zoneChanged ??= Zone_OnStateChanged;
        }

        WatchCleaning(dirtyZones).Forget();
        session.Hotel.CleaningManager?.SetDirtyApartment(this);
        LastState = ApartmentState.Dirty;
    }

    private void AnnounceFree(ApartmentState previous)
    {
        LightOff.SetActive(false);
        cleaningSign.SetActive(false);
        // The flag is cleared only after the event has carried it.
        session.Events.Emit(new ApartmentIsFree(this, wasLastZoneCleanedByPlayer));
        wasLastZoneCleanedByPlayer = false;
        // The effect is for a room that goes straight from Dirty to Free; one that passed through
        // Cleaning gets none.
        if (previous == ApartmentState.Dirty)
        {
            fxClean.SetActive(true);
        }

        LastState = ApartmentState.Free;
    }

    private void Zone_OnStateChanged(CleaningZone zone, CleaningZone.FurnitureState zoneState)
    {
        if (zoneState != CleaningZone.FurnitureState.Ready)
        {
            return;
        }

        session.Events.Emit(new ZoneStateEvent(false, false, zone.HasPlayer, UpgradeEventType.Room));
        // SpreadDirt subscribes again at the next stay; without this a zone would report once more
        // for each stay.
        zone.OnStateChanged -= zoneChanged;
        wasLastZoneCleanedByPlayer = zone.HasPlayer;
        if (zone.HasPlayer)
        {
            // Only zones still Dirty count. With three zones, the player's first two play the
            // quiet sound and the third the full one.
            var isDirtLeft = dirtyZones.Exists(other => other.CurrentState == CleaningZone.FurnitureState.Dirty);
            ServiceLocator<SoundService>.Get().Play(isDirtLeft ? SoundType.completion_cleaning_quiet : SoundType.completion_cleaning);
        }
    }

    private async FrameTask WatchCleaning(List<CleaningZone> zones)
    {
        await Wait.Until(() => zones.TrueForAll(static zone => zone.IsReady), this);
        zones.Clear();
        // The room may have been reserved between the forced cleaning and this check, and setting
        // it free would drop that reservation.
        if (IsDirty || IsCleaning)
        {
            state.SetState(ApartmentState.Free);
        }
    }
}
