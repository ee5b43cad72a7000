namespace Velvora.Game.Core.AnimationParameters;

/// <summary>Drives a number of an animator.</summary>
public sealed class AnimatorFloatParameter(string name, Animator animator) : AnimatorParameter<float>(animator, animator.GetFloat(name))
{
    public override void Apply() => Animator.SetFloat(name, Value);
}
