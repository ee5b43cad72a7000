/*
 * Lets the compiler drive an async method that returns a value: Start runs it on the caller's
 * stack, a suspending await goes through AwaitOnCompleted, and SetResult or SetException ends the
 * task. The builder sits in a field of the method's state machine, so its task travels with a copy
 * of that machine.
 */
using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>What the compiler needs to let an asynchronous method return a <see cref="FrameTask{T}"/>; see <see cref="FrameTaskBuilder"/>.</summary>
public struct FrameTaskBuilder<T>
{
    private FrameTask<T>? task;

    public FrameTask<T> Task => task ??= new FrameTask<T>();

    public static FrameTaskBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result)
    {
        var ended = Task;
        ended.Complete(result);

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
            var method = new MethodTask<TMachine, T>();
            // Set before the machine is copied, so that the copy's builder carries this task; the
            // other way round, the resumed method would end a second task that nobody awaits.
            task = method;
            method.Machine = machine;
        }

        Resumption.Schedule(ref awaiter, task);
    }

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new NotSupportedException("This awaitable does not resume on the frame loop.");
}
