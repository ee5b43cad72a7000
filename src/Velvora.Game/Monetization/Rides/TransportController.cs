/*
 * Runs one temporary ride at a time through a TransportOffer. Update counts timeToOffer down,
 * CreateOffer takes an unlocked type from the rotation to the nearest active point, and once the
 * ride is in use the same Update runs its clock. The permanent ride's controller exists only after
 * the hotel's OnInitialized, and timed offers wait for it. It steps aside when the temporary ride
 * is used and comes back when that has elapsed.
 */
namespace Velvora.Game.Monetization.Rides;

/// <summary>Unlocks a hotel's rides as it grows, and keeps one on offer near the player whenever none is in use.</summary>
public sealed class TransportController : Component
{
    /// <summary>A point counts while its node is active.</summary>
    public required List<Node> transportSpawnPoints;

    public ICondition? offerSpawnCondition;

    private readonly FeatureGate gate = new();
    private readonly RideRotation rotation = new();
    private GameSession? session;
    private PermanentTransportController? permanentTransportController;
    /// <summary>
    /// Starts at zero, so the first offer comes in the first Update that finds the hotel ready and
    /// the gate open. It stands still while a temporary ride is in use.
    /// </summary>
    private float timeToOffer;

    /// <summary>The temporary ride that is on offer or in use.</summary>
    public TransportOffer? CurrentTransport { get; private set; }

    public bool IsTransportUsed => CurrentTransport is { IsOfferActive: true };

    private IngameOfferData Balance => session!.GameData.ingameOfferData;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Hotel.OnInitialized += Hotel_OnInitialized;
        if (MirvexSdk.GameConfig.isTransportEnabled != 0)
        {
            CheckUnlocks();
            gate.Initialize(offerSpawnCondition, session.GameData);
            session.Events.Listener += Events_Listener;
        }
    }

    public void Deinitialize()
    {
        gate.Deinitialize();
        // This raises no OnOfferElapsed, so the permanent ride isn't mounted again just before it
        // is taken down.
        DropOffer();
        permanentTransportController?.Deinitialize();
        session?.Events.Listener -= Events_Listener;
        (session, permanentTransportController) = (null, null);
    }

    public TransportStateChangedEvent GetCurrentTransportInfo() => IsTransportUsed ? CurrentTransport!.GetInfo() : default;

    /// <summary>The temporary ride in use, or else the permanent one.</summary>
    public TransportType GetTransportID() =>
        IsTransportUsed ? CurrentTransport!.Type : session?.GameData.GetPermanentTransport() ?? TransportType.None;

    /// <summary>Starts a ride without a pickup point or a popup, in place of any other.</summary>
    public void ForceLaunchOffer(TransportType type, float timeLeft)
    {
        // Counts the ride in the round, so the rotation doesn't deal it again next while others
        // are unlocked.
        rotation.MarkUsed(type);
        Create(type).UseTransport(timeLeft, useVfx: false).Forget();
    }

    protected override void Update()
    {
        if (IsTransportUsed)
        {
            CurrentTransport!.Update(Time.Delta);
        }
        else if (permanentTransportController is not null && gate.IsOpen)
        {
            timeToOffer -= Time.Delta;
            // An offer nobody takes is replaced after each cooldown, but not while its popup is
            // open. The time then runs on below zero, and a refused offer is replaced in the next
            // Update after the popup closes.
            if (timeToOffer <= 0 && CurrentTransport is not { IsPopupShown: true })
            {
                CreateOffer();
            }
        }
    }

    private void Hotel_OnInitialized()
    {
        // The resumed ride must start before the permanent controller is made, whose first mount
        // is skipped only if IsTransportUsed is already true.
        if (gate.IsOpen && ServiceLocator<OffersService>.Get().TryResume(out TransportType type, out var timeLeft))
        {
            ForceLaunchOffer(type, timeLeft);
        }

        permanentTransportController = new PermanentTransportController(session!, () => IsTransportUsed);
        permanentTransportController.Initialize();
    }

    private void Events_Listener(IEvent record)
    {
        if (record is ItemUpgradeEvent { force: false })
        {
            CheckUnlocks();
        }
    }

    private void CheckUnlocks()
    {
        foreach (var (type, id) in Balance.TransportUnlockInfos)
        {
            // An upgrade id that isn't found gives null, which fails the pattern and leaves the
            // ride locked.
            if (!session!.GameData.GetUnlockedTransport().Contains(type)
                && session.Hotel.GetUpgradesById([id]).GetValueOrDefault(id) is { IsUnlocked: true })
            {
                session.GameData.UnlockTransport(type);
            }
        }
    }

    private void CreateOffer()
    {
        // Set even when no ride is unlocked, so the next try waits a full cooldown. The count
        // check below keeps an empty pool from the rotation.
        timeToOffer = Balance.TransportOfferCooldown;
        if (session!.GameData.GetUnlockedTransport() is { Count: > 0 } pool)
        {
            Create(rotation.Next(pool)).Offer(NearestSpawnPoint()).Forget();
        }
    }

    private Node NearestSpawnPoint()
    {
        var player = session!.Hotel.playerCharacter.Node.Position;
        return transportSpawnPoints.Where(point => point.IsActiveInScene).MinBy(point => Vector3.Distance(point.Position, player)) ?? Node;
    }

    private TransportOffer Create(TransportType type)
    {
        DropOffer();
        CurrentTransport = new TransportOffer(type, session!);
        // UseTransport raises this before it mounts, so the permanent ride's SetTransport(null)
        // can't wipe out the new ride.
        CurrentTransport.OnOfferUsed += () => permanentTransportController?.UpdateOfferState(false);
        CurrentTransport.OnOfferElapsed += Offer_OnOfferElapsed;
        return CurrentTransport;
    }

    private void Offer_OnOfferElapsed()
    {
        // Dropping the offer first makes IsTransportUsed false before the permanent ride returns.
        // Zero time lets a new offer appear without a cooldown.
        DropOffer();
        timeToOffer = 0;
        permanentTransportController?.UpdateOfferState(true);
    }

    private void DropOffer()
    {
        CurrentTransport?.Deinitialize();
        CurrentTransport = null;
    }
}
