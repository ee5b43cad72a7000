/*
 * Models the three stranger islands in the manner of CountryIslands: a method to an island, run by
 * IslandLook when its hotel is first asked for, returning land, hotel, garden and landmarks. The
 * coral dome also fills Glass, the see-through part. The private methods draw the reefs, trees,
 * craters and towers; those without further parameters go straight to Each, while Coral and
 * ShellTower are wrapped in a lambda that gives them colour or size.
 */
using static Velvora.Content.WorldMaps.Islands.IslandShapes;

namespace Velvora.Content.WorldMaps.Islands;

/// <summary>The islands of the coral dome, the haunted manor and the space station.</summary>
internal static class WonderIslands
{
    private static readonly Color Gloom = 0x7A62A6;
    /// <summary>
    /// Colours the manor's roofs, the dead trees and the ghost's eyes alike.
    /// </summary>
    private static readonly Color Slate = 0x3B3160;
    private static readonly Color Hull = 0xF2F5FC;
    private static readonly Color Neon = 0x62F0F0;

    /// <summary>
    /// Repeat has no shift for the dome's frame; it serves only to count. Its half circles are
    /// turned by 0, 60 and 120 degrees, which makes six ribs, and the pearl at 4.15 covers their
    /// crossing near 4. The entrance tube runs from z -3.9 to -2.7, through the dome's edge at -3,
    /// and the hatch sticks out 0.05 before it.
    /// </summary>
    public static IslandLook CoralDome() => new(
        Land(0.2f, 0xA9EEE0, 0x2E8FB0, 0x4CC7CF, m => m
            .Each(1.2f, reef => Coral(reef, 0xFF7F8E), new(-4.6f, 1.8f), new(4.3f, -2.4f))
            .Each(1.1f, reef => Coral(reef, 0xFFB347), new(4.5f, 2.4f), new(-3.2f, -3.9f))
            .Each(0.9f, reef => Coral(reef, 0xC58BF2), new(-5, -1.2f), new(-2, 5), new(5.2f, 0))
            .Each(1, Kelp, new(2.4f, 4.8f), new(-3.7f, 3.8f))),
        Make(m => m
            .Cylinder(new(0, 0, 0.5f), 3.7f, 0.45f, Color.White, 24, 0.1f)
            .Disc(new(0, 0.47f, 0.5f), 3.4f, 0xFBE7B5, 24)
            .Torus(new(0, 0.5f, 0.5f), 3.55f, 0.16f, 0xE9BC4F, 24)
            .At(new(0, 0.45f, 0.6f), palace => palace
                .Add(tower => ShellTower(tower, 1.15f, 1.7f, 0xFF8FA8))
                .MirrorX(side => side.At(new(1.8f, 0, -0.3f), tower => ShellTower(tower, 0.7f, 0.95f, 0xA98BF2))))
            .Repeat(3, Vector3.Zero, (frame, i) =>
                frame.At(new(0, 0.45f, 0.5f), i * 60, rib => rib.Arc(Vector3.Zero, 3.55f, 0.06f, Hull, segments: 16)))
            .Sphere(new(0, 4.15f, 0.5f), 0.36f, 0xFFF0F5)
            .Tube(new(0, 0.55f, -3.9f), new(0, 0.55f, -2.7f), 0.8f, Hull, 12)
            .Glowing(hatch => hatch.Tube(new(0, 0.55f, -3.95f), new(0, 0.55f, -3.8f), 0.55f, 0x2F9BD8, 12))),
        Make(m => m
            .Prism(new(-1.6f, 0, -4.7f), Outline.Star(0.5f, 0.22f), 0.12f, 0xFF7F6B)
            .Glowing(air => air.Repeat(3, new(0.3f, 0.75f, 0), (bubble, i) =>
                bubble.Sphere(new(3.2f, 3, 1), 0.14f + (i * 0.06f), 0xE2FAFF, 8)))),
        [
            (Make(m => m
                .Ellipsoid(new(0, 0.7f, 0), new(1.1f, 0.55f, 0.55f), 0xFF8A3C)
                .Extrude(new(1, 0.7f, 0), [new(-0.2f, 0), new(0.6f, -0.5f), new(0.6f, 0.5f)], 0.12f, 0xFF8A3C)
                .Ellipsoid(new(0.1f, 0.7f, 0), new(0.3f, 0.58f, 0.58f), Color.White)
                .Sphere(new(-0.65f, 0.88f, -0.36f), 0.1f, 0x35244F, 6)), new(2.2f, 0, -4.3f)),
        ])
    {
        // Shares the centre (0, 0.45, 0.5) with the ribs, whose radius of 3.55 keeps them just
        // outside this 3.5. Move or resize them together.
        Glass = Make(m => m.Dome(new(0, 0.45f, 0.5f), new(3.5f), Color.Hex(0xB5F0FF).WithAlpha(0.3f), 24)),
    };

    /// <summary>
    /// Two floors of 1.35 carry the long roof at 2.7; three carry the tower to 4.05, and the spire
    /// starts at 4 to hide the joint. The spire has four sides, so the turn by 45 lines it up with
    /// the square tower, and the 5 tips it askew. The ghost is modelled from 2.2 upwards, so it
    /// hovers above its place on the ground.
    /// </summary>
    public static IslandLook HauntedManor() => new(
        Land(3.1f, 0x9C8FB5, 0x4E4370, 0x6F8A6A, m => m
            .Each(1.15f, DeadTree, new(-4.6f, 1.6f), new(4.4f, 2.8f))
            .Each(0.8f, DeadTree, new Vector2(4.8f, -1.2f))
            .Repeat(3, new(0.9f, 0, -0.7f), grave => grave
                .Cushion(new(-4.4f, 0.35f, -1.9f), new(0.65f, 1.1f, 0.26f), 0xC3C0D4, 0.12f)
                .Dome(new(-4.4f, 0, -2.45f), new(0.3f, 0.15f, 0.45f), 0x5B4A45, 6))),
        Make(m => m
            .Repeat(2, new(0, 1.35f, 0), floor => floor.Storey(new(0, 0, 1.5f), new(5.2f, 1.35f, 2.6f), Gloom, 0xFFC24B))
            .At(new(0, 2.7f, 1.5f), 90, roof => roof.Gable(Vector3.Zero, new(2.6f, 1.4f, 5.2f), Gloom, Slate))
            .Repeat(3, new(0, 1.35f, 0), floor => floor.Storey(new(0, 0, 0.4f), new(1.8f, 1.35f, 1.8f), Gloom.Lighter(0.12f), 0xB6F56A))
            .Turned(new(0, 4, 0.4f), new(0, 45, 5), spire => spire.Cone(Vector3.Zero, 1.7f, 2.4f, Slate, 0, 4))
            .MirrorX(turret => turret
                .Cylinder(new(2.7f, 0, 0.3f), 0.65f, 3, Gloom.Lighter(0.12f), 8)
                .Cone(new(2.7f, 3, 0.3f), 0.9f, 1.7f, Slate, 0, 8)
                .Glowing(slit => slit.Box(new(2.7f, 2.1f, -0.3f), new(0.3f, 0.6f, 0.14f), 0xFFC24B)))
            .Door(new(0, 0, -0.54f), 0xE8742A)),
        Make(m => m
            .Repeat(5, new(0.2f, 0, -0.85f), (step, i) => step.Disc(new(i % 2 * 0.3f, 0.03f, -1.4f), 0.4f, 0xA9A2BF, 7))
            .Each(0.7f, Pumpkin, new(-1.2f, -1.4f), new(3.6f, -2.2f), new(-0.9f, -4.4f))),
        [
            (Make(m => m.Lantern(1.5f)), new(2.4f, 0, -3.2f)),
            (Make(m => m.Glowing(ghost => ghost
                .Cone(new(0, 2.2f, 0), 0.6f, 0.8f, Color.White, 0.45f)
                .Sphere(new(0, 3, 0), 0.46f, Color.White)
                .MirrorX(eye => eye.Sphere(new(0.17f, 3.1f, -0.4f), 0.09f, Slate, 6)), 0.7f)), new(-3.6f, 0, -1)),
        ]);

    /// <summary>
    /// Ring, spokes and cabins share the height 2. Sixteen portholes are 22.5 degrees apart, and
    /// their z of 0.6 at x 3 turns them by about half of that, which keeps them clear of the four
    /// cabins. The landing pad belongs to the garden but the rocket is a landmark, so their common
    /// place, (3.1, -2.9), is written twice and must be changed in both.
    /// </summary>
    public static IslandLook SpaceStation() => new(
        Land(6, 0x7D80B5, 0x484A85, 0xB4B5D6, m => m
            .Each(1, Crater, new(-3.6f, -3), new(4.4f, 2.2f))
            .Each(0.6f, Crater, new(0.2f, -4.7f), new(-2.4f, 4.6f), new(-1.6f, -3.6f))
            .Each(1, Crystals, new(-5, -0.6f), new(2.4f, 4.7f), new(4.9f, -0.4f))),
        Make(m => m.At(new(-0.6f, 0, 1), station => station
            .Cone(Vector3.Zero, 1.6f, 0.6f, 0x6A74A8, 1)
            .Cylinder(Vector3.Zero, 0.9f, 3.4f, Hull)
            .Torus(new(0, 2, 0), 2.7f, 0.55f, Hull, 24, 8)
            .Around(4, spoke => spoke
                .Tube(new(0, 2, 0), new(2.6f, 2, 0), 0.22f, 0x8E99CC)
                .Box(new(2.7f, 2, 0), new(1.25f, 1.25f, 0.5f), 0xFF7A45, 0.25f))
            .Glowing(lights => lights.Around(16, port => port.Sphere(new(3, 2.25f, 0.6f), 0.19f, Neon, 6)))
            .Cone(new(0, 3, 0), 0.9f, 0.5f, 0x8E99CC, 1.6f, 16)
            .Glowing(deck => deck.Dome(new(0, 3.5f, 0), new(1.4f, 1.15f, 1.4f), 0x58C8F5, 16), 0.6f)
            .Cylinder(new(0, 4.5f, 0), 0.05f, 1, Hull, 5)
            .Glowing(beacon => beacon.Sphere(new(0, 5.5f, 0), 0.16f, 0xFF5A6E, 6)))),
        Make(m => m
            .Cylinder(new(3.1f, 0, -2.9f), 1.35f, 0.14f, 0x565C94, 16)
            .Glowing(pad => pad.Ring(new(3.1f, 0.16f, -2.9f), 1.05f, 1.2f, 0xFFC526))),
        [
            (Make(m => m
                .Lathe(new(0, 0.4f, 0), [new(0, 0), new(0.38f, 0), new(0.58f, 0.9f), new(0.5f, 1.8f)], Hull)
                .Cone(new(0, 2.2f, 0), 0.5f, 0.9f, 0xF2504F)
                .Around(3, fin =>
                    fin.Extrude(Vector3.Zero, [new(0.35f, 0.6f), new(1, 0.1f), new(0.9f, 0.9f), new(0.5f, 1.4f)], 0.12f, 0xF2504F))
                .Glowing(port => port.Sphere(new(0, 1.65f, -0.42f), 0.22f, Neon, 8))), new(3.1f, 0, -2.9f)),
        ]);

    /// <summary>
    /// An arm is two capsules that meet at (0.55, 0.6), so that point must match in both. The tips
    /// end at 1 and 1.3 by turns.
    /// </summary>
    private static void Coral(MeshBuilder m, Color color) => m
        .Capsule(Vector3.Zero, new(0, 1.5f, 0), 0.2f, color, 6)
        .Around(4, (arm, i) => arm
            .Capsule(new(0, 0.3f, 0), new(0.55f, 0.6f, 0), 0.15f, color, 6)
            .Capsule(new(0.55f, 0.6f, 0), new(0.65f, 1 + (i % 2 * 0.3f), 0), 0.15f, color.Lighter(0.2f), 6));

    private static void Kelp(MeshBuilder m) => m.Around(3, (stem, i) =>
        stem.Pipe([new(0.3f, 0, 0), new(0.5f, 0.8f, 0), new(0.2f, 1.6f, 0), new(0.5f, 2.2f + (i * 0.3f), 0)], 0.13f, 0x3FB06A));

    /// <summary>
    /// The height is that of the wall alone. The whorls, 1.15, 0.79 and 0.43 of the radius wide,
    /// add 0.1 and 1.06 radii on top: the middle tower, with 1.15 and 1.7, ends at about 3.02,
    /// under the dome's 3.5. Check this sum before enlarging a tower.
    /// </summary>
    private static void ShellTower(MeshBuilder m, float radius, float height, Color shell) => m
        .Glowing(wall => wall.Cylinder(Vector3.Zero, radius, height, 0xFFF6EE), 0.4f)
        .Glowing(lights => lights.Around(7, port => port.Sphere(new(radius * 0.92f, height * 0.6f, 0), radius * 0.2f, 0x2F9BD8, 6)))
        .Repeat(3, new(0, radius * 0.36f, 0), (whorl, i) => whorl.Ellipsoid(
            new(0, height + 0.1f, 0), new Vector3(1.15f - (i * 0.36f), 0.34f, 1.15f - (i * 0.36f)) * radius, shell.Lighter(i * 0.15f), 12));

    /// <summary>
    /// The boughs leave the trunk at 1, 1.35 and 1.7. A bough tapers from 0.13 to 0.08, the width
    /// at which its twig starts, so the joint looks whole.
    /// </summary>
    private static void DeadTree(MeshBuilder m) => m
        .Tube(Vector3.Zero, new(0.2f, 2.8f, 0), 0.3f, Slate, 6, 0.04f)
        .Around(3, (bough, i) => bough
            .Tube(new(0, 1 + (i * 0.35f), 0), new(0.8f, 1.6f + (i * 0.35f), 0), 0.13f, Slate, 5, 0.08f)
            .Tube(new(0.8f, 1.6f + (i * 0.35f), 0), new(0.85f, 2.3f + (i * 0.35f), 0), 0.08f, Slate, 5, 0));

    /// <summary>
    /// The ring is centred on the ground, so its lower half is buried; the floor lies 0.03 up to
    /// keep it from flickering against the turf.
    /// </summary>
    private static void Crater(MeshBuilder m) => m.Torus(Vector3.Zero, 0.8f, 0.2f, 0xC9CAE6).Disc(new(0, 0.03f, 0), 0.8f, 0x8F90BC);

    /// <summary>
    /// An end width of 0 draws the shards to a point. Their tips are at 0.9, 1.25 and 1.6.
    /// </summary>
    private static void Crystals(MeshBuilder m) => m.Glowing(
        cluster => cluster.Around(3, (shard, i) => shard.Tube(new(0.15f, 0, 0), new(0.5f, 0.9f + (i * 0.35f), 0), 0.28f, 0xD78BFF, 4, 0)),
        0.5f);
}
