/*
 * Keeps the list that each Tween joins in its constructor, steps it in the Tweens phase and drops
 * what has ended or been nested.
 */
namespace Velvora.Engine.Tweening;

/// <summary>Advances the playing tweens once a frame.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => Runtime.Current.Loop.On(FramePhase.Tweens, Advance);

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void KillAll(ILifetime owner, bool complete)
    {
        // Kill only clears a flag here and removes nothing, so the indices hold; tweens added by
        // completion callbacks lie past the count and live on.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner == owner && !tweens[i].IsNested)
            {
                tweens[i].Kill(complete);
            }
        }
    }

    private void Advance()
    {
        var delta = Time.Delta;
        // Tweens added by callbacks during this pass wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsPlaying: true, IsNested: false })
                {
                    tween.Advance(delta);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                // Stopped, so that it does not throw again each frame.
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
