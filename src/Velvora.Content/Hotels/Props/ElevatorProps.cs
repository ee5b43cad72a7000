/*
 * Builds the elevator as three props that share no mesh: the cabin, one door leaf and the carpet
 * before it. PropModel finds each method by its Prop attribute, takes the method's name as the
 * lookup key and runs it once for a palette, then keeps the mesh. None of the three passes a solid
 * size, so figures can walk over the carpet and into the cabin. The cabin's dial and side walls
 * are placed from its wall height of 2.3, so a change there must be carried through the trims,
 * lamps and header.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The elevator's cabin, its doors and the carpet that leads to it.</summary>
public static class ElevatorProps
{
    /// <summary>3.6 by 2.4, and open to the sky so that the player is seen in it.</summary>
    [Prop]
    public static void ElevatorCabin(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(3.6f, 0.04f, 2.5f), 0.2f, p.Metal)
        .Block(new(0, 0, 1.1f), new(3.3f, 2.5f, 0.2f), p.Main)
        .Glowing(mirror => mirror.Block(new(0, 0.9f, 0.98f), new(1.4f, 1.3f, 0.05f), p.Water.Lighter(0.55f)), 0.6f)
        .Tube(new(-0.9f, 0.75f, 0.9f), new(0.9f, 0.75f, 0.9f), 0.04f, p.Metal)
        .MirrorX(side => side
            .Glowing(wall => wall.Block(new(1.35f, 0, 0), new(0.9f, 2.3f, 2.4f), p.Wall, 0.06f), Walls.FaceGlow)
            .Block(new(1.35f, 0, 0), new(0.98f, 0.3f, 2.48f), p.Trim)
            .Block(new(1.35f, 2.3f, 0), new(1.02f, 0.16f, 2.52f), p.Trim, 0.05f)
            .Block(new(1.35f, 2.46f, 0), new(0.6f, 0.08f, 2.1f), p.Main)
            .Cylinder(new(0.93f, 0, -1.2f), 0.1f, 2.35f, p.Metal, 8)
            .Glowing(lamp => lamp.Sphere(new(1.4f, 1.8f, -1.28f), 0.14f, 0xFFF0B8, 8)))
        .Box(new(1.4f, 1.1f, -1.22f), new(0.24f, 0.44f, 0.06f), p.Metal)
        .Glowing(button => button.Sphere(new(1.4f, 1.18f, -1.25f), 0.06f, 0x7BF06A, 6))
        .Block(new(0, 2.2f, -1.12f), new(2, 0.26f, 0.3f), p.Metal)
        .At(new(0, 2.46f, -1.12f), dial => dial
            .Glowing(face => face.Extrude(
                Vector3.Zero, [.. Enumerable.Range(0, 9).Select(i => Outline.Direction(i * 22.5f) * 0.55f)], 0.12f, p.Linen))
            .Arc(Vector3.Zero, 0.57f, 0.08f, p.Metal)
            .Tube(new(0, 0.04f, -0.09f), new(0.26f, 0.38f, -0.09f), 0.05f, 0xE5533D, 5, 0.01f));

    /// <summary>
    /// Draws a single leaf about its own origin. The cabin's front posts leave 2 * (0.93 - 0.1) =
    /// 1.66 between them, which two leaves of 0.84 cover. Both panels reach z -0.06 while the leaf
    /// ends at -0.04, so they stand 0.02 proud.
    /// </summary>
    [Prop]
    public static void ElevatorDoor(MeshBuilder m, Palette p) => m.Glowing(
        leaf => leaf
            .Block(Vector3.Zero, new(0.84f, 2.2f, 0.08f), p.Metal, 0.02f)
            .Block(new(0, 1, -0.03f), new(0.52f, 0.95f, 0.06f), p.Water.Lighter(0.4f), 0.02f)
            .Block(new(0, 0.2f, -0.03f), new(0.52f, 0.6f, 0.06f), p.Metal.Darker(0.15f), 0.02f),
        Walls.FaceGlow);

    /// <summary>
    /// The trim lies 0.01 above the metal, as floors at one height would flicker, and leaves 0.15
    /// of metal on either side. One post becomes four, but the rope stays outside MirrorZ because
    /// it already spans both posts.
    /// </summary>
    [Prop]
    public static void ElevatorCarpet(MeshBuilder m, Palette p) => m
        .Floor(new(0, 0.02f, 0), new(2.1f, 3.2f), p.Metal)
        .Floor(new(0, 0.03f, 0), new(1.8f, 3.2f), p.Trim)
        .MirrorX(side => side
            .MirrorZ(post => post.Cone(new(1.4f, 0, 0.9f), 0.16f, 0.8f, p.Metal, 0.03f, 8).Sphere(new(1.4f, 0.85f, 0.9f), 0.1f, p.Metal, 8))
            .Pipe([new(1.4f, 0.75f, -0.9f), new(1.4f, 0.52f, -0.4f), new(1.4f, 0.52f, 0.4f), new(1.4f, 0.75f, 0.9f)], 0.05f, p.Trim));
}
