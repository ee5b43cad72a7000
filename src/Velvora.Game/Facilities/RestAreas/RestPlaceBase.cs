using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Game.Facilities.RestAreas;

/// <summary>One place of a rest area. It is bought on its own, used for a fixed time, and then dirty until it is cleaned.</summary>
public sealed class RestPlaceBase : BaseObject
{
    /// <summary>What is switched on and off in each state. A state without an entry changes nothing.</summary>
    public List<ItemStateOnStateChange> itemsInfo = [];

    private readonly State<ApartmentState> state = new();
    private GameSession session = null!;
    private bool wasLastZoneCleanedByPlayer;
    private float useDuration;
    private float currentUseDuration;

    public event Action<RestPlaceBase, ApartmentState>? OnStateChanged;

    /// <summary>Raised when the player has bought it.</summary>
    public event Action<RestPlaceBase>? OnUnlocked;

    public required List<CleaningZone> CleaningZones { get; init; }

    /// <summary>Where a guest stands before it settles down.</summary>
    public required Node PlayerPoint { get; init; }

    public required BaseUpgrader Upgrader { get; init; }

    public ApartmentState CurrentState => state.currentState;

    /// <summary>The state that the place comes back in after a restart: free or dirty.</summary>
    public ApartmentState LastState
    {
        get => SavedState.Read();
        set => SavedState.Write(value);
    }

    private LastStateEntry SavedState => new(Id, session.Hotel.Id);

    public void Initialize(GameSession gameSession, float useSeconds)
    {
        (session, useDuration) = (gameSession, useSeconds);
        state.OnChangeState += State_OnChangeState;
        if (NeedReset)
        {
            ResetSavedProgress();
        }

        Upgrader.Initialize(SingleLevelData(session.GameData));
        Upgrader.OnItemLevelChanged += Upgrader_OnItemLevelChanged;
        CleaningZones.ForEach(zone => zone.Initialize());
        ApplyItemStates();
        session.Hotel.OnInitialized += () => SetState(LastState);
    }

    public void Deinitialize() => CleaningZones.ForEach(zone => zone.Deinitialize());

    public void SetState(ApartmentState newState) => state.SetState(newState);

    public override void ResetSavedProgress()
    {
        base.ResetSavedProgress();
        LastState = ApartmentState.Free;
    }

    protected override void Update()
    {
        if (CurrentState == ApartmentState.Busy && (currentUseDuration += Time.Delta) >= useDuration)
        {
            SetState(ApartmentState.Dirty);
        }
    }

    private void Upgrader_OnItemLevelChanged(int level, bool force)
    {
        if (!force)
        {
            OnUnlocked?.Invoke(this);
        }
    }

    private void State_OnChangeState(ApartmentState previous, ApartmentState current)
    {
        switch (current)
        {
            case ApartmentState.Free:
                session.Events.Emit(new ApartmentIsFree(null, wasLastZoneCleanedByPlayer));
                wasLastZoneCleanedByPlayer = false;
                LastState = ApartmentState.Free;
                break;
            case ApartmentState.Busy:
                currentUseDuration = 0;
                LastState = ApartmentState.Free;
                break;
            case ApartmentState.Dirty:
                CleaningZones.ForEach(Soil);
                LastState = ApartmentState.Dirty;
                break;
        }

        ApplyItemStates();
        OnStateChanged?.Invoke(this, current);
    }

    private void Soil(CleaningZone zone)
    {
        session.Events.Emit(new ZoneStateEvent(false, true, false, Upgrader.UpgradeEventType));
        zone.SetDirty();
        zone.OnStateChanged += Zone_OnStateChanged;
    }

    private void Zone_OnStateChanged(CleaningZone zone, CleaningZone.FurnitureState zoneState)
    {
        if (zoneState != CleaningZone.FurnitureState.Ready)
        {
            return;
        }

        session.Events.Emit(new ZoneStateEvent(false, false, zone.HasPlayer, Upgrader.UpgradeEventType));
        zone.OnStateChanged -= Zone_OnStateChanged;
        wasLastZoneCleanedByPlayer = zone.HasPlayer;
        if (CleaningZones.TrueForAll(static other => other.IsReady))
        {
            SetState(ApartmentState.Free);
        }
    }

    private void ApplyItemStates() =>
        itemsInfo.Find(info => info.state == CurrentState)?.itemsStates.ForEach(static item => item.obj.SetActive(item.isEnabled));

    /// <summary>The nodes that are switched when the place enters a state.</summary>
    public sealed record ItemStateOnStateChange(ApartmentState state, List<ItemState> itemsStates);

    /// <summary>A node, and whether it is on.</summary>
    public sealed record ItemState(Node obj, bool isEnabled);
}
