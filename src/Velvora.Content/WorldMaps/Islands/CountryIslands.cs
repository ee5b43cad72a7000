/*
 * Models four hotel islands, with one parameterless method to an island. IslandLook keeps these
 * methods in lazy entries, so an island is built when its hotel is first asked for and then
 * reused. A method returns land, hotel, garden and landmarks, in that order. Places count from the
 * land's top, but a landmark is modelled about its own foot and paired with the place where it
 * stands. General shapes come from IslandShapes; the private methods here hold the parts that are
 * used more than once.
 */
using static Velvora.Content.WorldMaps.Islands.IslandShapes;

namespace Velvora.Content.WorldMaps.Islands;

/// <summary>The islands of the garden inn, the seaside resort, the snowy lodge and the tea garden.</summary>
internal static class CountryIslands
{
    private static readonly Color Sand = 0xF7E3AE;
    private static readonly Color Pane = 0x7FCBEF;
    /// <summary>
    /// Shared by the lodge's turf and roofs, the mountain caps and the pines, so that a new shade
    /// reaches them together.
    /// </summary>
    private static readonly Color Snow = 0xF7FBFF;
    private static readonly Color Timber = 0xA86B3F;
    private static readonly Color Lacquer = 0xD9483F;

    /// <summary>
    /// Heights are stacked by hand: storeys of 1.35 and 1.25 put both roofs at 2.6, so a change to
    /// a storey must be carried to what stands on it. The long roof is turned by 90 to run its
    /// ridge along X, which is why its width and depth are swapped to 2.8 and 5.4. Six dashes, 1.4
    /// apart from x -3.5, end at 3.5 and so lie evenly on the road.
    /// </summary>
    public static IslandLook GardenInn() => new(
        Land(1, Sand, 0xB98A5E, 0x8FCF63, m => m
            .Props("oak", 0.85f, new(-4.2f, 2.8f), new(1.6f, 4.7f))
            .Props("appleTree", 0.75f, new(-4.8f, -0.2f), new(-1.6f, 4.7f))
            .Props("daisies", 1.4f, new(-2.6f, -4.6f), new(1.8f, -4.9f), new(4.6f, -1.6f))
            .Floor(new(0, 0.02f, -3.4f), new(9, 1.4f), 0x7B7F90)
            .Repeat(6, new(1.4f, 0, 0), dash => dash.Floor(new(-3.5f, 0.04f, -3.4f), new(0.7f, 0.12f), Color.White))),
        Make(m => m
            .Storey(new(-0.4f, 0, 1.2f), new(5.4f, 1.35f, 2.8f), 0xFBEBD0, Pane)
            .Storey(new(-0.4f, 1.35f, 1.2f), new(5.4f, 1.25f, 2.8f), 0xFBEBD0, Pane)
            .At(new(-0.4f, 2.6f, 1.2f), 90, roof => roof.Gable(Vector3.Zero, new(2.8f, 1.3f, 5.4f), 0xFBEBD0, 0xDB6A4C))
            .Glowing(porch => porch.Block(new(-0.4f, 0, 0), new(2, 1.35f, 1.4f), 0xFBEBD0), 0.35f)
            .Storey(new(-0.4f, 1.35f, 0), new(2, 1.25f, 1.4f), 0xFBEBD0, Pane)
            .Gable(new(-0.4f, 2.6f, 0.3f), new(2, 1, 2), 0xFBEBD0, 0xDB6A4C)
            .Door(new(-0.4f, 0, -0.72f), 0x4FA39A)
            .Block(new(-2.2f, 3, 1.6f), new(0.55f, 1.5f, 0.55f), 0xB5684C)),
        Make(m => m
            .Floor(new(-0.4f, 0.02f, -1.9f), new(1.1f, 1.7f), 0xEBD9B0)
            .Props("flowerBed", 0.75f, new(-2.3f, -1.1f), new(1.5f, -1.1f))
            .Props("sunflowers", 0.9f, new Vector2(3.6f, -1.6f))),
        [
            (Make(m => m.Props("windmill", 0.62f, Vector2.Zero)), new(4, 0, 1.6f)),
            (Make(m => m
                .Cushion(new(0, 0.42f, 0), new(1.7f, 0.5f, 0.85f), 0xF2504F)
                .Cushion(new(-0.1f, 0.78f, 0), new(0.95f, 0.45f, 0.75f), 0xD5F0FF)
                .MirrorX(axle => axle.Tube(new(0.5f, 0.22f, -0.46f), new(0.5f, 0.22f, 0.46f), 0.22f, 0x3F4658))), new(1.9f, 0, -3.5f)),
        ]);

    /// <summary>
    /// Going up, a floor loses 1.1 in width and 0.5 in depth and moves back by 0.3. This puts the
    /// fronts at z 0.2, 0.75 and 1.3 but keeps the backs near 3.2, so the terraces open to the
    /// front. A storey of 1.15 and its slab of 0.18 make 1.33 against a step of 1.3, which lets the
    /// floors overlap without a gap. The top slab ends at 3.93, hence the 3.9 for what stands on
    /// the roof.
    /// </summary>
    public static IslandLook SeasideResort() => new(
        Land(2.4f, 0xFDF0C8, 0xE9BE7C, 0xF9DF9E, m => m
            .Each(1.1f, Palm, new(-4.6f, 1.4f), new(4.4f, 2.6f), new(-3, 4.2f))
            .Each(0.8f, Palm, new Vector2(4.9f, -0.8f))
            .Prism(new(-0.5f, 0, -5), Outline.Star(0.45f, 0.2f), 0.1f, 0xFF7F6B)),
        Make(m => m
            .Repeat(3, new(0, 1.3f, 0.3f), (floor, i) => floor
                .Storey(new(0, 0, 1.7f), new(5.6f - (i * 1.1f), 1.15f, 3 - (i * 0.5f)), Color.White, 0x4FB7EC)
                .Plate(new(0, 1.15f, 1.7f), new(5.9f - (i * 1.1f), 0.18f, 3.25f - (i * 0.5f)), 0.5f, i == 1 ? 0xFF8E72 : 0x35C6C4))
            .Door(new(0, 0, 0.18f), 0xFF8E72)
            .Pennant(new(0.9f, 3.9f, 2.3f), 0xFFC526)
            .Cylinder(new(-0.6f, 3.9f, 2.1f), 0.04f, 0.8f, Color.White, 5)
            .Striped(new(-0.6f, 4.6f, 2.1f), 0.8f, 0.35f, 0xFF6B66)),
        Make(m => m
            .Plate(new(0.4f, 0, -2.4f), new(4.6f, 0.12f, 2.8f), 1, Color.White)
            .Glowing(water => water.RoundedFloor(new(0.4f, 0.14f, -2.4f), new(4, 2.2f), 0.8f, 0x4FD3F2), 0.6f)
            .Torus(new(1.2f, 0.2f, -2.3f), 0.36f, 0.15f, 0xFF7FB0)
            .Sphere(new(-0.5f, 0.3f, -2.6f), 0.24f, 0xFFC526, 8)),
        [(Parasol(0xFF6B66), new(-3.3f, 0, -2)), (Parasol(0x33ADFA), new(3.5f, 0, -3))]);

    /// <summary>
    /// The main roof is two gables of nearly one slope, 2.3 over 1.8 and 1.68 over 1.3. The
    /// smaller, in snow, starts at 2.25 and peaks at 3.93, just above the lower one's 3.8, and
    /// leaves a red band bare along the eaves. Change one and the other must follow, or the snow
    /// sinks into the roof.
    /// </summary>
    public static IslandLook SnowyLodge() => new(
        Land(4, 0xD5ECF8, 0x8FA6C4, Snow, m => m
            .At(new(-2.4f, 0, 3.4f), peak => Mountain(peak, 2.6f, 5.6f))
            .At(new(1, 0, 4.1f), peak => Mountain(peak, 1.9f, 4.2f))
            .Each(1, SnowyPine, new(-4.7f, 0.2f), new(4.2f, 2.6f))
            .Each(0.72f, SnowyPine, new(-4.1f, -2), new(5, 0.3f), new(3.3f, -3.9f))),
        Make(m => m
            .Storey(new(-0.8f, 0, 0), new(3.6f, 1.5f, 3), Timber, Lamplight)
            .Gable(new(-0.8f, 1.5f, 0), new(3.6f, 2.3f, 3), Timber.Lighter(0.15f), 0xC8484A)
            .Gable(new(-0.8f, 2.25f, 0), new(2.6f, 1.68f, 2.9f), Timber, Snow)
            .Glowing(attic => attic.Box(new(-0.8f, 2.35f, -1.52f), new(0.7f, 0.8f, 0.1f), Lamplight))
            .Block(new(-0.8f, 1.45f, -1.7f), new(2.8f, 0.35f, 0.4f), Timber.Darker(0.25f))
            .Storey(new(2.1f, 0, 0.3f), new(2.4f, 1.4f, 2.2f), Timber, Lamplight)
            .At(new(1.8f, 1.4f, 0.3f), 90, roof => roof.Gable(Vector3.Zero, new(2.2f, 1, 3), Timber, Snow))
            .Block(new(2.3f, 1.8f, 0.7f), new(0.6f, 1.5f, 0.6f), 0x8B93A8)
            .Door(new(-0.8f, 0, -1.52f), 0xC8484A)),
        Make(m => m.Polygon(new(0.9f, 0.03f, -3.7f), Outline.Ellipse(1.6f, 1), 0xA5DDF5).Props("lamppost", 0.7f, new Vector2(0.6f, -2.1f))),
        [
            (Make(m => m
                .Sphere(new(0, 0.5f, 0), 0.6f, Color.White)
                .Sphere(new(0, 1.3f, 0), 0.42f, Color.White)
                .Torus(new(0, 1, 0), 0.34f, 0.11f, 0xE5533D)
                .Cylinder(new(0, 1.62f, 0), 0.42f, 0.06f, 0x3F4658)
                .Cylinder(new(0, 1.62f, 0), 0.27f, 0.4f, 0x3F4658)
                .Tube(new(0, 1.3f, -0.35f), new(0, 1.28f, -0.8f), 0.09f, 0xFF8A24, 5, 0)), new(-2.2f, 0, -3.7f)),
        ]);

    /// <summary>
    /// The tower's tiers are 3.4, 2.6 and 1.8 wide and 1.6 apart, on a base of 0.3. The last roof
    /// peaks at 5.6, so the spire's foot at 5.2 is sunk into it. The bridge is the top of a circle
    /// of radius 1.4 whose centre lies 0.75 underground: cut at 35 and 145 degrees, it rises to
    /// 0.65 and its ends come down to about 0.05. The four stepping stones end at (-1.4, -3.7), by
    /// the gate.
    /// </summary>
    public static IslandLook TeaGarden() => new(
        Land(5.3f, 0xEFE6CF, 0x9A9AA6, 0x9AD08A, m => m
            .Props("blossomTree", 1, new(-4.2f, 2), new(4, 2.8f))
            .Props("blossomTree", 0.75f, new(-1.8f, 4.7f), new(4.9f, -0.4f), new(-4.6f, -1.4f))
            .Props("rock", 0.8f, new Vector2(3.9f, -3.2f))
            .Around(9, (petal, i) => petal.Disc(new(4.2f + (i % 3 * 0.5f), 0.02f, 0), 0.2f, 0xFBD0DD, 6))),
        Make(m => m
            .Block(new(0, 0, 1.3f), new(4.6f, 0.3f, 4), 0xC5C3BE)
            .At(new(0, 0.3f, 1.3f), tower => tower.Repeat(3, new(0, 1.6f, 0), (tier, i) => Tier(tier, 3.4f - (i * 0.8f))))
            .Cone(new(0, 5.2f, 1.3f), 0.16f, 1.1f, 0xE9BC4F, 0, 6)
            .Door(new(0, 0.3f, -0.42f), Lacquer)),
        Make(m => m
            .Polygon(new(1.7f, 0.03f, -3), Outline.Ellipse(1.8f, 1.2f), 0x6CC7E0)
            .Disc(new(2.7f, 0.05f, -3), 0.3f, 0x4FA858, 8)
            .Repeat(3, new(0.3f, 0, 0), plank =>
                plank.At(new(1.2f, -0.75f, -3), 90, bridge => bridge.Arc(Vector3.Zero, 1.4f, 0.17f, Lacquer, 35, 145)))
            .Repeat(4, new(-0.4f, 0, -0.8f), step => step.Disc(new(-0.2f, 0.03f, -1.3f), 0.34f, 0xE4E0D6, 8))),
        [
            (Make(m => m
                .MirrorX(post => post.Cylinder(new(0.75f, 0, 0), 0.13f, 1.8f, Lacquer, 8))
                .Box(new(0, 1.4f, 0), new(1.9f, 0.16f, 0.16f), Lacquer)
                .Box(new(0, 1.85f, 0), new(2.4f, 0.2f, 0.32f), 0x3F4658)), new(-1.6f, 0, -3.9f)),
        ]);

    /// <summary>
    /// The canopy starts at 1.35, below the pole's end at 1.5, and its tip at 1.8 hides that end.
    /// The lounger takes a paler shade of the canopy's colour.
    /// </summary>
    private static Mesh Parasol(Color color) => Make(m => m
        .Cylinder(Vector3.Zero, 0.05f, 1.5f, Color.White, 5)
        .Striped(new(0, 1.35f, 0), 1, 0.45f, color)
        .Block(new(0.2f, 0.1f, -0.7f), new(0.55f, 0.14f, 1.3f), color.Lighter(0.5f)));

    /// <summary>
    /// The snow starts at 0.56 of the height, a little below the rock's end at 0.6, and is slightly
    /// wider than the rock there, so it laps over the edge. Since 0.56 and 0.44 make 1, the tip is
    /// exactly at the given height: at 5.6 the rock ends at 3.36 and the snow runs from about 3.14
    /// to 5.6.
    /// </summary>
    private static void Mountain(MeshBuilder m, float radius, float height) => m
        .Cone(Vector3.Zero, radius, height * 0.6f, 0x9DB0CC, radius * 0.4f, 6)
        .Cone(new(0, height * 0.56f, 0), radius * 0.47f, height * 0.44f, Snow, 0, 6);

    /// <summary>
    /// On a tier the snow cone starts 0.48 above the green one, where it is a little wider (0.68
    /// against 0.63 on the lowest), and its tip is 0.04 higher. That keeps the snow outside the
    /// green all the way up.
    /// </summary>
    private static void SnowyPine(MeshBuilder m) => m
        .Cylinder(Vector3.Zero, 0.18f, 0.6f, Timber, 6)
        .Repeat(3, new(0, 0.7f, 0), (tier, i) => tier
            .Cone(new(0, 0.5f, 0), 1.05f - (i * 0.24f), 1.2f, 0x2F8468, 0, 8)
            .Cone(new(0, 0.98f, 0), 0.68f - (i * 0.15f), 0.76f, Snow, 0, 8));

    private static void Tier(MeshBuilder m, float width)
    {
        // The roof is a lathe of four sides, so its reach is measured to a corner. Half the
        // diagonal of a square is about 0.71 of its width, and 0.6 is the overhang: a width of 3.4
        // gives 3.01.
        var reach = (width * 0.71f) + 0.6f;
        // The turn by 45 brings the roof's corners over those of the walls. The lamps sit at 0.66
        // of the reach on both axes, 1.99 for the widest tier, which is outside the wall at 1.7
        // but still under the roof's corner.
        m.Storey(Vector3.Zero, new(width, 1.15f, width), 0xFFF6E6, Lamplight)
            .MirrorXZ(corner => corner
                .Block(new(width / 2, 0, width / 2), new(0.24f, 1.15f, 0.24f), Lacquer)
                .Glowing(lamp => lamp.Sphere(new(reach * 0.66f, 0.9f, reach * 0.66f), 0.16f, 0xFF9A5C, 6)))
            .At(new(0, 1.1f, 0), 45, roof => roof
                .Lathe(Vector3.Zero, [new(0, 0), new(reach, 0.1f), new(reach, 0.22f), new(reach * 0.6f, 0.38f), new(0, 1)], 0x4C6F86, 4));
    }
}
