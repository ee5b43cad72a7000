using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>What the compiler needs to let an asynchronous method return a <see cref="FrameTask{T}"/>.</summary>
public readonly struct FrameTaskBuilder<T>(FrameTask<T> task)
{
    public FrameTask<T> Task { get; } = task;

    public static FrameTaskBuilder<T> Create() => new(new FrameTask<T>());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult(T result) => Task.Complete(result);

    public void SetException(Exception exception) => Task.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Task.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => throw new NotSupportedException("This awaitable does not resume on the frame loop.");
}
