/*
 * Runs a supplier as a state machine that CheckState advances by at most one case per call. A new
 * job first sends it to the target with what it already carries; only when it can't go on
 * delivering does it walk to the shelf, or to the bin if its hands are full. Collecting leads back
 * to delivering, and an empty job list leads back to the post. The current state also decides
 * which holders may take its items.
 */
namespace Velvora.Game.Characters.Staff.Suppliers;

/// <summary>Brings supplies from the storage shelves to whatever has run empty.</summary>
public sealed class Supplier : CarryingWorker
{
    /// <summary>What the supplier is doing.</summary>
    public enum ProcessState
    {
        None = 0,
        FollowingGiveTarget = 1,
        Waiting = 2,
        Collecting = 3,
        Throwing = 4,
        GoToCollectPoint = 5,
    }

    public ProcessState CurrentState { get; private set; }

    protected override void OnCreate() => Holder.GiveCondition = GivesTo;

    /// <summary>
    /// Another item type, or a holder without a recorded count, gives 0, so nothing is fetched for
    /// it.
    /// </summary>
    protected override int AmountToFetch(ItemsHolderBase job, TransferableItemType type) =>
        type == job.ItemType ? ((SupplierBase)Post).CountToFill(job) : 0;

    protected override void StartWaiting()
    {
        CurrentState = ProcessState.Waiting;
        ReturnToBase();
    }

    protected override void CheckState()
    {
        switch (CurrentState)
        {
            // A job that arrives during the walk back waits until the supplier has reached its
            // post.
            case ProcessState.Waiting when HasJobs && Movement.HasArrived:
            case ProcessState.Collecting when !ContinueCollecting():
                StartDelivering();
                break;
            // Must stay ahead of the next cases, which would send a supplier without jobs to fetch
            // more. A full one at the bin goes on throwing even without jobs.
            case ProcessState.FollowingGiveTarget or ProcessState.Throwing when !HasJobs && !IsStillThrowing():
                StartWaiting();
                break;
            case ProcessState.FollowingGiveTarget when !ContinueDelivering():
                GoTo(IsFull ? ProcessState.Throwing : ProcessState.GoToCollectPoint);
                break;
            case ProcessState.Throwing when !IsFull:
                GoTo(ProcessState.GoToCollectPoint);
                break;
            case ProcessState.GoToCollectPoint when Movement.HasArrived:
                StartCollecting();
                break;
        }
    }

    /// <summary>
    /// While throwing, any kind of holder may take items; while collecting, none may. Otherwise
    /// only the target's kind matches, and without a target nothing does.
    /// </summary>
    private bool GivesTo(ItemsHolderType kind) =>
        CurrentState == ProcessState.Throwing || (CurrentState != ProcessState.Collecting && kind == Target?.HolderType);

    private bool IsStillThrowing() => CurrentState == ProcessState.Throwing && IsFull;

    private void GoTo(ProcessState state)
    {
        CurrentState = state;
        WalkTo(state == ProcessState.Throwing ? Post.Bin : Post.Shelves[0]);
    }

    private void StartCollecting()
    {
        CurrentState = ProcessState.Collecting;
        if (!TryStartCollecting())
        {
            StartDelivering();
        }
    }

    private void StartDelivering()
    {
        if (HasJobs)
        {
            CurrentState = ProcessState.FollowingGiveTarget;
            HeadFor(Jobs[0]);
        }
        else
        {
            StartWaiting();
        }
    }
}
