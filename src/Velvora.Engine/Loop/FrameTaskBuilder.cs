using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>
/// What the compiler needs to let an asynchronous method return a <see cref="FrameTask"/>. A method that completes at once gets a
/// plain task; at its first suspension its state moves into a task of its own kind, which the loop and the awaited tasks resume
/// directly, so that an await costs that one object and no delegate.
/// </summary>
public struct FrameTaskBuilder
{
    private FrameTask? task;

    public FrameTask Task => task ??= new FrameTask();

    public static FrameTaskBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult()
    {
        var ended = Task;
        ended.Complete();

        // Last, since this builder lives in the state that is let go.
        ended.Release();
    }

    public void SetException(Exception exception)
    {
        var ended = Task;
        ended.Fail(exception);
        ended.Release();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (task is null)
        {
            var method = new MethodTask<TMachine>();
            task = method;
            method.Machine = machine;
        }

        Resumption.Schedule(ref awaiter, task);
    }

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new NotSupportedException("This awaitable does not resume on the frame loop.");
}
