/*
 * Keeps suspended waits in two lists, one for the end of the frame and one for the rest, which the
 * frame loop goes through at separate points of a frame. A wait that is cancelled or whose
 * condition throws is resumed like a due one, with the exception left in a shared field that the
 * resumed code collects through ThrowIfInterrupted. Failed tasks are noted too, and logged late in
 * the frame if their fault is still unobserved.
 */
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Velvora.Engine.Loop;

/// <summary>Holds the suspended awaits and resumes each, in the order of their suspension, when it is due.</summary>
internal sealed class WaitScheduler
{
    // Each wait resumes either a delegate or, without one, the method of a task.
    private readonly List<(Suspension Wait, object Resume)> timed = [];
    private readonly List<(Suspension Wait, object Resume)> endOfFrame = [];
    private readonly List<FrameTask> faulted = [];
    private Exception? interruption;

    public int Count => timed.Count + endOfFrame.Count;

    public void Add(in Suspension wait, Action resume) => (wait.AtEndOfFrame ? endOfFrame : timed).Add((wait, resume));

    public void Add(in Suspension wait, FrameTask method) => (wait.AtEndOfFrame ? endOfFrame : timed).Add((wait, method));

    public void ResumeDue(FrameLoop loop) => Resume(timed, loop);

    public void ResumeEndOfFrame(FrameLoop loop) => Resume(endOfFrame, loop);

    /// <summary>Called first by whatever resumes: passes on a cancellation, or what the wait's condition threw.</summary>
    public void ThrowIfInterrupted()
    {
        if (interruption is { } exception)
        {
            // Cleared before the throw, so that code resumed later does not get it again.
            interruption = null;
            ExceptionDispatchInfo.Throw(exception);
        }
    }

    public void NoteFault(FrameTask task) => faulted.Add(task);

    public void ReportUnobservedFaults()
    {
        foreach (var task in faulted)
        {
            if (task.UnobservedFault is { } fault)
            {
                Log.Error(fault);
            }
        }

        faulted.Clear();
    }

    private static void Run(object resume)
    {
        if (resume is FrameTask method)
        {
            try
            {
                method.Resume();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        else
        {
            Log.Guard((Action)resume);
        }
    }

    private void Resume(List<(Suspension Wait, object Resume)> waits, FrameLoop loop)
    {
        // Waits added by the code resumed here land beyond this count and stay for the next pass,
        // so a loop that awaits the end of the frame runs once a frame.
        var count = waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (IsDue(CollectionsMarshal.AsSpan(waits)[i].Wait, loop))
            {
                Run(waits[i].Resume);
                // Drops an interruption that the resumed code did not collect, or the next one
                // would take it for its own.
                interruption = null;
            }
            else if (kept++ != i)
            {
                // Closes the gaps in order: of waits 0 to 3 with only 1 due, 2 moves to 1 and 3 to
                // 2, and one entry is then cut at index 3.
                waits[kept - 1] = waits[i];
            }
        }

        waits.RemoveRange(kept, count - kept);
    }

    private bool IsDue(in Suspension wait, FrameLoop loop)
    {
        if (wait.Owner is { IsDestroyed: true })
        {
            // Tested before the due time, so the wait of a destroyed owner ends in the next pass,
            // however long it had left.
            interruption = new OperationCanceledException();
            return true;
        }

        if (loop.Frame < wait.DueFrame || loop.Elapsed < wait.DueTime)
        {
            return false;
        }

        try
        {
            return wait.Condition is null || wait.Condition();
        }
        catch (Exception exception)
        {
            interruption = exception;
            return true;
        }
    }
}
