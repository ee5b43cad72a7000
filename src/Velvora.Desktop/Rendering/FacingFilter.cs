namespace Velvora.Desktop.Rendering;

/// <summary>
/// The directions in which the camera can see while it keeps its turn and its field of view, widened a little. A triangle that
/// faces away from all of them faces away wherever the camera goes, so merged meshes leave it out. The camera of a hotel holds
/// one turn, so this is made anew only after a change of view has settled.
/// </summary>
internal sealed class FacingFilter
{
    /// <summary>How much wider than the view, in the view's own measure, the directions reach.</summary>
    private const float Widening = 1.15f;

    private const int FramesToSettle = 20;
    private const float SameTurn = 1e-4f;

    /// <summary>Unlike a point, a direction keeps its place on the screen however the camera moves.</summary>
    private static readonly Vector4 NoMove = new(0, 0, 0, 1);

    private readonly Vector3[] edges = new Vector3[4];
    private Matrix4x4? madeFor;
    private Matrix4x4 lastTurn;
    private int settledFrames;

    /// <summary>Whether the directions cover the present view, so that what faces away from them may be left out.</summary>
    public bool Holds { get; private set; }

    /// <summary>Follows the camera. True when the directions were made anew, and the triangles that they leave out have changed.</summary>
    public bool Follow(in CameraView view)
    {
        var turn = WithoutMove(view.WorldToClip);
        Holds = madeFor is { } made && Covers(made, view.WorldToClip);
        if (Holds)
        {
            return false;
        }

        settledFrames = IsClose(turn, lastTurn) ? settledFrames + 1 : 0;
        lastTurn = turn;
        if (settledFrames < FramesToSettle || !Matrix4x4.Invert(view.WorldToClip, out var clipToWorld))
        {
            return false;
        }

        for (var i = 0; i < edges.Length; i++)
        {
            edges[i] = Vector3.Normalize(Ray(clipToWorld, Corner(i) * Widening));
        }

        madeFor = turn;
        Holds = true;
        return true;
    }

    /// <summary>True when a triangle, its corners in the order that shows it, faces away from every direction.</summary>
    public bool FacesAway(Vector3 a, Vector3 b, Vector3 c)
    {
        var outward = Vector3.Cross(b - a, c - a);
        foreach (var edge in edges)
        {
            if (Vector3.Dot(outward, edge) <= 0)
            {
                return false;
            }
        }

        return outward != Vector3.Zero;
    }

    private static Vector2 Corner(int index) => new(index % 2 == 0 ? -1 : 1, index < 2 ? -1 : 1);

    /// <summary>The direction from the eye through a point of the screen, from -1 to 1 across.</summary>
    private static Vector3 Ray(in Matrix4x4 clipToWorld, Vector2 place)
    {
        var near = Vector4.Transform(new Vector4(place, 0, 1), clipToWorld);
        var far = Vector4.Transform(new Vector4(place, 1, 1), clipToWorld);
        return (far.AsVector3() / far.W) - (near.AsVector3() / near.W);
    }

    private static Matrix4x4 WithoutMove(Matrix4x4 worldToClip)
    {
        (worldToClip.M41, worldToClip.M42, worldToClip.M43, worldToClip.M44) = (NoMove.X, NoMove.Y, NoMove.Z, NoMove.W);
        return worldToClip;
    }

    private static bool IsClose(in Matrix4x4 a, in Matrix4x4 b)
    {
        var difference = a - b;
        return Math.Abs(difference.M11) + Math.Abs(difference.M12) + Math.Abs(difference.M13) + Math.Abs(difference.M14)
            + Math.Abs(difference.M21) + Math.Abs(difference.M22) + Math.Abs(difference.M23) + Math.Abs(difference.M24)
            + Math.Abs(difference.M31) + Math.Abs(difference.M32) + Math.Abs(difference.M33) + Math.Abs(difference.M34) < SameTurn;
    }

    /// <summary>Whether every edge of the view lies within the directions that were made for another view.</summary>
    private static bool Covers(in Matrix4x4 made, in Matrix4x4 worldToClip)
    {
        if (!Matrix4x4.Invert(worldToClip, out var clipToWorld))
        {
            return false;
        }

        for (var i = 0; i < 4; i++)
        {
            var clip = Vector4.Transform(new Vector4(Ray(clipToWorld, Corner(i)), 0), made);
            if (clip.W <= 0 || Math.Abs(clip.X / clip.W) > Widening || Math.Abs(clip.Y / clip.W) > Widening)
            {
                return false;
            }
        }

        return true;
    }
}
