/*
 * Animators join the list when enabled, advance once per animation phase, and drop out in the
 * sweep that ends it.
 */
namespace Velvora.Engine.Animation;

/// <summary>Advances the enabled animators in the frame's animation phase.</summary>
internal sealed class AnimationRunner
{
    private readonly List<Animator> animators = [];
    private int created;

    public AnimationRunner() => Runtime.Current.Loop.On(FramePhase.Animation, Advance);

    /// <summary>
    /// Offsets wrap below 10: 0, 1.618, and for the eighth call 11.326 becomes 1.326.
    /// </summary>
    public float NextClockOffset() => created++ * 1.618f % 10;

    public void Add(Animator animator)
    {
        // An animator switched off and on before the sweep is still listed, and must not advance
        // twice.
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            animators.Add(animator);
        }
    }

    private void Advance()
    {
        var delta = Time.Delta;
        // Indexing lets a motion enable further animators mid-loop; those advance this frame too.
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i].IsActiveAndEnabled)
                {
                    animators[i].Advance(delta);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        // The assignment clears the flag of those removed, so that Add accepts them again.
        animators.RemoveAll(static animator => !(animator.IsListed = animator.IsActiveAndEnabled));
    }
}
