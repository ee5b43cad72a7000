/*
 * Adds a value to the untyped task, whose base class still does the waiting, resuming and failing;
 * GetResult hands the value out once the base has rethrown any failure.
 */
using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>A <see cref="FrameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public class FrameTask<T> : FrameTask
{
    private T? result;

    public void Complete(T value)
    {
        if (!IsCompleted)
        {
            // Stored first, since Complete resumes the awaiting methods at once and they read it.
            result = value;
            Complete();
        }
    }

    /// <inheritdoc cref="FrameTask.OwnedBy"/>
    public new async FrameTask<T> OwnedBy(ILifetime owner)
    {
        await base.OwnedBy(owner);
        return GetResult();
    }

    public new FrameTask<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result!;
    }
}
