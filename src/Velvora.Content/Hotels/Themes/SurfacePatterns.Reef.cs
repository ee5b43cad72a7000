namespace Velvora.Content.Hotels.Themes;

// Surfaces of the seabed.
public static partial class SurfacePatterns
{
    /// <summary>The net of light that waves throw on the bottom: uneven cells of the first colour, with the second between them.</summary>
    public static void Caustics(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, second);
        var (columns, rows) = (Count(size.X, 2), Count(size.Y, 2));
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = (i % columns, i / columns);
            Vector2[] corners = [Knot(x, z), Knot(x + 1, z), Knot(x + 1, z + 1), Knot(x, z + 1)];
            var middle = corners.Aggregate(Vector2.Add) / corners.Length;
            var cell = corners.SelectMany((corner, k) => (Vector2[])
                [Vector2.Lerp(corner, corners[(k + 1) % 4], 0.22f), Vector2.Lerp(corner, corners[(k + 1) % 4], 0.78f)]);
            mesh.Polygon(new(0, Layer, 0), [.. cell.Select(point => Vector2.Lerp(middle, point, 0.93f))], first);
        }

        // Knots on an edge move only along it, so that the pattern stays inside its floor.
        Vector2 Knot(int x, int z) => size * new Vector2(
            (x + (x % columns == 0 ? 0 : 0.28f * MathF.Sin(x * 2.3f + z % rows * 4.1f))) / columns - 0.5f,
            (z + (z % rows == 0 ? 0 : 0.28f * MathF.Sin(x % columns * 3.7f + z * 1.9f))) / rows - 0.5f);
    }

    public static void FishScales(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, second);
        var (columns, rows) = (Count(size.X, 1.5f), Count(size.Y, 1));
        var cell = size / new Vector2(columns, rows);
        for (var row = 0; row < rows; row++)
        {
            // Every other row is shifted by half a scale, and cut off at the sides.
            for (var column = row % 2 == 0 ? 0.5f : 0; column <= columns; column++)
            {
                var top = new Vector2(column, row + 1) * cell - size / 2;
                var scale = Enumerable.Range(0, 7).Select(i => top + Outline.Direction(180 + 30 * i) * cell * new Vector2(0.5f, 0.96f));
                mesh.Polygon(new(0, Layer, 0), [.. scale.Select(point => Vector2.Clamp(point, -size / 2, size / 2)).Distinct()], first);
            }
        }
    }

    public static void Bubbles(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        EachCell(size, Math.Min(size.Y, 1.2f), (center, cell, noise) =>
        {
            var radius = Math.Min(cell.X, cell.Y) * (0.1f + 0.16f * (noise * 13 % 1));
            mesh.Disc(center + new Vector3(cell.X * (noise - 0.5f), 0, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.45f, radius, second, 10);
        });
    }
}
