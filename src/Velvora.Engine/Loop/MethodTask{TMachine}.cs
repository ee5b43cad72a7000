using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>The task of an asynchronous method that has suspended, holding the method's state.</summary>
internal sealed class MethodTask<TMachine> : FrameTask
    where TMachine : IAsyncStateMachine
{
    public TMachine Machine = default!;

    internal override void Resume() => Machine.MoveNext();

    internal override void Release() => Machine = default!;
}
