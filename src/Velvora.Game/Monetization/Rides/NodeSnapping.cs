namespace Velvora.Game.Monetization.Rides;

/// <summary>Moves riders, rides and piles from one anchor to another.</summary>
internal static class NodeSnapping
{
    public static void SnapTo(this Node node, Node anchor)
    {
        node.SetParent(anchor);
        (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
