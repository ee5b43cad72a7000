namespace Velvora.Engine.Tweening;

/// <summary>Tweens of a node's place, owned by the node.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);

    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);
}
