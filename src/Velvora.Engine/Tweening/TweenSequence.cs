namespace Velvora.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float length;
    private float lastStart;
    private float position;

    internal TweenSequence(ILifetime? owner)
        : base(owner)
    {
    }

    private protected override float LoopSeconds => length;

    /// <summary>Adds a tween after all that is there.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Adds a tween that starts with the last appended one.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action call) => Append(After(0, Owner, call));

    public TweenSequence InsertCallback(float at, Action call) => Insert(at, After(0, Owner, call));

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= at) + 1, (at, tween));
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Rewind()
    {
        position = 0;
        foreach (var (_, tween) in entries)
        {
            tween.Restart();
        }
    }

    private protected override void Apply(float t)
    {
        var previous = position;
        position = t * length;
        var backwards = position < previous;
        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (backwards && previous >= start && position < start + tween.TotalSeconds)
            {
                tween.Restart();
                tween.Seek(position - start);
            }
            else if (!backwards && tween.IsPlaying && position >= start)
            {
                // At the very end rounding must not leave a tween a hair short of its own.
                tween.Seek(t >= 1 ? tween.TotalSeconds + 1 : position - start);
            }
        }
    }
}
