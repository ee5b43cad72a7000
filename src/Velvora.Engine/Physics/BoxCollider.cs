/*
 * Flattens the node's heading onto the floor, so the box stays upright even when its node tilts.
 */
namespace Velvora.Engine.Physics;

/// <summary>A box that follows its node's heading and scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Prism Measure()
    {
        var half = Vector3.Abs(Size * Node.WorldScale) / 2;
        var right = Node.Right;
        var axis = new Vector2(right.X, right.Z).Normalized();
        // A right vector pointing straight up has no floor direction; X stands in.
        return new Prism(Node.ToWorld(Center), half, axis == Vector2.Zero ? Vector2.UnitX : axis, 0);
    }
}
