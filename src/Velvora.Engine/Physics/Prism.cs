/*
 * Answers overlap and distance questions by treating height as an interval and the rest as an
 * outline on the floor, where the Y of a Vector2 is world Z. Overlaps compares heights first, then
 * uses DistanceTo if a cylinder is involved and IsApart for two boxes. Distances are right only
 * while Axis has length 1.
 */
namespace Velvora.Engine.Physics;

/// <summary>A collider's shape in the world: an upright box with its local X along the axis or, with a radius, a cylinder.</summary>
internal readonly record struct Prism(Vector3 Center, Vector3 Half, Vector2 Axis, float Radius)
{
    private const float Nothing = 1e-4f;

    public bool IsEmpty => Half.X + Half.Z + Radius < Nothing;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(ReachAlong(Vector2.UnitX), Half.Y, ReachAlong(Vector2.UnitY));
            return new Bounds(Center - reach, Center + reach);
        }
    }

    private Vector2 Foot => new(Center.X, Center.Z);

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public static Prism Cylinder(Vector3 center, float radius, float height) => new(center, new(0, height / 2, 0), Vector2.UnitX, radius);

    public bool SpansHeight(float bottom, float top) => Center.Y - Half.Y <= top && Center.Y + Half.Y >= bottom;

    public bool Overlaps(in Prism other)
    {
        if (IsEmpty || other.IsEmpty || Math.Abs(Center.Y - other.Center.Y) > Half.Y + other.Half.Y)
        {
            return false;
        }

        // Touching counts: circles of radius 1 and 0.5 with centres 1.5 apart give 0.5 <= 0.5. Two
        // boxes are apart once any of their four side directions separates them.
        return other.Radius > 0 ? DistanceTo(other.Foot, out _) <= other.Radius
            : Radius > 0 ? other.DistanceTo(Foot, out _) <= Radius
            : !(IsApart(other, Axis) || IsApart(other, CrossAxis) || IsApart(other, other.Axis) || IsApart(other, other.CrossAxis));
    }

    /// <summary>How far a point of the floor is from the outline, negative inside, and the direction that leads away.</summary>
    public float DistanceTo(Vector2 point, out Vector2 away)
    {
        var offset = point - Foot;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, CrossAxis));
        var beyond = Vector2.Abs(local) - new Vector2(Half.X, Half.Z);
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var distance = outside.Length();
        // Inside, the nearer side wins: half sizes 2 and 1 with local (1.5, 0) give beyond (-0.5,
        // -1), hence X and distance -0.5.
        var normal = distance > 0 ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        away = (Axis * MathF.CopySign(normal.X, local.X)) + (CrossAxis * MathF.CopySign(normal.Y, local.Y));
        return (distance > 0 ? distance : Math.Max(beyond.X, beyond.Y)) - Radius;
    }

    /// <summary>
    /// Half the length of the shape's shadow along a unit direction; a box with half sizes 1,
    /// turned by 45 degrees, reaches about 1.41.
    /// </summary>
    private float ReachAlong(Vector2 direction) =>
        (Math.Abs(Vector2.Dot(Axis, direction)) * Half.X) + (Math.Abs(Vector2.Dot(CrossAxis, direction)) * Half.Z) + Radius;

    private bool IsApart(in Prism other, Vector2 direction) =>
        Math.Abs(Vector2.Dot(other.Foot - Foot, direction)) > ReachAlong(direction) + other.ReachAlong(direction);
}
