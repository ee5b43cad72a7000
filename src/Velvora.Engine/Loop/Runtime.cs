using Microsoft.Extensions.Logging;

namespace Velvora.Engine.Loop;

/// <summary>One running game: its loop, clock, random source and the slots behind every static accessor.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private object?[] slots = new object?[64];

    /// <summary>Makes a runtime and makes it the current one of this thread.</summary>
    public Runtime(int seed, TimeProvider clock, ILogger logger)
    {
        Random = new Random(seed);
        Clock = clock;
        Logger = logger;
        current = this;
    }

    /// <summary>Raised on an orderly close, while every slot still works.</summary>
    public event Action? Closing;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public FrameLoop Loop { get; } = new();

    public TimeProvider Clock { get; }

    public ILogger Logger { get; }

    internal Random Random { get; }

    /// <summary>This game's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Slot<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was provided to this game.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public static T? Find<T>()
        where T : class
    {
        var slots = Current.slots;
        var index = SlotIndex<T>.Value;
        return index < slots.Length ? (T?)slots[index] : null;
    }

    /// <summary>Fills a slot. A disposable value is disposed with the runtime, the latest first.</summary>
    public static T Provide<T>(T value)
        where T : class
    {
        var runtime = Current;
        var index = SlotIndex<T>.Value;
        if (index >= runtime.slots.Length)
        {
            Array.Resize(ref runtime.slots, index * 2);
        }

        runtime.slots[index] = value;
        if (value is IDisposable disposable)
        {
            runtime.disposables.Add(disposable);
        }

        return value;
    }

    /// <summary>Runs one frame that took the given time.</summary>
    public void Step(float seconds)
    {
        current = this;
        (Clock as SimulatedClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Loop.Step(seconds);
    }

    public void Dispose()
    {
        var previous = current == this ? null : current;
        current = this;
        Log.Guard(Closing);
        Closing = null;
        for (var i = disposables.Count - 1; i >= 0; i--)
        {
            Log.Guard(disposables[i].Dispose);
        }

        disposables.Clear();
        current = previous;
    }

    /// <summary>Numbers the slot of each type, the same in every runtime.</summary>
    private static class SlotIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref slotCount) - 1;
    }
}
