namespace Velvora.Game.Core.Helpers;

/// <summary>Shortcuts for emptying a node and putting it back at its parent's origin.</summary>
public static class TransformEx
{
    public static void Clear(this Node node) => node.DestroyChildren();

    public static void Reset(this Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }
}
