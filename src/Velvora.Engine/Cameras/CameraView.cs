namespace Velvora.Engine.Cameras;

/// <summary>What a camera sees at one moment. Clip space runs from -1 to 1 in x and y, and from 0 (near) to 1 (far) in z.</summary>
public readonly record struct CameraView(Quaternion Rotation, Matrix4x4 WorldToClip)
{
    /// <summary>False only when the box is wholly out of view.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        ReadOnlySpan<Vector4> planes =
            [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y, columns.Z, columns.W - columns.Z];
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
            {
                return false;
            }
        }

        return !bounds.IsEmpty;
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
}
