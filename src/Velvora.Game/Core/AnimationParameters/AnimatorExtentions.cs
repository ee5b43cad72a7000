/*
 * Wraps an animator parameter in a new observable handle that starts from the parameter's current
 * value, read by name.
 */
namespace Velvora.Game.Core.AnimationParameters;

/// <summary>Makes observable handles on an animator's parameters.</summary>
public static class AnimatorExtentions
{
    public static AnimatorBoolParameter CreateBool(this Animator animator, string name) => new(name, animator);

    public static AnimatorFloatParameter CreateFloat(this Animator animator, string name) => new(name, animator);
}
