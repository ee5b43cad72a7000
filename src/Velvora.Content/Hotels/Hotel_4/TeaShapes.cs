/*
 * Holds the fixed colours and the MeshBuilder extensions that the tea garden's props build on.
 * Flower takes 15 points 24 degrees apart and pulls every third in to 0.45 of the radius, which
 * makes five notches. FanLeaf joins its pivot to nine points from 18 to 162 degrees. In Lattice
 * the bar spacing divides by columns, so that must be at least 1; 6 columns give 7 bars.
 * PaintedBranch scales X and Y but not Z, so its thin layers keep their depth at any size.
 */
namespace Velvora.Content.Hotels.Hotel_4;

/// <summary>The colours and small shapes that the tea garden's props share.</summary>
public static class TeaShapes
{
    /// <summary>
    /// These colours do not follow the palette, so they look the same in every colour scheme.
    /// </summary>
    public static readonly Color Lacquer = 0xD5503F;
    public static readonly Color Slate = 0x55798A;
    public static readonly Color Blossom = 0xFFB5CE;
    public static readonly Color Bark = 0x6F4A35;
    public static readonly Color Straw = 0xDCD49A;
    public static readonly Color Paper = 0xFFF3D6;
    public static readonly Color Cane = 0x9CC05A;

    /// <summary>The outline of five petals.</summary>
    public static Vector2[] Flower(float radius) =>
        [.. Enumerable.Range(0, 15).Select(i => Outline.Direction(i * 24) * radius * (i % 3 == 0 ? 0.45f : 1))];

    /// <summary>The outline of an open fan, upright on its pivot.</summary>
    public static Vector2[] FanLeaf(float radius) =>
        [Vector2.Zero, .. Enumerable.Range(0, 9).Select(i => Outline.Direction(18 + i * 18) * radius)];

    /// <summary>
    /// Built around its foot, with the spout towards positive x. The body reaches 0.01 below the
    /// foot and so sinks slightly into the table.
    /// </summary>
    public static MeshBuilder Teapot(this MeshBuilder m, Vector3 foot, Color color) => m.At(foot, pot => pot
        .Ellipsoid(new(0, 0.11f, 0), new(0.15f, 0.12f, 0.15f), color, 7)
        .Tube(new(0.1f, 0.1f, 0), new(0.25f, 0.2f, 0), 0.035f, color, 4)
        .Arc(new(0, 0.2f, 0), 0.11f, 0.018f, Bark, segments: 3));

    /// <summary>
    /// The cone widens from 0.06 to 0.09. The tea lies 0.005 above its 0.09 height, so the cone's
    /// end cannot hide it.
    /// </summary>
    public static MeshBuilder TeaBowl(this MeshBuilder m, Vector3 foot) => m
        .Cone(foot, 0.06f, 0.09f, Color.White, 0.09f, 6)
        .Disc(foot + new Vector3(0, 0.095f, 0), 0.07f, Cane, 6);

    /// <summary>
    /// The trunk starts at 0.1, inside the tray of height 0.12, so no gap shows at its base.
    /// </summary>
    public static MeshBuilder DwarfTree(this MeshBuilder m, Vector3 foot, Color crown) => m.At(foot, tree => tree
        .Block(default, new(0.5f, 0.12f, 0.32f), Slate, 0)
        .Pipe([new(0, 0.1f, 0), new(0.1f, 0.28f, 0), new(-0.06f, 0.5f, 0)], 0.045f, Bark, 4)
        .Ellipsoid(new(-0.08f, 0.54f, 0), new(0.24f, 0.11f, 0.2f), crown, 6)
        .Ellipsoid(new(0.22f, 0.36f, -0.03f), new(0.18f, 0.09f, 0.16f), crown.Lighter(0.15f), 6));

    /// <summary>
    /// The core runs 1.2 radii up and down while the paper reaches 1.15, so its ends show as caps.
    /// To stand a lantern on a surface, put the centre 1.2 radii above it.
    /// </summary>
    public static MeshBuilder RoundLantern(this MeshBuilder m, Vector3 center, float radius, Color color) => m
        .Glowing(paper => paper.Ellipsoid(center, new(radius, radius * 1.15f, radius), color, 8), 0.7f)
        .Cylinder(center - new Vector3(0, radius * 1.2f, 0), radius * 0.42f, radius * 2.4f, Bark, 5);

    /// <summary>A framed pane of paper behind a lattice, upright on its foot.</summary>
    public static MeshBuilder Lattice(this MeshBuilder m, Vector3 foot, Vector2 size, Color frame, int columns) => m.At(foot, pane => pane
        .Glowing(paper => paper.Block(default, new(size.X, size.Y - 0.02f, 0.04f), Paper, 0), 0.6f)
        .Repeat(columns + 1, new(size.X / columns, 0, 0), bar => bar.Block(new(-size.X / 2, 0, 0), new(0.045f, size.Y, 0.07f), frame, 0))
        .Repeat(4, new(0, size.Y / 3, 0), bar => bar.Box(default, new(size.X + 0.05f, 0.045f, 0.08f), frame, 0)));

    /// <summary>A flowering branch painted on an upright face, about its centre.</summary>
    public static MeshBuilder PaintedBranch(this MeshBuilder m, Vector3 center, float size, Color bloom) => m.At(center, art => art
        .Scaled(new Vector3(size, size, 1), branch => branch
            .Extrude(default, [new(-0.45f, -0.4f), new(-0.33f, -0.4f), new(0, -0.03f), new(0.42f, 0.3f), new(-0.04f, 0.04f)], 0.01f, Bark)
            .Repeat(3, new(0.27f, 0.14f, 0), (flower, i) => flower.Turned(new(-0.24f, i % 2 * -0.24f, -0.012f), new(-90, 0, 0), face =>
                face.Polygon(default, Flower(0.16f), bloom)))));

    /// <summary>A tiled roof with a sagging slope and a ridge along X.</summary>
    public static MeshBuilder TiledRoof(this MeshBuilder m, Vector3 foot, float length, float depth, Color tiles) => m.At(foot, 90, roof =>
    {
        var half = depth / 2;
        // Points run around the gable in order. The slope's midpoint is at 0.3 of half, below the
        // straight line from eave to ridge, which gives the sag; the eaves overhang by a tenth.
        Vector2[] gable = [new(-half, 0), new(half, 0), new(half * 1.1f, half * 0.2f), new(half * 0.5f, half * 0.3f), new(0, half * 0.7f),
            new(-half * 0.5f, half * 0.3f), new(-half * 1.1f, half * 0.2f)];
        // Rounds down: a length of 1.6 gives 3 gaps, hence 4 ribs about 0.53 apart. The length
        // must be at least 0.45, because the spacing divides by this count.
        var ribs = (int)(length / 0.45f);
        // The gable is extruded along Z, centred on the origin; the quarter turn given to At lays
        // that length, and the ridge, along X.
        roof.Extrude(default, gable, length, tiles)
            .Repeat(ribs + 1, new(0, 0, length / ribs), rib => rib.Extrude(new(0, 0.04f, -length / 2), gable, 0.09f, tiles.Lighter(0.18f)))
            .Box(new(0, half * 0.72f, 0), new(0.14f, 0.14f, length + 0.25f), tiles.Darker(0.25f), 0);
    });
}
