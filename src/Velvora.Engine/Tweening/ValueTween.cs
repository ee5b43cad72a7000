namespace Velvora.Engine.Tweening;

/// <summary>A tween that hands its eased progress to a setter.</summary>
internal sealed class ValueTween(ILifetime? owner, float seconds, Action? begin, Action<float>? apply) : Tween(owner)
{
    private protected override float LoopSeconds => seconds;

    private protected override void Begin() => begin?.Invoke();

    private protected override void Apply(float t) => apply?.Invoke(Curve.At(t));
}
