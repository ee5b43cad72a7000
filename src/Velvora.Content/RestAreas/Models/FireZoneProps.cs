/*
 * Builds the meshes of a snowy fire corner by chaining shapes onto the builder the caller passes
 * in; nothing is returned or kept between calls. GreatHearth joins the private Chimney and two
 * mirrored Woodsheds to its own fire opening, mantel and candles. BurningLogs and ColdAshes add
 * only contents for a pit and use the same z offset of -0.55 as the pit in FirePit, so the three
 * must be moved together. Log is the shared part behind the bench, the chopping block and the
 * stacked wood.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The fire zone in the snow.</summary>
public static class FireZoneProps
{
    private static readonly Color Snow = 0xF8FBFF;
    private static readonly Color Bark = 0x94603A;
    private static readonly Color Cut = 0xEBC68A;
    private static readonly Color Rock = 0xA5A3B0;
    private static readonly Color Wool = 0xD6453D;
    private static readonly Color Soot = 0x3A3540;
    /// <summary>
    /// Woodshed reads this with a loop index of 0 to 3 and no wrap-around, so it must keep at least
    /// four colours.
    /// </summary>
    private static readonly Color[] Bulbs = [0xFFD83D, 0xFF6B66, 0x7BE8A0, 0x7CCBFF];

    /// <summary>A stone chimney with an open fire, between two woodsheds.</summary>
    [Prop]
    public static void GreatHearth(MeshBuilder m, Palette p) => m
        .Plate(new(0, 0, -0.2f), new(4.4f, 0.25f, 3.8f), 0.8f, Rock.Lighter(0.25f), 0.06f)
        .Glowing(Chimney, 0.25f)
        .Glowing(fire => fire
            .Extrude(new(0, 1, -0.32f), Outline.RoundedRectangle(2, 1.7f, 0.6f), 0.1f, 0x7A2A1A)
            .Disc(new(0, 0.26f, -1), 1, 0xFFC24A, 12, 0xE07A4A))
        .At(new(0, 0.3f, -1), stack => stack.Around(5, log => log.Tube(new(0.7f, 0, 0), new(0.1f, 0.6f, 0), 0.13f, Bark.Darker(0.2f), 6)))
        .Block(new(0, 2.05f, -0.25f), new(3.7f, 0.24f, 0.6f), Bark, 0.05f)
        .Arc(new(0, 3.15f, -0.1f), 0.42f, 0.14f, 0x2F7D4F, 0, 360, 10)
        .MirrorX(side => side
            .Ellipsoid(new(0.15f, 2.78f, -0.25f), new(0.17f, 0.11f, 0.07f), Wool, 6)
            .Glowing(candle => candle.Cylinder(new(1.5f, 2.29f, -0.4f), 0.1f, 0.3f, 0xFFE9B0, 6))
            .At(new(3.65f, 0, 0.5f), Woodshed));

    /// <summary>
    /// The stone shades cycle through 0.8, 0.88 and 0.96. With eight stones the last gets 0.88 and
    /// the first 0.8, so neighbours differ even where the ring closes.
    /// </summary>
    [Prop(1.5f, 2)]
    public static void FirePit(MeshBuilder m, Palette p) => m
        .Add(bench => Log(bench, new(-0.8f, 0.25f, 0.6f), new(0.8f, 0.25f, 0.6f), 0.25f))
        .Add(back => Log(back, new(-0.75f, 0.85f, 0.95f), new(0.75f, 0.85f, 0.95f), 0.13f))
        .MirrorX(post => post.Cylinder(new(0.55f, 0, 0.98f), 0.08f, 0.85f, Bark, 5))
        .Box(new(0, 0.42f, 0.6f), new(0.95f, 0.2f, 0.54f), Wool, 0.08f)
        .MirrorX(stripe => stripe.Box(new(0.3f, 0.42f, 0.6f), new(0.09f, 0.21f, 0.55f), Snow, 0.04f))
        .At(new(0, 0, -0.55f), pit => pit
            .Disc(new(0, 0.06f, 0), 0.46f, Soot, 10)
            .Around(8, (stone, i) => stone.Ellipsoid(new(0.5f, 0.12f, 0), new(0.15f, 0.17f, 0.21f), Rock.Shade(0.8f + i % 3 * 0.08f), 6)));

    /// <summary>
    /// The embers lie at 0.08, just over the soot disc at 0.06 in FirePit, so the two never share a
    /// plane. Each log runs from 0.34 out to the axis at height 0.36, where the three tips meet
    /// like a tent.
    /// </summary>
    [Prop]
    public static void BurningLogs(MeshBuilder m, Palette p) => m.At(new(0, 0, -0.55f), pit => pit
        .Glowing(embers => embers.Disc(new(0, 0.08f, 0), 0.42f, 0xFFE066, 10, 0xFF5A1F))
        .Around(3, log => log.Tube(new(0.34f, 0.1f, 0), new(0, 0.36f, 0), 0.08f, Bark, 5)));

    /// <summary>
    /// The last tube lies at z 0.5 to 0.6, which is over the bench of FirePit and not in the pit.
    /// </summary>
    [Prop]
    public static void ColdAshes(MeshBuilder m, Palette p) => m
        .Stain(Soot.Lighter(0.12f))
        .Dome(new(0, 0.05f, -0.55f), new(0.42f, 0.36f, 0.42f), 0x6F6A75, 7)
        .Strewn(new(0.45f, 0.16f, -0.6f), 0.8f, 5, (stick, _) => stick.Tube(new(-0.22f, 0, 0), new(0.22f, 0.08f, 0), 0.07f, 0x221F26, 5))
        .Tube(new(0.2f, 0.62f, 0.6f), new(0.45f, 0.62f, 0.5f), 0.1f, 0xFFD83D, 6);

    /// <summary>
    /// Tier radii are 1.3, 1.0 and 0.7. Snow cones have 0.72 of both the radius and the height, so
    /// they keep the slope of the green; starting 0.48 higher, where the lowest green cone has
    /// narrowed to 0.884, the snow's 0.936 stays just outside it.
    /// </summary>
    [Prop(1.1f, 1.1f)]
    public static void HearthFir(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.2f, 0.7f, Bark, 6)
        .Repeat(3, new(0, 0.95f, 0), (tier, i) => tier
            .Cone(new(0, 0.55f, 0), 1.3f - 0.3f * i, 1.5f, 0x2F7D5B, sides: 8)
            .Cone(new(0, 1.03f, 0), (1.3f - 0.3f * i) * 0.72f, 1.08f, Snow, sides: 8));

    [Prop(0.9f, 0.9f)]
    public static void HearthSnowman(MeshBuilder m, Palette p) => m
        .Glowing(body => body.Sphere(new(0, 0.42f, 0), 0.52f, Snow).Sphere(new(0, 1.1f, 0), 0.38f, Snow), 0.3f)
        .Torus(new(0, 0.85f, 0), 0.32f, 0.09f, Wool, 8, 4)
        .Tube(new(0, 1.15f, -0.3f), new(0, 1.15f, -0.68f), 0.08f, 0xFF8A2E, 5, 0.01f)
        .MirrorX(side => side
            .Sphere(new(0.13f, 1.27f, -0.31f), 0.05f, Soot, 5).Tube(new(0.4f, 0.65f, 0), new(0.85f, 1, 0), 0.035f, Bark, 4))
        .Cylinder(new(0, 1.4f, 0.1f), 0.33f, 0.04f, Soot, 8)
        .Cylinder(new(0, 1.4f, 0.1f), 0.21f, 0.32f, Soot, 8);

    /// <summary>
    /// The blade is turned by 35 degrees to sit near the slope of the handle, which rises 0.47 over
    /// 0.6, about 38 degrees. Change the two together.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void ChoppingBlock(MeshBuilder m, Palette p) => m
        .Add(stump => Log(stump, default, new(0, 0.5f, 0), 0.45f))
        .Tube(new(0, 0.68f, 0), new(0.6f, 1.15f, 0), 0.04f, Cut, 5)
        .Turned(new(0, 0.62f, 0), new(0, 0, 35), blade => blade.Box(default, new(0.22f, 0.38f, 0.07f), Wool, 0.02f));

    /// <summary>
    /// The rails lie at 0.26 and 0.56, and the snow sits at 0.64, the upper rail's centre plus its
    /// radius of 0.08.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void SnowyRail(MeshBuilder m, Palette p) => m
        .MirrorX(end => end.Cylinder(new(1, 0, 0), 0.13f, 0.75f, Bark, 6).Dome(new(1, 0.75f, 0), new(0.17f, 0.14f, 0.17f), Snow, 6))
        .Repeat(2, new(0, 0.3f, 0), rail => rail.Tube(new(-1, 0.26f, 0), new(1, 0.26f, 0), 0.08f, Bark.Lighter(0.1f), 5))
        .Ellipsoid(new(0.1f, 0.64f, 0), new(0.6f, 0.06f, 0.09f), Snow, 6);

    /// <summary>
    /// Lays nine courses of stone from the bottom up, wide for the hearth and then narrowing to the
    /// flue.
    /// </summary>
    private static void Chimney(MeshBuilder m)
    {
        const float Course = 0.5f;
        for (var row = 0; row < 9; row++)
        {
            // Rows 0 to 3 form the hearth. Above it the width shrinks by 0.4 a row, 2.7, 2.3, 1.9,
            // until the floor of 1.6 holds for rows 7 and 8.
            var (width, depth) = row < 4 ? (3.3f, 1.9f) : (Math.Max(2.7f - (row - 4) * 0.4f, 1.6f), 1.3f);
            // Odd rows get one stone more, so the joints of one row do not line up with those of
            // the next: the counts run 3, 4, 3, 4, 3, 4, 2, 3, 2.
            var count = row % 2 + (row < 6 ? 3 : 2);
            for (var i = 0; i < count; i++)
            {
                // Centres stone i in its share of the row: row 0 gives x of -1.1, 0 and 1.1.
                // Courses start at 0.25, the height of the base plate.
                var foot = new Vector3(((i + 0.5f) / count - 0.5f) * width, 0.25f + row * Course, 0.65f);
                // The remainder gives shades of 0.85, 0.96 or 1.07; doubling the row shifts the
                // pattern, so it does not form columns.
                m.Block(foot, new(width / count, Course, depth), Rock.Shade(0.85f + (row * 2 + i) % 3 * 0.11f), 0.06f);
            }
        }

        // The top course ends at 0.25 + 9 * 0.5 = 4.75, so the snow and the soot must be raised if
        // rows are added.
        m.Cushion(new(0, 4.82f, 0.65f), new(1.9f, 0.3f, 1.55f), Snow).Floor(new(0, 4.98f, 0.65f), new(0.9f, 0.7f), Soot);
    }

    /// <summary>
    /// Logs of radius 0.25 lie 0.5 apart. Odd layers hold five instead of six and start 0.25
    /// further in, so they rest in the hollows; that is why layers rise by only 0.44, not a full
    /// diameter. Each layer also sits 0.12 further back.
    /// </summary>
    private static void Woodshed(MeshBuilder m) => m
        .MirrorXZ(post => post.Cylinder(new(1.7f, 0, 0.9f), 0.14f, 2.5f, Bark, 6))
        .Glowing(wood => wood.Repeat(4, new(0, 0.44f, 0.12f), (layer, row) => layer.Repeat(6 - row % 2, new(0.5f, 0, 0), log =>
            Log(log, new(-1.25f + row % 2 * 0.25f, 0.25f, -1.5f), new(-1.25f + row % 2 * 0.25f, 0.25f, 0.5f), 0.25f))), 0.25f)
        .At(new(0, 3.05f, 0.2f), ridge => ridge.MirrorX(slope => slope.Turned(new(1, -0.25f, 0), new(0, 0, -22), roof => roof
            .Box(default, new(2.3f, 0.2f, 2.4f), Wool.Darker(0.15f))
            .Cushion(new(-0.04f, 0.2f, 0.04f), new(2.3f, 0.28f, 2.3f), Snow, 0.13f)
            .Glowing(lights => lights
                .Repeat(4, new(0.52f, 0, 0), (bulb, i) => bulb.Sphere(new(-0.75f, -0.16f, -1.25f), 0.11f, Bulbs[i], 5))))));

    /// <summary>
    /// Draws a bark tube with a thinner, slightly longer tube of cut wood inside it, so the pale
    /// core shows at both ends. The two points must differ, as their direction sets the overshoot.
    /// </summary>
    private static void Log(MeshBuilder m, Vector3 from, Vector3 to, float radius)
    {
        // Pushes the core 0.01 past each end; at equal length its end faces would coincide with
        // the bark's and flicker. The chopping block's core runs from -0.01 to 0.51 with radius
        // 0.45 * 0.76 = 0.342.
        var beyond = (to - from).Normalized() * 0.01f;
        m.Tube(from, to, radius, Bark, 7).Tube(from - beyond, to + beyond, radius * 0.76f, Cut, 7);
    }
}
