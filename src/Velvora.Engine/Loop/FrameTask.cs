using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Velvora.Engine.Loop;

/// <summary>
/// The result of an asynchronous method that runs on the frame loop; one made with <c>new</c> is completed by hand.
/// A failure that nobody awaits is logged at the end of the frame, a cancellation is not.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask : INotifyCompletion
{
    // An Action, a task that resumes its own method, or a list of them in the order in which they came.
    private object? waiting;
    private Exception? fault;
    private bool observed;

    public static FrameTask Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once it has ended in any way.</summary>
    public bool IsCompleted { get; private set; }

    internal Exception? UnobservedFault => observed ? null : fault;

    public static async FrameTask WhenAll(IEnumerable<FrameTask> tasks)
    {
        foreach (var task in tasks.ToArray())
        {
            await task;
        }
    }

    /// <summary>Says that the task is meant to run on without being awaited.</summary>
    public void Forget()
    {
    }

    /// <summary>Awaits this task, but cancels the awaiting method when the owner was destroyed meanwhile.</summary>
    public async FrameTask OwnedBy(ILifetime owner)
    {
        await this;
        if (owner.IsDestroyed)
        {
            throw new OperationCanceledException();
        }
    }

    /// <summary>Ends the task and resumes those who await it, at once. Only the first ending counts.</summary>
    public void Complete() => End(null);

    public void Cancel() => End(new OperationCanceledException());

    public void Fail(Exception exception) => End(exception);

    public FrameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Wait(continuation);

    public void GetResult()
    {
        if (!IsCompleted)
        {
            throw new InvalidOperationException("The task has not ended yet.");
        }

        if (fault is not null)
        {
            observed = true;
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>Resumes the method whose task this is once this one has ended.</summary>
    internal void ResumeWhenEnded(FrameTask method) => Wait(method);

    /// <summary>Runs the method behind a task that holds its own method; see <see cref="FrameTaskBuilder"/>.</summary>
    internal virtual void Resume() => throw new InvalidOperationException("This task has no method to resume.");

    /// <summary>Lets go of the method's state once it has returned, since a finished task may be kept for long.</summary>
    internal virtual void Release()
    {
    }

    private void End(Exception? exception)
    {
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        fault = exception;
        if (exception is not (null or OperationCanceledException))
        {
            Runtime.Current.Loop.Waits.NoteFault(this);
        }

        var next = waiting;
        waiting = null;
        if (next is List<object> all)
        {
            foreach (var one in all)
            {
                Run(one);
            }
        }
        else if (next is not null)
        {
            Run(next);
        }
    }

    private static void Run(object continuation)
    {
        if (continuation is FrameTask method)
        {
            method.Resume();
        }
        else
        {
            ((Action)continuation)();
        }
    }

    private void Wait(object continuation) => waiting = waiting switch
    {
        null => continuation,
        List<object> all => Add(all, continuation),
        var first => new List<object> { first, continuation },
    };

    private static List<object> Add(List<object> all, object continuation)
    {
        all.Add(continuation);
        return all;
    }
}
