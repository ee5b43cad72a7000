namespace Velvora.Content.Vehicles;

/// <summary>All that makes one ride. It faces +Z and stands on the floor, or, when worn, is built about the joint that wears it.</summary>
/// <param name="Speed">The factor on the walking speed.</param>
/// <param name="Shapes">Joint 0 is the body, which carries the rider; the joints from 1 on are the <see cref="Pivots"/>.</param>
public sealed record RideDesign(TransportType Type, float Speed, Action<MeshBuilder> Shapes)
{
    // A ride is drawn opaque as a figure is, so what its closed parts enclose of each other is left out.
    private readonly Lazy<Mesh> mesh = new(() => new MeshBuilder().Add(Shapes).WithoutEnclosed().Build());

    public Mesh Mesh => mesh.Value;

    /// <summary>Where the moving parts turn.</summary>
    public Vector3[] Pivots { get; init; } = [];

    public required Motion Motion { get; init; }

    /// <summary>The rider's pose, written over the idle one.</summary>
    public required Motion Rider { get; init; }

    /// <summary>Where the rider's hips are.</summary>
    public Vector3 Seat { get; init; }

    /// <summary>Where the carried pile stands; without a rack the rider holds it.</summary>
    public Vector3? Rack { get; init; }

    /// <summary>The <see cref="FigureJoint"/> that wears it, for a ride that is not sat on.</summary>
    public int? WornOn { get; init; }

    public (Vector3 Place, ParticleStyle Style)[] Effects { get; init; } = [];
}
