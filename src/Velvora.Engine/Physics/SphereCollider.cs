namespace Velvora.Engine.Physics;

/// <summary>A round collider. On a flat floor an upright cylinder as high as it is wide serves for the sphere.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Prism Measure()
    {
        var radius = Radius * Math.Abs(Node.WorldScale.X);
        return Prism.Cylinder(Node.ToWorld(Center), radius, radius * 2);
    }
}
