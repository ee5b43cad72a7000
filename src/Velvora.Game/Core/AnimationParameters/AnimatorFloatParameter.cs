namespace Velvora.Game.Core.AnimationParameters;

/// <summary>Drives a number of an animator.</summary>
public sealed class AnimatorFloatParameter(string name, Animator animator) : AnimatorParameter<float>(animator, animator.GetFloat(name))
{
    protected override void Apply(float value) => Animator.SetFloat(name, value);
}
