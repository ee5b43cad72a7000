/*
 * Supplies the shapes shared by the island meshes, as extensions that return the builder for
 * chaining or as plain actions to pass to it. Make runs an action on a new builder and bakes the
 * mesh. Land stacks three outlines from Coast and then runs the caller's wilds from Top. Nothing
 * is kept between calls, so equal arguments lead through the same steps.
 */
namespace Velvora.Content.WorldMaps.Islands;

/// <summary>The shapes that the islands are made of. Buildings face -Z.</summary>
internal static class IslandShapes
{
    /// <summary>
    /// The radius before Coast adds its waves, which change it by at most 8.5 percent: 6 stays
    /// between 5.49 and 6.51. Land widens the beach by 0.8 and draws the cliff in by 0.15, so the
    /// turf hangs over the cliff.
    /// </summary>
    public const float Radius = 6;

    /// <summary>
    /// Land fills the turf up to this height from 0.95, which is 0.05 below the cliff's end, so Y
    /// must stay above 0.95. The wilds, and the buildings in IslandLook.Whole, are lifted by the
    /// same value.
    /// </summary>
    public static readonly Vector3 Top = new(0, 1.3f, 0);
    public static readonly Color Lamplight = 0xFFE08A;

    /// <summary>
    /// Puts the points 10 degrees apart. The finer wave in Coast goes round five times and so gets
    /// about seven points to a wave; with far fewer the bays turn jagged.
    /// </summary>
    private const int CoastPoints = 36;

    public static Mesh Make(Action<MeshBuilder> shapes) => new MeshBuilder().Add(shapes).Build();

    /// <summary>A wavy ring; the same seed gives the same bays at any radius.</summary>
    public static Vector2[] Coast(float radius, float seed) =>
    [
        .. Enumerable.Range(0, CoastPoints).Select(i => i * MathF.Tau / CoastPoints).Select(angle =>
            new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius
            * (1 + (0.05f * MathF.Sin((3 * angle) + seed)) + (0.035f * MathF.Sin((5 * angle) + (2 * seed))))),
    ];

    /// <summary>Beach, cliff and turf, with wild things on top.</summary>
    public static Mesh Land(
        float seed, Color beach, Color cliff, Color turf, Action<MeshBuilder> wilds, float radius = Radius) => Make(m => m
        .Prism(Vector3.Zero, Coast(radius + 0.8f, seed), 0.35f, beach, 0.15f)
        .Glowing(face => face.Prism(Vector3.Zero, Coast(radius - 0.15f, seed), 1, cliff), 0.3f)
        .Prism(new(0, 0.95f, 0), Coast(radius, seed), Top.Y - 0.95f, turf, 0.14f)
        .Around(5, (shore, i) =>
            shore.Dome(new(radius + 0.35f, 0.2f, i * 0.5f), new(0.6f, 0.55f + (i % 2 * 0.3f), 0.7f), cliff.Lighter(0.15f), 6))
        .At(Top, wilds));

    /// <summary>One of the hotels' own props, at each of some (x, z) places.</summary>
    public static MeshBuilder Props(this MeshBuilder m, string prop, float scale, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            // Props keep their own direction here, unlike the shapes of Each, which are turned.
            m.Add(PropModel.Find(prop).MeshIn(new Palette()), FloorArea.Lift(place), scale: scale);
        }

        return m;
    }

    public static MeshBuilder Each(this MeshBuilder m, float scale, Action<MeshBuilder> shape, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            // The turn comes from the place's x, so copies look different yet come out the same in
            // each build: x 2 gives 80 degrees. The push ends with the loop's pass; without that,
            // the next place would count from this one.
            using var _ = m.Push(FloorArea.Lift(place), place.X * 40, scale);
            shape(m);
        }

        return m;
    }

    /// <summary>A storey with a row of windows on its front and on its east side.</summary>
    public static MeshBuilder Storey(this MeshBuilder m, Vector3 foot, Vector3 size, Color wall, Color pane) => m.At(foot, storey => storey
        .Glowing(walls => walls.Block(Vector3.Zero, size, wall, 0.06f), 0.35f)
        .Windows(size.X, size, size.Z / 2, pane)
        .At(Vector3.Zero, -90, side => side.Windows(size.Z, size, size.X / 2, pane)));

    /// <summary>A roof whose gable, of the wall's colour, faces the front.</summary>
    public static MeshBuilder Gable(this MeshBuilder m, Vector3 foot, Vector3 size, Color wall, Color roof)
    {
        var (half, rise, eave) = (size.X / 2, size.Y, (size.X / 2) + 0.35f);
        // Carries the roof's slope on past the wall by the 0.35 of the eave. With a width of 2.8
        // and a rise of 1.3, half is 1.4 and the drop is -0.325. The width must not be zero, as it
        // is divided by here.
        var drop = -0.35f * rise / half;
        return m.Glowing(gable => gable.Extrude(foot, [new(-half, 0), new(half, 0), new(0, rise)], size.Z, wall), 0.35f)
            .Extrude(
                foot,
                [new(-eave, drop), new(0, rise), new(eave, drop), new(eave, drop + 0.3f), new(0, rise + 0.32f), new(-eave, drop + 0.3f)],
                size.Z + 0.5f,
                roof,
                0.04f);
    }

    /// <summary>
    /// The blocks share a foot and grow in depth from frame to leaf, so the leaf stands out of the
    /// frame. Callers put the foot 0.02 to 0.04 before the wall.
    /// </summary>
    public static MeshBuilder Door(this MeshBuilder m, Vector3 foot, Color color) => m
        .Block(foot, new(0.95f, 1.15f, 0.14f), Color.White)
        .Block(foot, new(0.72f, 1.02f, 0.2f), color)
        .Block(foot - new Vector3(0, 0, 0.25f), new(1.3f, 0.12f, 0.6f), 0xD9D2C5);

    public static MeshBuilder Pennant(this MeshBuilder m, Vector3 foot, Color color) => m
        .Cylinder(foot, 0.05f, 1.2f, Color.White, 5)
        .Glowing(cloth => cloth.Extrude(foot, [new(0, 0.65f), new(0.95f, 0.92f), new(0, 1.2f)], 0.05f, color), 0.5f);

    /// <summary>A cone of wedges in two colours: a parasol or a tent's roof.</summary>
    public static MeshBuilder Striped(this MeshBuilder m, Vector3 foot, float radius, float height, Color color) => m.At(foot, top => top
        .Around(10, (wedge, i) => wedge.Lathe(Vector3.Zero, [new(radius, 0), new(0, height)], i % 2 == 0 ? color : Color.White, 2, 36)));

    /// <summary>
    /// Has the form of an action, so that Each can place it. The crown's centre is just past the
    /// trunk's last point, (0.6, 2.7); move both together.
    /// </summary>
    public static void Palm(MeshBuilder m) => m
        .Pipe([Vector3.Zero, new(0.15f, 1, 0), new(0.45f, 2, 0), new(0.6f, 2.7f, 0)], 0.17f, 0xA9784A)
        .At(new(0.6f, 2.75f, 0), crown => crown
            .Sphere(new(0, -0.15f, 0), 0.26f, 0x7A5230, 6)
            .Around(7, (leaf, i) => leaf.Turned(Vector3.Zero, new(18, 0, 0), frond =>
                frond.Ellipsoid(new(0, 0.1f, 0.75f), new(0.3f, 0.1f, 0.85f), i % 2 == 0 ? 0x3FAE55 : 0x62C656, 6))));

    public static void Pumpkin(MeshBuilder m) => m
        .Around(6, rib => rib.Ellipsoid(new(0.2f, 0.42f, 0), new(0.42f, 0.44f, 0.34f), 0xFF8A24, 7))
        .Cone(new(0, 0.8f, 0), 0.1f, 0.28f, 0x4E8A3A, 0.06f, 5);

    /// <summary>
    /// Scales the pumpkin and its face as one. The face sits near z -0.54, on the side that
    /// buildings face too, and would sink into or float off the ribs if Pumpkin changed its girth.
    /// </summary>
    public static MeshBuilder Lantern(this MeshBuilder m, float scale) => m.Scaled(scale, lantern => lantern
        .Add(Pumpkin)
        .Glowing(face => face
            .MirrorX(eye => eye.Extrude(new(0.2f, 0.5f, -0.54f), [new(-0.1f, 0), new(0.1f, 0), new(0, 0.17f)], 0.16f, 0xFFF07A))
            .Extrude(new(0, 0.22f, -0.55f), [new(-0.15f, 0), new(0.15f, 0), new(0.3f, 0.17f), new(-0.3f, 0.17f)], 0.16f, 0xFFF07A)));

    private static MeshBuilder Windows(this MeshBuilder m, float width, Vector3 size, float depth, Color pane)
    {
        // Allows about 1.05 of wall to a window, rounds down, and keeps at least one on a narrow
        // wall. A width of 5.4 gives 5.
        var count = Math.Max((int)(width / 1.05f), 1);
        var step = width / count;
        // The row starts half a step in from the wall's end and so is centred: for 5.4 the step is
        // 1.08, and windows run from -2.16 to 2.16. The pane is deeper than its frame, or the
        // white box would hide it.
        return m.At(new((step - width) / 2, size.Y * 0.55f, -depth), row => row.Repeat(count, new(step, 0, 0), window => window
            .Box(Vector3.Zero, new(0.66f, 0.72f, 0.08f), Color.White, 0)
            .Glowing(glass => glass.Box(Vector3.Zero, new(0.5f, 0.56f, 0.12f), pane, 0))));
    }
}
