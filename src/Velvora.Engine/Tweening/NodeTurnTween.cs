namespace Velvora.Engine.Tweening;

/// <summary>A tween of a node's local rotation, one object like <see cref="NodeMoveTween"/>.</summary>
internal sealed class NodeTurnTween(Node node, Quaternion to, float seconds) : Tween(node)
{
    private Quaternion from;

    private protected override float LoopSeconds => seconds;

    private protected override void Begin() => from = node.LocalRotation;

    private protected override void Apply(float t)
    {
        var eased = Curve.At(t);
        node.LocalRotation = eased == 1 ? to : Quaternion.Slerp(from, to, eased);
    }
}
