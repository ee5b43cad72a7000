namespace Velvora.Engine.Graphics;

// Shapes without thickness, seen from one side. Lay one at least 0.005 above another, or they flicker.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle facing up; the size is (x, z).</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size, Color color) => RoundedFloor(center, size, 0, color);

    public MeshBuilder RoundedFloor(Vector3 center, Vector2 size, float cornerRadius, Color color) =>
        Polygon(center, Outline.RoundedRectangle(size.X, size.Y, cornerRadius), color);

    /// <summary>A rectangle of tiles facing up, each coloured by its column and row.</summary>
    public MeshBuilder Tiles(Vector3 center, Vector2 size, int columns, int rows, Func<int, int, Color> colorAt)
    {
        var tile = size / new Vector2(columns, rows);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var corner = center + Lift(tile * new Vector2(column, row) - size / 2, 0);
                var (alongX, alongZ) = (new Vector3(tile.X, 0, 0), new Vector3(0, 0, tile.Y));
                Quad(corner, corner + alongZ, corner + alongX + alongZ, corner + alongX, colorAt(column, row));
            }
        }

        return this;
    }

    /// <summary>A circle facing up. With an <paramref name="edgeColor"/> it blends outwards to that.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 16, Color? edgeColor = null) =>
        Ring(center, 0, radius, color, sides, edgeColor);

    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Color color, int sides = 16, Color? edgeColor = null)
    {
        sides = Fewer(sides, 4);
        var first = vertices.Count;
        foreach (var (radius, shade) in (ReadOnlySpan<(float, Color)>)[(innerRadius, color), (outerRadius, edgeColor ?? color)])
        {
            foreach (var point in Outline.Circle(radius, sides))
            {
                AddVertex(center + Lift(point, 0), Vector3.UnitY, shade);
            }
        }

        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>Any shape of (x, z) points, facing up.</summary>
    public MeshBuilder Polygon(Vector3 origin, ReadOnlySpan<Vector2> plan, Color color)
    {
        using var scope = Push(origin);
        AddFace(Outline.Anticlockwise(plan), 0, Vector3.UnitY, color);
        return this;
    }

    /// <summary>A triangle seen from the side on which its corners run clockwise, or from both.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, bool bothSides = false)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal, color), AddVertex(b, normal, color), AddVertex(c, normal, color));
        return bothSides ? Triangle(a, c, b, color) : this;
    }

    /// <summary>Four corners seen from the side on which they run clockwise, or from both.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool bothSides = false)
    {
        var normal = Vector3.Cross(c - a, d - b);
        AddQuad(AddVertex(a, normal, color), AddVertex(b, normal, color), AddVertex(c, normal, color), AddVertex(d, normal, color));
        return bothSides ? Quad(a, d, c, b, color) : this;
    }

    private void AddFace(Vector2[] anticlockwise, float y, Vector3 normal, Color color)
    {
        var first = vertices.Count;
        foreach (var point in anticlockwise)
        {
            AddVertex(Lift(point, y), normal, color);
        }

        foreach (var (a, b, c) in Outline.Triangulate(anticlockwise))
        {
            AddTriangle(first + a, first + b, first + c);
        }
    }
}
