/*
 * Keeps a queue of dirty zones and polls it from Update, switching between waiting, walking and
 * cleaning. AddTarget and RemoveTarget only edit the queue; the next check notices the change and
 * keeps the current zone or picks another. The class only reads a zone's IsReady, and moves on
 * once it turns true.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A rest area's cleaner: works through the dirty zones that the area gives it, oldest first.</summary>
public sealed class PoolCleaner : CleaningWorker
{
    private const int FramesToUpdateState = 5;
    private const float TargetSearchRadius = 0.2f;

    private readonly List<CleaningZone> targets = [];
    /// <summary>
    /// Zones already logged as out of reach, so repeated attempts log each one once.
    /// </summary>
    private readonly HashSet<CleaningZone> reportedZones = [];
    private NavSurface navMesh = null!;
    private CleaningZone? currentTarget;
    private int currentFramesPassed;

    /// <summary>What the worker is doing.</summary>
    public enum State
    {
        None = 0,
        Wait = 1,
        Followingtarget = 2,
        Cleaning = 3,
    }

    public State CurrentState { get; private set; }

    public override void Initialize(GameSession session, Node waitPoint)
    {
        base.Initialize(session, waitPoint);
        navMesh = session.Hotel.navMesh;
        GoAndWait();
    }

    /// <summary>
    /// A zone already queued is left out and so keeps its place; new ones join at the end.
    /// </summary>
    public void AddTarget(RestPlaceBase sunBed) => targets.AddRange(sunBed.CleaningZones.Where(zone => !zone.IsReady).Except(targets));

    public void RemoveTarget(RestPlaceBase sunBed) => targets.RemoveAll(sunBed.CleaningZones.Contains);

    protected override void Update()
    {
        // Five calls return here while the counter goes from 0 to 5; the sixth does the check.
        if (currentFramesPassed++ < FramesToUpdateState)
        {
            return;
        }

        currentFramesPassed = 0;
        if (currentTarget is { IsReady: false } zone && targets.Contains(zone))
        {
            if (CurrentState == State.Followingtarget && Movement.HasArrived)
            {
                Arrive(zone);
            }
        }
        else if (CurrentState != State.None && (currentTarget is not null || targets.Count > 0))
        {
            // Also reached with an empty queue when the current zone is ready or withdrawn, which
            // sends the worker back to wait.
            FollowNextTarget();
        }
    }

    private void FollowNextTarget()
    {
        SetCleaning(false);
        targets.RemoveAll(static zone => zone.IsReady);
        foreach (var zone in targets)
        {
            if (navMesh.TrySample(zone.TargetPoint, TargetSearchRadius, out var spot))
            {
                (currentTarget, CurrentState) = (zone, State.Followingtarget);
                Movement.SetDestination(spot);
                return;
            }

            // The zone stays queued, so a later pass tries it again.
            ReportOutOfReach(zone);
        }

        // A worker already waiting is not sent to its wait point again.
        if (CurrentState != State.Wait)
        {
            GoAndWait();
        }
    }

    private void Arrive(CleaningZone zone)
    {
        // Having stopped is not enough, the zone must be near: with a stopping distance of 0.1, up
        // to 0.3 counts.
        if ((zone.TargetPoint - Node.Position).Flat().Length() <= TargetSearchRadius + Movement.Agent.StoppingDistance)
        {
            CurrentState = State.Cleaning;
            SetCleaning(true);
            Movement.Rotate(zone.targetPoint.Forward).Forget();
            return;
        }

        // The zone is walled in, and must not hold up the others.
        ReportOutOfReach(zone);
        // Must precede FollowNextTarget, which would otherwise pick this zone again ahead of the
        // others.
        targets.Remove(zone);
        targets.Add(zone);
        FollowNextTarget();
    }

    private void GoAndWait()
    {
        (currentTarget, CurrentState) = (null, State.Wait);
        GoToCollectionPoint();
    }

    private void ReportOutOfReach(CleaningZone zone)
    {
        if (reportedZones.Add(zone))
        {
            Log.Error($"Path not found{zone.TargetId}");
        }
    }
}
