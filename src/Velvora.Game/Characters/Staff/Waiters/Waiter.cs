/*
 * Runs a waiter as a state machine that CheckState advances by at most one case per call. A job
 * sends it collecting first, then serving table after table until no jobs remain or it can't go on
 * delivering. In the latter case it collects again, going by way of the bin if its hands are full.
 */
namespace Velvora.Game.Characters.Staff.Waiters;

/// <summary>Brings dishes from the kitchen to the tables, and to the bin when its hands are full of what nobody wants.</summary>
public sealed class Waiter : CarryingWorker
{
    /// <summary>What the waiter is doing.</summary>
    public enum WaiterState
    {
        None = 0,
        CollectingItems = 1,
        CustomerServing = 2,
        Waiting = 3,
        Throwing = 4,
    }

    public WaiterState CurrentState { get; private set; }

    protected override void StartWaiting()
    {
        CurrentState = WaiterState.Waiting;
        ReturnToBase();
    }

    protected override void CheckState()
    {
        switch (CurrentState)
        {
            // Arrival at the post isn't required, so a new order turns the waiter round on its way
            // back.
            case WaiterState.Waiting when HasJobs:
                StartCollecting();
                break;
            case WaiterState.CollectingItems when !ContinueCollecting():
                StartServing();
                break;
            // Checked before the delivery case, so that finished work ends in waiting and not in
            // another round of collecting.
            case WaiterState.CustomerServing when !HasJobs:
                StartWaiting();
                break;
            case WaiterState.CustomerServing when !ContinueDelivering():
                MakeRoomOrCollect();
                break;
            // Jobs aren't checked here; if none are left, the waiter returns to its post through
            // the collecting or serving steps.
            case WaiterState.Throwing when !IsFull:
                StartCollecting();
                break;
        }
    }

    private void MakeRoomOrCollect()
    {
        if (IsFull)
        {
            CurrentState = WaiterState.Throwing;
            WalkTo(Post.Bin);
        }
        else
        {
            StartCollecting();
        }
    }

    private void StartCollecting()
    {
        CurrentState = WaiterState.CollectingItems;
        // With nothing to collect, the waiter serves at once with what it holds, or waits if there
        // are no jobs.
        if (!TryStartCollecting())
        {
            StartServing();
        }
    }

    private void StartServing()
    {
        if (HasJobs)
        {
            CurrentState = WaiterState.CustomerServing;
            HeadFor(Jobs[0]);
        }
        else
        {
            StartWaiting();
        }
    }
}
