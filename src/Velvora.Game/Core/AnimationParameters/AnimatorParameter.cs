namespace Velvora.Game.Core.AnimationParameters;

/// <summary>An observable value that drives one parameter of an animator, whenever it changes while the animator is on.</summary>
public abstract class AnimatorParameter<T>(Animator animator, T current) : Observable<T>(animator.IsActiveAndEnabled ? current : default!)
{
    protected Animator Animator { get; } = animator;

    protected abstract void Apply(T value);

    protected override void OnChangeValue(T value)
    {
        if (Animator.IsActiveAndEnabled)
        {
            Apply(value);
        }

        base.OnChangeValue(value);
    }
}
