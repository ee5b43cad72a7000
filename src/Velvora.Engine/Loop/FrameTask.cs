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
    private Action? continuations;
    private Action? moveNext;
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

    public void OnCompleted(Action continuation) => continuations += continuation;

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

    /// <summary>The delegate that resumes the method behind this task; its state moves to the heap at the first suspension.</summary>
    internal Action Resumer<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => moveNext ??= ((IAsyncStateMachine)machine).MoveNext;

    private void End(Exception? exception)
    {
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        fault = exception;
        moveNext = null;
        if (exception is not (null or OperationCanceledException))
        {
            Runtime.Current.Loop.Waits.NoteFault(this);
        }

        var waiting = continuations;
        continuations = null;
        waiting?.Invoke();
    }
}
