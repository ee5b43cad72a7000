/*
 * Builds the resort's island as a flat mesh at one height. SeasideIsland rounds a rough outline by
 * repeated corner cutting, fills it with ground, then lays six coloured bands around it, each
 * starting on the edge where the last one ended. All bands are measured from the same smoothed
 * coast, index by index, so every outline must keep the same number of points.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>The island that the resort stands on: sand, ringed by surf and shallows, drawn in the plan's own coordinates.</summary>
public static class SeasideCoast
{
    /// <summary>Between the open sea, which is the theme's ground, and the floors.</summary>
    private const float Level = -Scenery.FloorStep;

    /// <summary>
    /// Each pass doubles the points, so the 24 corners become 48, 96 and then 192, and each band
    /// costs one quad per point.
    /// </summary>
    private const int Smoothings = 3;

    /// <summary>Clockwise from the north-west. The cove before the lobby lies between two headlands.</summary>
    private static readonly Vector2[] Corners =
    [
        new(-40, 21), new(-28, 25), new(-17, 22.5f), new(-8, 24), new(2, 25), new(9, 29), new(19, 29), new(29, 23), new(40, 21),
        new(42, 6), new(39, -8), new(29, -14), new(23, -22), new(9, -21), new(7.5f, -13), new(7.5f, -7.5f), new(0, -6.5f),
        new(-7.5f, -7.5f), new(-7.5f, -13), new(-13, -18), new(-27, -18), new(-31, -7), new(-40, -1), new(-43, 10),
    ];

    [Prop]
    public static void SeasideIsland(MeshBuilder m, Palette p)
    {
        var coast = Enumerable.Range(0, Smoothings).Aggregate(Corners, (outline, _) => CutCorners(outline));
        (float Reach, float Swell, Color Color)[] bands =
        [
            (0.6f, 0.08f, p.Ground.Darker(0.07f)),
            (0.9f, 0.16f, Color.White),
            (1.7f, 0.2f, p.Water.Lighter(0.6f)),
            (1.8f, 0.2f, p.Water.Lighter(0.85f)),
            (2.7f, 0.15f, p.Water.Lighter(0.38f)),
            (3.7f, 0.1f, p.Water.Lighter(0.18f)),
        ];
        var origin = new Vector3(0, Level, 0);
        m.Polygon(origin, coast, p.Ground);
        var inner = coast;
        foreach (var (reach, swell, color) in bands)
        {
            var outer = Offshore(coast, reach, swell);
            for (var i = 0; i < coast.Length; i++)
            {
                var next = (i + 1) % coast.Length;
                m.Polygon(origin, [inner[i], outer[i], outer[next], inner[next]], color);
            }

            inner = outer;
        }
    }

    /// <summary>
    /// Replaces each edge, the closing one included, by its points at a quarter and three quarters:
    /// (-40, 21) to (-28, 25) gives (-37, 22) and (-31, 24).
    /// </summary>
    private static Vector2[] CutCorners(Vector2[] outline) =>
    [
        .. outline.Zip([.. outline[1..], outline[0]])
            .SelectMany(edge => (Vector2[])[Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f)]),
    ];

    /// <summary>
    /// Turning the direction between a point's neighbours by 90 degrees points out to sea only
    /// because the outline runs clockwise. The swell repeats every six points, and 192 is a
    /// multiple of six, so it closes without a jump.
    /// </summary>
    private static Vector2[] Offshore(Vector2[] coast, float reach, float swell) =>
    [
        .. coast.Select((point, i) =>
        {
            var along = Vector2.Normalize(coast[(i + 1) % coast.Length] - coast[(i + coast.Length - 1) % coast.Length]);
            return point + new Vector2(-along.Y, along.X) * (reach + swell * MathF.Sin(i * MathF.PI / 3));
        }),
    ];
}
