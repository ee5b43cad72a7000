namespace Velvora.Engine.Cameras;

/// <summary>What a camera sees at one moment. Clip space runs from -1 to 1 in x and y, and from 0 (near) to 1 (far) in z.</summary>
public readonly record struct CameraView(Quaternion Rotation, Matrix4x4 WorldToClip)
{
    // The planes that bound the view, worked out once for it: a frame asks about thousands of boxes. Neither part of the view can
    // be given anew with `with`, which would leave them behind.
    private readonly Vector4 leftSide = Column(WorldToClip, 3) + Column(WorldToClip, 0);
    private readonly Vector4 rightSide = Column(WorldToClip, 3) - Column(WorldToClip, 0);
    private readonly Vector4 bottomSide = Column(WorldToClip, 3) + Column(WorldToClip, 1);
    private readonly Vector4 topSide = Column(WorldToClip, 3) - Column(WorldToClip, 1);
    private readonly Vector4 nearSide = Column(WorldToClip, 2);
    private readonly Vector4 farSide = Column(WorldToClip, 3) - Column(WorldToClip, 2);

    public Quaternion Rotation { get; } = Rotation;

    public Matrix4x4 WorldToClip { get; } = WorldToClip;

    /// <summary>False only when the box is wholly out of view.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return IsInside(leftSide, center, half) && IsInside(rightSide, center, half) && IsInside(bottomSide, center, half)
            && IsInside(topSide, center, half) && IsInside(nearSide, center, half) && IsInside(farSide, center, half) && !bounds.IsEmpty;
    }

    /// <summary>The box around the part of the ground at height 0 that is in view.</summary>
    public Bounds GroundInView()
    {
        Matrix4x4.Invert(WorldToClip, out var clipToWorld);
        var ground = Bounds.Empty;
        for (var i = 0; i < 4; i++)
        {
            var corner = new Bounds(new Vector3(-1, -1, 0), Vector3.One).Corner(i);
            var near = Vector4.Transform(corner, clipToWorld);
            var far = Vector4.Transform(corner with { Z = 1 }, clipToWorld);
            var (from, to) = (near.AsVector3() / near.W, far.AsVector3() / far.W);
            var reach = to.Y < from.Y ? Math.Clamp(from.Y / (from.Y - to.Y), 0, 1) : 1;
            ground = ground.Including(Vector3.Lerp(from, to, reach) with { Y = 0 });
        }

        return ground;
    }

    private static bool IsInside(Vector4 plane, Vector4 center, Vector4 half) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;

    private static Vector4 Column(in Matrix4x4 matrix, int column) =>
        new(matrix[0, column], matrix[1, column], matrix[2, column], matrix[3, column]);
}
