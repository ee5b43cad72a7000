/*
 * Models toilet stalls, their doors, a tape to close them off, washbasins and a box for coins. A
 * stall extends from its back wall at z = 0 towards -Z. Its door is a separate prop that starts at
 * the hinge and reaches along +X, so turning it about its origin swings it open. The public sizes
 * describe the stall and its door for code that lines them up.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of a row of toilets.</summary>
public static class ToiletProps
{
    /// <summary>
    /// The side walls stand at a literal 0.86 and are 0.08 thick, so they end at 0.9, half this
    /// width. Change the width and these positions must follow.
    /// </summary>
    public const float StallWidth = 1.8f;
    /// <summary>
    /// Floor, side walls and front posts are all derived from this, so they move together.
    /// </summary>
    public const float StallDepth = 2.1f;
    /// <summary>
    /// The front posts leave an opening of 1.12, from -0.56 to 0.56, so the door has 0.02 to spare.
    /// </summary>
    public const float DoorWidth = 1.1f;

    /// <summary>
    /// The side walls start 0.1 above the floor and are shortened by as much, so they still end
    /// here; the front posts rise 0.08 higher.
    /// </summary>
    private const float WallHeight = 1.15f;

    private static readonly Color China = 0xFBFDFF;
    private static readonly Color Chrome = 0xB9C4CE;

    /// <summary>Its origin is the middle of its back wall.</summary>
    [Prop]
    public static void ToiletStall(MeshBuilder m, Palette p) => m
        .Tiles(new(0, 0.02f, -StallDepth / 2), new(StallWidth, StallDepth), 4, 5, (x, z) => p.Water.Lighter(
            (x + z) % 2 == 0 ? 0.45f : 0.7f))
        .Glowing(wall => wall.Block(new(0, 0, -0.04f), new(StallWidth, 1.45f, 0.08f), p.Water.Lighter(0.55f), 0), Walls.FaceGlow)
        .Block(new(0, 1.45f, -0.04f), new(StallWidth, 0.08f, 0.14f), p.Main)
        .MirrorX(side => side
            .Block(new(0.86f, 0.1f, -StallDepth / 2), new(0.08f, WallHeight - 0.1f, StallDepth), p.Main.Lighter(0.35f))
            .Block(new(0.73f, 0, -StallDepth), new(0.34f, WallHeight + 0.08f, 0.14f), p.Main))
        .Block(new(0, 0.4f, -0.25f), new(0.7f, 0.55f, 0.3f), China, 0.06f)
        .Block(new(0, 0.95f, -0.25f), new(0.76f, 0.07f, 0.36f), China)
        .Cylinder(new(0, 1.02f, -0.25f), 0.06f, 0.03f, Chrome, 6)
        .Lathe(new(0, 0, -0.72f), [new(0.24f, 0), new(0.2f, 0.16f), new(0.34f, 0.36f), new(0, 0.36f)], China)
        .Torus(new(0, 0.39f, -0.72f), 0.28f, 0.07f, China)
        .Disc(new(0, 0.375f, -0.72f), 0.24f, p.Water, 10)
        .Tube(new(0.5f, 0.85f, -0.2f), new(0.74f, 0.85f, -0.2f), 0.11f, Color.White);

    /// <summary>Its origin is its hinge.</summary>
    [Prop]
    public static void StallDoor(MeshBuilder m, Palette p) => m
        .Block(new(DoorWidth / 2, 0.16f, 0), new(DoorWidth, 0.92f, 0.07f), p.Main.Lighter(0.2f))
        .Extrude(new(DoorWidth / 2, 0.68f, -0.05f), Outline.Circle(0.26f, 14), 0.02f, p.Linen)
        .Extrude(new(DoorWidth / 2, 0.8f, -0.07f), Outline.Circle(0.065f, 8), 0.02f, p.Dark)
        .Box(new(DoorWidth / 2, 0.61f, -0.07f), new(0.15f, 0.22f, 0.02f), p.Dark, 0)
        .Sphere(new(DoorWidth - 0.12f, 0.6f, -0.08f), 0.055f, p.Metal, 6);

    /// <summary>
    /// Seven parts, 0.22 wide and 0.22 apart, form a band without gaps. It is turned by 24 degrees
    /// about its middle, and its mirror image completes the cross. Even indices take the alarm
    /// colour, so both ends have it.
    /// </summary>
    [Prop]
    public static void BarrierTape(MeshBuilder m, Palette p) => m.Glowing(cross => cross.MirrorX(tape => tape
        .Turned(new(0, 0.66f, 0), new(0, 0, 24), band => band.Repeat(7, new(0.22f, 0, 0), (part, i) => part
            .Box(new(-0.66f, 0, 0), new(0.22f, 0.17f, 0.03f), i % 2 == 1 ? p.Linen : SupplySigns.Alarm, 0)))), 0.5f);

    /// <summary>
    /// MirrorX makes two basins. The water at 0.72 lies just above the top of 0.7 and inside the
    /// rim. The glass is 0.06 smaller than its frame and 0.02 in front of it.
    /// </summary>
    [Prop(2, 0.7f)]
    public static void Washbasins(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.9f, 0.62f, 0.62f), p.Wood)
        .Block(new(0, 0.62f, 0), new(2, 0.08f, 0.7f), p.Linen)
        .MirrorX(basin => basin
            .Box(new(0.47f, 0.33f, -0.31f), new(0.76f, 0.42f, 0.03f), p.Wood.Lighter(0.2f), 0)
            .Torus(new(0.48f, 0.73f, -0.05f), 0.22f, 0.05f, China)
            .Disc(new(0.48f, 0.72f, -0.05f), 0.2f, p.Water, 10)
            .Pipe([new(0.48f, 0.7f, 0.24f), new(0.48f, 0.92f, 0.22f), new(0.48f, 0.9f, 0.06f)], 0.03f, Chrome)
            .Extrude(new(0.48f, 1.22f, 0.32f), Outline.Circle(0.33f, 14), 0.05f, p.Metal)
            .Glowing(glass => glass.Extrude(new(0.48f, 1.22f, 0.3f), Outline.Circle(0.27f, 14), 0.05f, 0xCDEBF7), 0.5f));

    /// <summary>
    /// The slot lies 0.005 above the box's top at 0.96, so it stays visible.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void HonestyBox(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.26f, 0.06f, p.Dark, 10)
        .Cylinder(Vector3.Zero, 0.06f, 0.6f, p.Metal, 6)
        .Block(new(0, 0.6f, 0), new(0.52f, 0.36f, 0.42f), p.Trim, 0.05f)
        .Floor(new(0, 0.965f, 0), new(0.3f, 0.07f), p.Dark)
        .Extrude(new(0, 0.78f, -0.22f), Outline.Circle(0.12f, 10), 0.02f, p.Metal);
}
