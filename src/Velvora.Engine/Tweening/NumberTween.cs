namespace Velvora.Engine.Tweening;

/// <summary>A tween that hands a number running between two values to a setter; its own object, so that it needs no closure.</summary>
internal sealed class NumberTween(ILifetime? owner, float from, float to, float seconds, Action<float> set) : Tween(owner)
{
    private protected override float LoopSeconds => seconds;

    private protected override void Apply(float t) => set(float.Lerp(from, to, Curve.At(t)));
}
