/*
 * Builds the meshes of the stone garden by chaining shapes on a MeshBuilder. Each public method is
 * one prop, which RestAreaStyles and RestLandmarks ask for by the method's name with a small first
 * letter, such as "zenPond". YogaDeck, SpreadMat and FallenLeaves belong to the same resting place
 * and so share its heights. ZenPond lays the water that ZenKoi circles in and adds the private
 * Bridge, and YogaDeck reuses ZenCairn at half size.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The stone garden under cherry blossom.</summary>
public static class StoneGardenProps
{
    private static readonly Color Lacquer = 0xD9483B;
    private static readonly Color Slate = 0x4F7F8A;
    private static readonly Color Rock = 0x94979F;
    private static readonly Color Sand = 0xF4EDDC;
    private static readonly Color Blossom = 0xFFB0CC;
    private static readonly Color Bamboo = 0xCDB866;
    private static readonly Color Moss = 0x74AE5A;

    /// <summary>Raked gravel round rocks on the right, a pond with a bridge on the left.</summary>
    [Prop]
    public static void ZenPond(MeshBuilder m, Palette p) => m
        .Plate(default, new(11.2f, 0.09f, 4.2f), 0.7f, Rock.Lighter(0.25f), 0.03f)
        .RoundedFloor(new(0, 0.095f, 0), new(10.8f, 3.8f), 0.55f, Sand)
        .At(new(3.55f, 0.1f, 0), bed => bed
            .Repeat(4, default, (rake, i) => rake.Ring(default, 0.95f + i * 0.26f, 1.05f + i * 0.26f, Sand.Darker(0.14f), 20))
            .Dome(default, new(0.88f, 0.16f, 0.82f), Moss)
            .Ellipsoid(new(-0.1f, 0.6f, 0.2f), new(0.48f, 0.95f, 0.42f), Rock, 6)
            .Ellipsoid(new(0.42f, 0.25f, -0.2f), new(0.38f, 0.4f, 0.34f), Rock.Lighter(0.2f), 5)
            .Ellipsoid(new(-0.45f, 0.16f, -0.4f), new(0.3f, 0.24f, 0.26f), Rock.Darker(0.12f), 5))
        .At(new(-3.6f, 0.1f, 0), pond => pond
            .Glowing(water => water.Disc(default, 1.75f, 0x3FA9C4, 14, 0x8FDCE0), 0.4f)
            .Around(14, (stone, i) => stone.Ellipsoid(new(1.75f, 0.04f, 0), new(0.2f, 0.16f, 0.4f), Rock.Lighter(i % 3 * 0.13f), 5))
            .Disc(new(0.95f, 0.02f, -0.6f), 0.24f, Moss, 7)
            .Sphere(new(0.95f, 0.08f, -0.6f), 0.11f, Blossom, 5)
            .At(new(0, -1.45f, 0.65f), Bridge));

    /// <summary>
    /// Both fish lie 0.45 from the origin, half a turn apart, so spinning the node sends them round
    /// in a circle. The patch shows only on the white fish, as the other has the same colour.
    /// </summary>
    [Prop]
    public static void ZenKoi(MeshBuilder m, Palette p) => m.Around(2, (fish, i) => fish
        .Ellipsoid(new(0.45f, 0, 0), new(0.11f, 0.05f, 0.27f), i == 0 ? 0xFF7A2E : Color.White, 6)
        .Polygon(new(0.45f, 0.02f, 0.2f), [new(0, 0), new(0.12f, 0.24f), new(-0.16f, 0.22f)], 0xFF7A2E));

    [Prop]
    public static void ZenPagoda(MeshBuilder m, Palette p)
    {
        m.Block(default, new(3, 0.35f, 2.8f), Rock.Lighter(0.3f), 0.06f)
            .Block(new(0, 0, -1.6f), new(1.3f, 0.22f, 0.6f), Rock.Lighter(0.3f));
        for (var floor = 0; floor < 3; floor++)
        {
            var half = 1.05f - floor * 0.24f;
            // The offset is taken off again at the end of each pass; otherwise the storeys'
            // heights of 0.35, 1.95 and 3.55 would add up.
            using var _ = m.Push(new Vector3(0, 0.35f + floor * 1.6f, 0));
            m.Glowing(walls => walls
                .Block(default, new(2 * half, 1.4f, 2 * half), 0xFFF4DC, 0)
                .MirrorXZ(post => post.Block(new(half, 0, half), new(0.2f, 1.4f, 0.2f), Lacquer, 0))
                .Block(default, new(2 * half + 0.3f, 0.2f, 2 * half + 0.3f), Lacquer, 0)
                .Block(new(0, 0.2f, -half), new(half * 0.8f, 0.75f, 0.06f), Lacquer.Darker(0.3f), 0), 0.4f);
            // The eaves stand 0.6 out from the wall. A four-sided lathe is measured to its
            // corners, hence the root of 2: on the ground floor 1.65 becomes about 2.33. The turn
            // by 45 squares the roof with the walls.
            var reach = (half + 0.6f) * MathF.Sqrt(2);
            m.At(new(0, 1.3f, 0), 45, roof => roof
                .Lathe(default, [new(0, 0), new(reach, 0), new(reach, 0.1f), new(reach * 0.62f, 0.24f), new(0, 0.85f)], Slate, 4)
                .Around(4, corner => corner
                    .Tube(new(reach - 0.3f, 0.1f, 0), new(reach + 0.15f, 0.34f, 0), 0.09f, 0xFFC83D, 4, 0.03f)
                    .Glowing(lantern => lantern.Sphere(new(reach - 0.12f, -0.22f, 0), 0.15f, 0xFFB05A, 6))));
        }

        // The top roof ends at 0.35 + 3.2 + 1.3 + 0.85 = 5.7, so the balls start just above it and
        // must move with any change of height.
        m.Repeat(3, new(0, 0.22f, 0), (spire, i) => spire.Sphere(new(0, 5.75f, 0), 0.18f - i * 0.04f, 0xFFC83D, 6));
    }

    /// <summary>
    /// Six boards of 0.25 at steps of 0.27 leave gaps of 0.02. Their top, 0.14 + 0.09 = 0.23, is
    /// the height on which the cairn, the pot and SpreadMat rest.
    /// </summary>
    [Prop(1.6f, 1.9f)]
    public static void YogaDeck(MeshBuilder m, Palette p) => m
        .Block(default, new(1.5f, 0.14f, 1.8f), 0x6F4A35)
        .Repeat(6, new(0.27f, 0, 0), (board, i) => board
            .Block(new(-0.675f, 0.14f, 0), new(0.25f, 0.09f, 1.95f), Color.Hex(0xD2A06A).Shade(1 - i % 2 * 0.06f), 0))
        .At(new(-0.58f, 0.23f, 0.75f), corner => corner.Scaled(0.5f, cairn => ZenCairn(cairn, p)))
        .Block(new(0.55f, 0.23f, 0.75f), new(0.38f, 0.14f, 0.28f), Lacquer)
        .Tube(new(0.55f, 0.35f, 0.75f), new(0.6f, 0.65f, 0.75f), 0.04f, 0x6F4A35, 4)
        .Ellipsoid(new(0.58f, 0.7f, 0.75f), new(0.27f, 0.13f, 0.2f), Moss, 6);

    /// <summary>
    /// The stripes lie 0.005 above the mat's top of 0.27, so that the two faces do not flicker
    /// through each other.
    /// </summary>
    [Prop]
    public static void SpreadMat(MeshBuilder m, Palette p) => m
        .Plate(new(0, 0.23f, -0.2f), new(1.1f, 0.04f, 1.4f), 0.12f, 0x8CCB6A)
        .MirrorX(side => side.Floor(new(0.4f, 0.275f, -0.2f), new(0.08f, 1.3f), 0xF3E2B3));

    /// <summary>
    /// Strewn works outwards from its centre, so the first three leaves, at most 0.36 out, fall on
    /// the heap and are raised by 0.18 to lie on it. The others stay low around it.
    /// </summary>
    [Prop]
    public static void FallenLeaves(MeshBuilder m, Palette p) => m
        .Stain(0x9A6A3A)
        .Dome(new(0, 0.22f, -0.3f), new(0.5f, 0.28f, 0.45f), 0xB5652B, 7)
        .Strewn(new(0.15f, 0.3f, -0.3f), 0.85f, 14, (leaf, i) =>
            leaf.Ellipsoid(new(0, i < 3 ? 0.18f : 0, 0), new(0.11f, 0.04f, 0.2f), i % 2 == 0 ? 0xE8892B : 0x8A5A2E, 4));

    [Prop(0.8f, 0.8f)]
    public static void ZenCairn(MeshBuilder m, Palette p) => m.Repeat(4, new(0.01f, 0.25f, 0), (pebble, i) =>
        pebble.Ellipsoid(new(0, 0.14f, 0), new(0.5f - i * 0.1f, 0.17f, 0.45f - i * 0.09f), Rock.Lighter(i % 2 * 0.3f), 7));

    [Prop(0.7f, 0.7f)]
    public static void ZenLantern(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.4f, 0), new(0.36f, 0.15f), new(0.15f, 0.22f), new(0.15f, 0.7f), new(0.38f, 0.82f),
            new(0, 0.82f)], Rock.Lighter(0.3f), 6)
        .Glowing(light => light.Cylinder(new(0, 0.82f, 0), 0.24f, 0.5f, 0xFFDF94, 6))
        .Cone(new(0, 1.32f, 0), 0.45f, 0.3f, Rock.Lighter(0.2f), 0.05f, 6)
        .Sphere(new(0, 1.66f, 0), 0.1f, Rock, 5);

    /// <summary>
    /// Each puff of the crown is both further out and 0.1 lower than the one before, from 3.3 down
    /// to 2.6, which rounds the crown off.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ZenCherry(MeshBuilder m, Palette p) => m
        .Disc(new(0, 0.02f, 0), 1.1f, Blossom.Lighter(0.4f), 10)
        .Tube(default, new(0.15f, 1.8f, 0), 0.28f, 0x6F4A35, 6, 0.17f)
        .Around(3, bough => bough.Tube(new(0.1f, 1.4f, 0), new(1, 2.5f, 0), 0.12f, 0x6F4A35, 5))
        .Glowing(crown => crown.Strewn(new(0, 3.3f, 0), 1.45f, 8, (puff, i) =>
            puff.Ellipsoid(new(0, -0.1f * i, 0), new(0.85f, 0.62f, 0.85f), Blossom.Lighter(i % 3 * 0.16f), 8)), 0.25f);

    /// <summary>
    /// The rails span the 2 that RestAreaStyle.Fence asks for. The end canes stop 0.2 short, so the
    /// spacing of 0.4 carries on into the next piece.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void ZenFence(MeshBuilder m, Palette p) => m
        .Repeat(5, new(0.4f, 0, 0), (cane, i) => cane
            .Cylinder(new(-0.8f, 0, 0), 0.075f, 0.66f + i % 2 * 0.14f, Bamboo.Shade(1 - i % 2 * 0.1f), 5))
        .Repeat(2, new(0, 0.28f, 0), rail => rail.Tube(new(-1, 0.24f, 0), new(1, 0.24f, 0), 0.05f, 0x8FA54A, 4));

    /// <summary>
    /// Everything turns about an axis that ZenPond sinks 1.45 below the water. Planks at radius
    /// 2.15, from -40 to 40 degrees, are about 0.375 apart and 0.37 wide, so they nearly touch; a
    /// new radius needs a new width or angle. The middle one rides 0.7 above the water.
    /// </summary>
    private static void Bridge(MeshBuilder m) => m
        .Repeat(9, default, (plank, i) => plank
            .Turned(default, new(0, 0, (i - 4) * 10), step => step.Box(new(0, 2.15f, 0), new(0.37f, 0.09f, 0.9f), 0xD2A06A, 0)))
        .MirrorZ(side => side
            .Arc(new(0, 0, 0.45f), 2.6f, 0.06f, Lacquer, 50, 130)
            .Arc(new(0, 0, 0.45f), 2.13f, 0.08f, Lacquer, 44, 136)
            .Repeat(5, default, (post, i) => post
                .Turned(default, new(0, 0, (i - 2) * 20), upright => upright.Cylinder(new(0, 2.15f, 0.45f), 0.06f, 0.58f, Lacquer, 5))));
}
