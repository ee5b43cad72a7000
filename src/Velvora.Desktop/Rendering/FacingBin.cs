namespace Velvora.Desktop.Rendering;

/// <summary>
/// A stretch of a still piece's triangles that face neither up nor square along a ground axis, as the sides of round and slanted
/// things do, binned by the way they face: their mean outward direction, how far the furthest of them leans off it, and the
/// hindmost of their planes along it, from the middle of the piece. An eye far enough behind that plane is behind every one of
/// theirs, so a frame leaves the stretch out whole, as the graphics card would cull each of its triangles after shading it.
/// </summary>
internal readonly record struct FacingBin(Vector3 Axis, float Lean, float Hindmost, int End)
{
    /// <summary>The ways of facing around the ground's up axis, and the bands of steepness, that bins are made for.</summary>
    public const int Sectors = 16;

    public const int Bands = 3;

    public const int Count = Sectors * Bands;

    /// <summary>Triangles that face up more steeply than this (the upright share of a unit normal) are seen from above in any case.</summary>
    private const float Flat = 0.9f;

    private const float Steep = 0.35f;

    /// <summary>The bin of a triangle that faces this way, or -1 for one that faces up and stays with the rest.</summary>
    public static int Of(Vector3 outward)
    {
        var normal = Vector3.Normalize(outward);
        if (normal.Y > Flat || float.IsNaN(normal.Y))
        {
            return -1;
        }

        // Sectors are centred on the ground's axes and the diagonals between them, along which the bevels of square things face,
        // so that the rounding of their corners never splits such faces between two bins.
        var turn = (MathF.Atan2(normal.Z, normal.X) / MathF.Tau) + 1 + (0.5f / Sectors);
        var sector = (int)MathF.Floor(turn * Sectors) % Sectors;
        var band = normal.Y < -Steep ? 0 : normal.Y < Steep ? 1 : 2;
        return sector + (Sectors * band);
    }

    /// <summary>
    /// False only if none of the bin can face an eye this far from the middle of its piece. Each triangle's plane lies no further
    /// behind the axis' than its lean times the eye's distance, and the reach adds the piece's size to that distance.
    /// </summary>
    public bool MayFace(Vector3 eyeFromMiddle, float reach) => Vector3.Dot(Axis, eyeFromMiddle) + (Lean * reach) >= Hindmost;
}
