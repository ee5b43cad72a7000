namespace Velvora.Content.Hotels.Plans;

/// <summary>A rectangle on the floor, between two (x, z) corners.</summary>
public readonly record struct FloorArea(Vector2 Min, Vector2 Max)
{
    /// <summary>Areas that merely touch, up to rounding, do not overlap.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 Size => Max - Min;

    public Vector3 Center => Lift((Min + Max) / 2);

    public static FloorArea Around(Vector3 center, Vector2 size) => new(Flatten(center) - size / 2, Flatten(center) + size / 2);

    public static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public FloorArea Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Z >= Min.Y && point.Z <= Max.Y;

    public bool Overlaps(FloorArea other) =>
        Vector2.GreaterThanAll(Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min), new Vector2(Tolerance));

    /// <summary>The south, east, north and west edges, each running so that the inside is on its left.</summary>
    public (Vector3 From, Vector3 To)[] Edges()
    {
        Vector3[] corners = [Lift(Min), new(Max.X, 0, Min.Y), Lift(Max), new(Min.X, 0, Max.Y)];
        return [.. corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]))];
    }
}
