namespace Velvora.Desktop.Rendering;

/// <summary>
/// The directions in which a camera looks, spread a little wider than its view. A triangle whose back is turned to every one of
/// them cannot be seen by a camera that looks within them, wherever that camera stands: the view's rays all meet its back.
/// </summary>
internal sealed class ViewCone
{
    /// <summary>How far each edge of the view is turned outward, as a tangent (about three degrees).</summary>
    private const float Spread = 0.05f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly Vector3[] edges = new Vector3[4];
    private readonly Vector3[] sides = new Vector3[4];

    public ViewCone(in CameraView view)
    {
        Span<Vector3> rays = stackalloc Vector3[4];
        CornerRays(view, rays);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, view.Rotation), Vector3.Transform(Vector3.UnitY, view.Rotation));
        var middle = Vector3.Zero;
        for (var i = 0; i < edges.Length; i++)
        {
            edges[i] = Vector3.Normalize(rays[i] + Spread * ((Corners[i].X * right) + (Corners[i].Y * up)));
            middle += edges[i];
        }

        for (var i = 0; i < sides.Length; i++)
        {
            var side = Vector3.Cross(edges[i], edges[(i + 1) % edges.Length]);
            sides[i] = Vector3.Dot(side, middle) < 0 ? -side : side;
        }
    }

    /// <summary>Whether all of a view lies within these directions.</summary>
    public bool Holds(in CameraView view)
    {
        Span<Vector3> rays = stackalloc Vector3[4];
        CornerRays(view, rays);
        foreach (var ray in rays)
        {
            foreach (var side in sides)
            {
                if (Vector3.Dot(side, ray) < 0)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether a camera looking within these directions may see the side out of which <paramref name="outward"/> points.</summary>
    public bool MaySeeFront(Vector3 outward)
    {
        foreach (var edge in edges)
        {
            if (Vector3.Dot(outward, edge) < 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the eye of a view in perspective is; none for a view whose rays run side by side.</summary>
    public static Vector3? EyeOf(in CameraView view)
    {
        // The eye is the one point that such a view takes to clip space's point at infinity straight ahead.
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        var eye = Vector4.Transform(new Vector4(0, 0, 1, 0), clipToWorld);
        return Math.Abs(eye.W) > 1e-9f ? eye.AsVector3() / eye.W : null;
    }

    /// <summary>The directions of the view's four corners, from the near plane to the far one.</summary>
    private static void CornerRays(in CameraView view, Span<Vector3> rays)
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        for (var i = 0; i < rays.Length; i++)
        {
            var near = Vector4.Transform(new Vector4(Corners[i], 0, 1), clipToWorld);
            var far = Vector4.Transform(new Vector4(Corners[i], 1, 1), clipToWorld);
            rays[i] = Vector3.Normalize((far.AsVector3() / far.W) - (near.AsVector3() / near.W));
        }
    }
}
