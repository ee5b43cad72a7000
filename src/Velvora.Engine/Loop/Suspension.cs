using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>One wait of <see cref="Wait"/>. A value, so that a loop which awaits every frame allocates nothing.</summary>
public readonly struct Suspension : INotifyCompletion
{
    public bool IsCompleted => false;

    internal ILifetime? Owner { get; init; }

    internal int DueFrame { get; init; }

    internal double DueTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal bool AtEndOfFrame { get; init; }

    public Suspension GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Runtime.Current.Loop.Waits.Add(this, continuation);

    internal void ResumeWhenDue(FrameTask method) => Runtime.Current.Loop.Waits.Add(this, method);

    public void GetResult() => Runtime.Current.Loop.Waits.ThrowIfInterrupted();
}
