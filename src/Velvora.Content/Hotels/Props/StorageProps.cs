/*
 * Models storage furniture and gives the points where stock stands on the rack. StockPlaces pairs
 * three steps with three x positions and drops the right one on the highest step, which leaves
 * eight places, ordered from the lowest step up and from left to right. The heights 0.5 and 1.05
 * are the tops of the rack's two boards, and 1.39 is a second layer above the upper board, so the
 * list must change along with the rack. The pallet and the hand truck share the parcel helper and
 * stack its boxes by hand-set heights.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of storage rooms.</summary>
public static class StorageProps
{
    /// <summary>
    /// Colours both the rack's cartons and the parcels.
    /// </summary>
    private static readonly Color Cardboard = 0xD2A56A;

    /// <summary>Where the items stand on a <see cref="StorageRack"/>.</summary>
    public static IReadOnlyList<Vector3> StockPlaces { get; } =
    [
        .. from step in new Vector3[] { new(0, 0.5f, -0.26f), new(0, 1.05f, 0.24f), new(0, 1.39f, 0.24f) }
           from x in new[] { -0.64f, 0, 0.64f }
           where step.Y < 1.2f || x <= 0
           select step with { X = x },
    ];

    /// <summary>Stepped like a market stand, so that its stock shows from above.</summary>
    [Prop(2.1f, 1.1f)]
    public static void StorageRack(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Block(new(1, 0, -0.5f), new(0.1f, 0.62f, 0.1f), p.Main)
            .Block(new(1, 0, 0), new(0.1f, 1.15f, 0.1f), p.Main)
            .Block(new(1, 0, 0.5f), new(0.1f, 1.5f, 0.1f), p.Main)
            .Block(new(0.48f, 0, -0.22f), new(0.76f, 0.36f, 0.55f), Cardboard)
            .Box(new(0.48f, 0.2f, -0.5f), new(0.3f, 0.14f, 0.02f), p.Linen, 0))
        .Block(new(0, 0.42f, 0), new(2.05f, 0.08f, 1.08f), p.Wood)
        .Block(new(0, 0.5f, 0.28f), new(1.9f, 0.48f, 0.44f), p.Wood.Darker(0.3f), 0)
        .Block(new(0, 0.97f, 0.25f), new(2.05f, 0.08f, 0.6f), p.Wood)
        .Box(new(0, 1.38f, 0.53f), new(2, 0.12f, 0.05f), p.Main);

    /// <summary>
    /// The lid is modelled lying forward from its hinge at the back edge and then turned by 80
    /// degrees, so it stands open and shows the dark floor, which lies 0.005 above the rim. A
    /// circle of three points gives the triangular badge.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void WheelieBin(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.06f, 0), new(0.76f, 0.8f, 0.72f), 0x56B577, 0.08f)
        .Block(new(0, 0.8f, 0), new(0.88f, 0.12f, 0.84f), 0x3C8F5A)
        .Floor(new(0, 0.925f, 0), new(0.68f, 0.64f), 0x1F3A2B)
        .Turned(new(0, 0.93f, 0.42f), new(80, 0, 0), lid => lid.Box(new(0, 0, -0.33f), new(0.86f, 0.07f, 0.7f), 0x3C8F5A))
        .Extrude(new(0, 0.46f, -0.37f), Outline.Circle(0.18f, 3), 0.02f, p.Linen)
        .MirrorX(wheel => wheel.Tube(new(0.36f, 0.14f, 0.28f), new(0.46f, 0.14f, 0.28f), 0.14f, p.Dark));

    /// <summary>
    /// Feet of 0.1 and boards of 0.05 put the lower parcels at 0.15. The third stands at 0.75, on
    /// top of the first, which is 0.6 high.
    /// </summary>
    [Prop(1.8f, 1.1f)]
    public static void LoadedPallet(MeshBuilder m, Palette p) => m
        .Repeat(3, new(0.78f, 0, 0), foot => foot.Block(new(-0.78f, 0, 0), new(0.18f, 0.1f, 1.1f), p.Wood.Darker(0.2f), 0))
        .Repeat(4, new(0, 0, 0.29f), board => board.Block(new(0, 0.1f, -0.435f), new(1.8f, 0.05f, 0.22f), p.Wood, 0))
        .At(new(-0.42f, 0.15f, 0), 3, box => Parcel(box, p, new(0.78f, 0.6f, 0.85f)))
        .At(new(0.43f, 0.15f, 0.04f), -5, box => Parcel(box, p, new(0.7f, 0.48f, 0.8f)))
        .At(new(-0.32f, 0.75f, 0.06f), 16, box => Parcel(box, p, new(0.6f, 0.44f, 0.58f)));

    /// <summary>
    /// Each pipe ends at x = 0, so its mirror image joins it to form one handle. The second
    /// parcel's 0.46 is the plate's 0.04 plus the first parcel's height of 0.42.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void HandTruck(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Pipe([new(0.24f, 0.05f, 0.22f), new(0.24f, 1.1f, 0.22f), new(0, 1.25f, 0.26f)], 0.035f, p.Trim)
            .Tube(new(0.28f, 0.16f, 0.26f), new(0.38f, 0.16f, 0.26f), 0.16f, p.Dark))
        .Block(Vector3.Zero, new(0.56f, 0.04f, 0.56f), p.Trim, 0)
        .At(new(0, 0.04f, -0.05f), box => Parcel(box, p, new(0.5f, 0.42f, 0.46f)))
        .At(new(0, 0.46f, -0.02f), 8, box => Parcel(box, p, new(0.42f, 0.32f, 0.38f)));

    /// <summary>
    /// The handle is offset inside each repeated locker instead of mirrored, so the doors all open
    /// from the same side. Index 1, the middle one, gets the accent colour.
    /// </summary>
    [Prop(1.8f, 0.5f)]
    public static void Lockers(MeshBuilder m, Palette p) => m.Repeat(3, new(0.6f, 0, 0), (locker, i) => locker
        .Block(new(-0.6f, 0, 0), new(0.58f, 1.3f, 0.5f), p.Main.Darker(0.15f))
        .Box(new(-0.6f, 0.68f, -0.25f), new(0.46f, 1.08f, 0.03f), i == 1 ? p.Accent : p.Main.Lighter(0.15f), 0)
        .Repeat(2, new(0, 0.09f, 0), vent => vent.Box(new(-0.6f, 1, -0.27f), new(0.28f, 0.04f, 0.02f), p.Dark, 0))
        .Box(new(-0.45f, 0.65f, -0.28f), new(0.05f, 0.16f, 0.04f), p.Linen, 0));

    /// <summary>
    /// Stands on its own origin, so callers can stack parcels by adding up size.Y. The tape covers
    /// the top 0.4 of the height and ends 0.005 above the box and beyond its front and back, which
    /// keeps it visible.
    /// </summary>
    private static void Parcel(MeshBuilder m, Palette p, Vector3 size) => m
        .Block(Vector3.Zero, size, Cardboard)
        .Block(new(0, size.Y * 0.6f, 0), new(0.12f, size.Y * 0.4f + 0.005f, size.Z + 0.01f), p.Linen.Darker(0.08f), 0);
}
