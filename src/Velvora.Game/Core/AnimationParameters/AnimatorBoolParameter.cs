namespace Velvora.Game.Core.AnimationParameters;

/// <summary>Drives a switch of an animator.</summary>
public sealed class AnimatorBoolParameter(string name, Animator animator) : AnimatorParameter<bool>(animator, animator.GetBool(name))
{
    public override void Apply() => Animator.SetBool(name, Value);
}
