namespace Velvora.Engine.Tweening;

/// <summary>
/// A tween of a node's position or scale. Items fly and pop up all the time, so it is one object, where a tween of getter and setter
/// would be half a dozen.
/// </summary>
internal sealed class NodeMoveTween(Node node, NodeMoveTween.Part part, Vector3 to, float seconds) : Tween(node)
{
    private Vector3 from;

    internal enum Part
    {
        Position,
        LocalPosition,
        Scale,
    }

    private protected override float LoopSeconds => seconds;

    private protected override void Begin() => from = part switch
    {
        Part.Position => node.Position,
        Part.LocalPosition => node.LocalPosition,
        _ => node.LocalScale,
    };

    private protected override void Apply(float t)
    {
        var eased = Curve.At(t);
        var value = eased == 1 ? to : Vector3.Lerp(from, to, eased);
        switch (part)
        {
            case Part.Position:
                node.Position = value;
                break;
            case Part.LocalPosition:
                node.LocalPosition = value;
                break;
            default:
                node.LocalScale = value;
                break;
        }
    }
}
