namespace Velvora.Engine.Tweening;

/// <summary>
/// A change over time. It plays from its making on and dies with its owner. Awaiting it resumes when it has completed or was
/// killed, and cancels when its owner was destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private bool yoyo;
    private int finishedLoops;
    private bool begun;
    private double time;
    private Action? onComplete;
    private FrameTask? ending;

    private protected Tween(ILifetime? owner)
    {
        Owner = owner;
        Runtime.Slot<TweenRunner>().Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal ILifetime? Owner { get; }

    /// <summary>A tween inside a sequence is driven by the sequence.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => delay + (LoopSeconds * Math.Max(loops, 1));

    private protected abstract float LoopSeconds { get; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Passes a number that runs from one value to another to a setter.</summary>
    public static Tween Value(ILifetime? owner, float from, float to, float seconds, Action<float> set) =>
        new NumberTween(owner, from, to, seconds, set);

    /// <summary>Blends from what the getter gives when the tween begins, after its delay or at its place in a sequence.</summary>
    public static Tween To<T>(ILifetime? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        var from = to;
        return new ValueTween(owner, seconds, () => from = get(), t => set(t == 1 ? to : blend(from, to, t)));
    }

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, ILifetime? owner, Action call) => new ValueTween(owner, seconds, null, null).OnComplete(call);

    public static TweenSequence Sequence(ILifetime? owner) => new(owner);

    /// <summary>Kills every tween that was made with this owner; for the tweens of a node, that is the node.</summary>
    public static void KillAll(ILifetime owner, bool complete = false) => Runtime.Slot<TweenRunner>().KillAll(owner, complete);

    public Tween WithEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times, or <see cref="Forever"/>; with yoyo every second time runs backwards.</summary>
    public Tween Looping(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? call)
    {
        onComplete += call;
        return this;
    }

    /// <summary>Stops it where it is or, when asked to complete, at its end with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && loops != Forever)
        {
            Seek(double.MaxValue);
        }

        IsPlaying = false;
        if (Owner is { IsDestroyed: true })
        {
            ending?.Cancel();
        }

        ending?.Complete();
    }

    public FrameTask GetAwaiter() => IsPlaying ? ending ??= new FrameTask() : ending ?? FrameTask.Completed;

    internal void Advance(float seconds) => Seek(time + seconds);

    /// <summary>Moves to a time since its making. Only a sequence goes backwards.</summary>
    internal void Seek(double to)
    {
        time = to;
        if (Owner is { IsDestroyed: true })
        {
            IsPlaying = false;
            ending?.Cancel();
            return;
        }

        if (time < delay && !begun)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var progress = LoopSeconds > 0 ? Math.Max(time - delay, 0) / LoopSeconds : time < delay ? 0 : double.MaxValue;
        var done = (loops != Forever || LoopSeconds <= 0) && progress >= Math.Max(loops, 1);
        var loop = done ? Math.Max(loops, 1) - 1 : (int)progress;
        if (loop > finishedLoops)
        {
            ApplyLoop(finishedLoops, 1);
            if (!yoyo)
            {
                Rewind();
            }
        }

        finishedLoops = loop;
        ApplyLoop(loop, done ? 1 : (float)(progress - loop));
        if (done && IsPlaying)
        {
            IsPlaying = false;
            onComplete?.Invoke();
            ending?.Complete();
        }
    }

    /// <summary>Readies a nested tween for the next loop of its sequence.</summary>
    internal void Restart()
    {
        IsPlaying = true;
        finishedLoops = 0;
        Rewind();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    /// <summary>Shows the state at a time from 0 to 1, before easing.</summary>
    private protected abstract void Apply(float t);

    private void ApplyLoop(int loop, float t) => Apply(yoyo && loop % 2 == 1 ? 1 - t : t);
}
