namespace Velvora.Game.Core.AnimationParameters;

/// <summary>An observable value that drives one parameter of an animator.</summary>
/// <remarks>An animator that is switched off is told as well, or it would come back on screen in the pose that it left with.</remarks>
public abstract class AnimatorParameter<T>(Animator animator, T current) : Observable<T>(current)
{
    protected Animator Animator { get; private set; } = animator;

    public void ChangeAnimator(Animator other)
    {
        Animator = other;
        Apply();
    }

    public abstract void Apply();

    protected override void OnChangeValue(T value)
    {
        Apply();
        base.OnChangeValue(value);
    }
}
