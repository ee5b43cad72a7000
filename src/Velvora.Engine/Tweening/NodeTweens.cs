/*
 * Builds node tweens that need no start call, since the Tween constructor adds each to the runner,
 * and that read their start value only when they begin.
 */
namespace Velvora.Engine.Tweening;

/// <summary>Tweens of a node's place, owned by the node.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        new NodeMoveTween(node, NodeMoveTween.Part.Position, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        new NodeMoveTween(node, NodeMoveTween.Part.LocalPosition, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        new NodeMoveTween(node, NodeMoveTween.Part.Scale, to, seconds);

    /// <summary>
    /// Uses one number for all three axes: 2 becomes (2, 2, 2).
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) => new NodeTurnTween(node, to, seconds);

    /// <summary>
    /// Goes by owner, so a delayed call owned by the node ends too.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);
}
