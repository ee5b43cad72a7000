/*
 * Adds painters for cold places to the shared set, where Find looks them up by method name. They
 * draw on the cell and count helpers of the class, or on plain tiles.
 */
namespace Velvora.Content.Hotels.Themes;

/// <summary>The patterns of snow, logs and wool.</summary>
public static partial class SurfacePatterns
{
    public static void Drifts(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        // Each hollow is drawn in a unit cell and stretched to the real one. Its shift is at most
        // 0.15 and its radius below 0.35, so it stays within the cell's half of 0.5.
        EachCell(size, 3.2f, (center, cell, noise) => mesh.At(center, drift => drift.Scaled(new Vector3(cell.X, 1, cell.Y), hollow =>
            hollow.Disc(new Vector3(noise - 0.5f, 0, noise * 7 % 1 - 0.5f) * 0.3f, 0.2f + 0.15f * (noise * 13 % 1), second, 7, first))));
    }

    /// <summary>Four lying logs, each lit from above; the second colour is the gap between them.</summary>
    public static void Logs(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        Color[] bands = [second, first.Darker(0.08f), first, first.Lighter(0.1f)];
        mesh.Tiles(Vector3.Zero, size, 1, 4 * bands.Length, (_, row) => bands[row % bands.Length]);
    }

    public static void Plaid(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        var rows = Math.Max(Count(size.Y, 0.5f), 3);
        // The sum of the two parities is 0, 1 or 2, which gives the first colour, an even mix, or
        // the second where two odd stripes cross.
        mesh.Tiles(Vector3.Zero, size, Count(size.X, 0.5f), rows, (column, row) => Color.Lerp(first, second, (column % 2 + row % 2) / 2f));
    }
}
