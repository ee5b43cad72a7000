using System.Runtime.CompilerServices;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// A piece of a still member: its triangles that a view may see and lie in one small box, in stretches by the way they face:
/// first those that face any other way, then the upright ones that face along +X, -X, +Z and -Z, as the sides of things that
/// stand square to the ground do. Such a stretch can be seen only from in front of the hindmost of its triangles, so an eye
/// that stands behind that plane is shown none of it, and a frame leaves it out whole. A chunk keeps its members' pieces in one
/// list, filled anew at each upload, so that members that come and go make nothing new.
/// </summary>
internal struct FacingSides
{
    public const int Count = 5;

    /// <summary>How far a side may lean off its axis and still count as facing along it: the length of the rest of its unit normal.</summary>
    private const float Lean = 0.01f;

    private static readonly float Upright = MathF.Sqrt(1 - (Lean * Lean));
    private static readonly Vector3[] Axes = [default, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Where each stretch ends; the next one starts there.</summary>
    public Five<int> Ends;

    /// <summary>For each stretch along an axis, the least of the axis · a corner over its triangles.</summary>
    private Five<float> hindmost;

    /// <summary>The box around the piece's triangles.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Where the first stretch starts in the chunk's indices.</summary>
    public int Start { get; set; }

    /// <summary>Where the last stretch ends, that of its last bin if it has any.</summary>
    public int End { get; set; }

    /// <summary>
    /// The piece's <see cref="FacingBin"/>s among its chunk's: stretches of its triangles of the first kind, taken out of that
    /// stretch and put behind the others in turn.
    /// </summary>
    public int FirstBin { get; set; }

    public int BinCount { get; set; }

    /// <summary>A piece with nothing in it yet, whose triangles are to be taken.</summary>
    public static FacingSides Empty()
    {
        var piece = new FacingSides { Bounds = Bounds.Empty };
        ((Span<float>)piece.hindmost).Fill(float.PositiveInfinity);
        return piece;
    }

    /// <summary>A piece of all of a member's indices in the first stretch, for a chunk that is not cut for a view.</summary>
    public static FacingSides Whole(Range indices, in Bounds bounds)
    {
        var piece = Empty();
        (piece.Bounds, piece.Start, piece.End) = (bounds, indices.Start.Value, indices.End.Value);
        ((Span<int>)piece.Ends).Fill(indices.End.Value);
        return piece;
    }

    /// <summary>
    /// How far behind a stretch's plane an eye must stand for none of it to show. The triangles may lean a little off their axis,
    /// which moves the planes by a share of the eye's distance.
    /// </summary>
    public static float Slack(in Bounds bounds, Vector3 eye) => 2 * Lean * (Vector3.Distance(eye, bounds.Center) + (bounds.Size.Length() / 2));

    /// <summary>The stretch that a triangle belongs to, by the way it faces out of its corners; it is counted in that stretch.</summary>
    public int Take(Vector3 outward, Vector3 a, Vector3 b, Vector3 c)
    {
        Bounds = Bounds.Including(a).Including(b).Including(c);
        var corner = a;
        var length = outward.Length();
        for (var side = 1; side < Count && length > 0; side++)
        {
            if (Vector3.Dot(outward, Axes[side]) >= Upright * length)
            {
                hindmost[side] = Math.Min(hindmost[side], Vector3.Dot(Axes[side], corner));
                return side;
            }
        }

        return 0;
    }

    public readonly Range Of(int side) => (side == 0 ? Start : Ends[side - 1])..Ends[side];

    /// <summary>False only if none of the stretch can face an eye at this point.</summary>
    public readonly bool MayFace(int side, Vector3 eye, float slack) =>
        side == 0 || Vector3.Dot(Axes[side], eye) - hindmost[side] > -slack;

    /// <summary>One value for each stretch, held in the piece itself.</summary>
    [InlineArray(Count)]
    public struct Five<T>
    {
        private T first;
    }
}
