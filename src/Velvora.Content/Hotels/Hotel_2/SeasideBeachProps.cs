/*
 * Draws beach props out of simple shapes, each method adding one prop to the MeshBuilder it is
 * given. Most colours come from the palette, so a prop changes with it. Inside the callbacks of
 * At, Turned, Scaled and the like, positions count from the moved, turned or scaled frame, so a
 * shape put inside or outside a callback changes its place or size. SeasideFronds and SeasideRing
 * are unit-sized shapes that their callers scale to fit.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>What stands on the sand.</summary>
public static class SeasideBeachProps
{
    /// <summary>
    /// Bark and Coral are fixed, so what is drawn in them stays the same under any palette.
    /// </summary>
    private static readonly Color Bark = 0xB08356;
    private static readonly Color Coral = 0xF2705F;

    /// <summary>A crown of drooping palm leaves about the origin, each of length 1.</summary>
    public static MeshBuilder SeasideFronds(this MeshBuilder m, Color leaf, int count) => m.Around(count, (frond, i) =>
    {
        // Odd leaves sit higher: their tips end at 0.1 and those of even leaves at -0.18. An even
        // count keeps the two heights alternating all round.
        var lift = i % 2 * 0.14f;
        // These corners make half a leaf, and MirrorX adds the other half. The edge lies lower
        // than the rib, which folds the leaf along its middle.
        Vector3 rib = new(0, 0.26f + lift, 0.5f), edge = new(0.21f, 0.12f + lift, 0.52f), tip = new(0, 2 * lift - 0.18f, 1);
        frond.MirrorX(half => half
            .Triangle(Vector3.Zero, rib, edge, leaf.Lighter(lift), bothSides: true)
            .Triangle(rib, tip, edge, leaf.Lighter(lift + 0.06f), bothSides: true));
    });

    /// <summary>An upright ring of radius 1 about the origin, in quarters of two colours.</summary>
    public static MeshBuilder SeasideRing(this MeshBuilder m, Color first, Color second) => m.Repeat(8, Vector3.Zero, (ring, i) =>
        ring.Arc(Vector3.Zero, 0.75f, 0.25f, i % 2 == 0 ? first : second, i * 45, (i + 1) * 45, 2));

    [Prop(0.5f, 0.5f)]
    public static void SeasidePalm(MeshBuilder m, Palette p)
    {
        const int Rings = 5;
        static Vector3 Trunk(int ring) => new(0.022f * ring * ring, 0.56f * ring, 0);

        // Each section starts where the last one ended, and the squared term bends the trunk more
        // the higher it gets: Trunk(5) is 0.55 across and 2.8 up. The crown hangs on Trunk(Rings),
        // so it follows when the number of sections changes.
        for (var i = 0; i < Rings; i++)
        {
            m.Tube(Trunk(i), Trunk(i + 1), 0.15f - 0.01f * i, Bark.Lighter(i % 2 * 0.12f), 6, 0.2f - 0.012f * i);
        }

        m.At(Trunk(Rings), top => top
            .Scaled(1.6f, crown => crown.SeasideFronds(p.Leaf, 8))
            .Around(3, nut => nut.Sphere(new(0.2f, -0.1f, 0), 0.14f, Bark.Darker(0.35f), 5)));
    }

    /// <summary>
    /// The boards lose 0.15 of height for each 0.22 away from the middle one, from 1.85 down to
    /// 1.4, which is a slope of about 34 degrees and so matches the roof's turn. Change one and the
    /// other must follow. Door, porthole rim and glass each lie a little further towards negative
    /// Z, so that none hides the next.
    /// </summary>
    [Prop(1.7f, 1.5f)]
    public static void SeasideHut(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, -0.15f), new(1.8f, 0.14f, 1.8f), p.Wood)
        .Repeat(7, new(0.22f, 0, 0), (board, i) => board.Block(
            new(-0.66f, 0.14f, 0), new(0.22f, 1.85f - 0.15f * Math.Abs(i - 3), 1.3f), i % 2 == 0 ? p.Main : p.Linen, 0))
        .MirrorX(side => side.Turned(new(0.46f, 1.83f, 0), new(0, 0, -34), roof =>
            roof.Box(Vector3.Zero, new(1.18f, 0.1f, 1.55f), p.Main.Darker(0.12f))))
        .Box(new(0, 2.15f, 0), new(0.16f, 0.1f, 1.6f), p.Linen)
        .Block(new(0, 0.14f, -0.66f), new(0.68f, 1.15f, 0.06f), p.Accent)
        .Extrude(new(0, 1, -0.7f), Outline.Circle(0.17f, 10), 0.03f, p.Linen)
        .Extrude(new(0, 1, -0.71f), Outline.Circle(0.11f, 10), 0.04f, p.Water);

    /// <summary>
    /// The parts are stacked by hand, so a change of height has to be carried upwards. Each band's
    /// top radius is the next one's bottom radius, 1.02 after the first, which keeps the taper
    /// unbroken. The upper window moves in by 0.16 because the tower narrows by 0.08 for each 0.7
    /// of height. The lamp runs from 4.35 to 5.2, where the roof begins.
    /// </summary>
    [Prop(3, 3)]
    public static void SeasideLighthouse(MeshBuilder m, Palette p) => m
        .Around(7, (rock, i) => rock.Dome(new(1.45f, 0, 0), new(0.85f, 0.5f + i % 3 * 0.18f, 0.8f), p.Stone.Darker(i % 2 * 0.1f), 6))
        .Cylinder(Vector3.Zero, 1.4f, 0.7f, p.Stone.Lighter(0.3f), 14, 0.08f)
        .Repeat(5, new(0, 0.7f, 0), (band, i) =>
            band.Cone(new(0, 0.7f, 0), 1.1f - 0.08f * i, 0.7f, i % 2 == 0 ? p.Linen : Coral, 1.02f - 0.08f * i, 14))
        .Block(new(0, 0.7f, -1.02f), new(0.55f, 0.85f, 0.2f), p.Trim, 0.08f)
        .Repeat(2, new(0, 1.4f, 0.16f), window => window.Extrude(new(0, 2.45f, -0.88f), Outline.Circle(0.17f, 8), 0.1f, p.Trim))
        .Cone(new(0, 4.1f, 0), 0.72f, 0.25f, p.Trim, 1.1f, 14)
        .Around(10, post => post.Block(new(1.02f, 4.35f, 0), new(0.05f, 0.38f, 0.05f), p.Linen, 0))
        .Torus(new(0, 4.73f, 0), 1.02f, 0.04f, p.Linen, 14, 4)
        .Glowing(lamp => lamp.Cylinder(new(0, 4.35f, 0), 0.52f, 0.85f, 0xFFE58A, 8))
        .Cone(new(0, 5.2f, 0), 0.74f, 0.6f, Coral, sides: 12)
        .Sphere(new(0, 5.84f, 0), 0.11f, p.Metal, 6);

    /// <summary>
    /// Ten panels of 36 degrees close the circle, so the count and the angle must change together.
    /// The whole parasol leans about its foot.
    /// </summary>
    [Prop]
    public static void SeasideParasol(MeshBuilder m, Palette p) => m.Turned(Vector3.Zero, new(8, 0, 0), tilted => tilted
        .Cylinder(Vector3.Zero, 0.04f, 2.05f, p.Linen, 5)
        .Around(10, (panel, i) =>
            panel.Lathe(new(0, 1.5f, 0), [new(1.1f, 0), new(0.7f, 0.3f), new(0, 0.48f)], i % 2 == 0 ? p.Main : p.Linen, 1, 36)));

    /// <summary>
    /// Each stripe is two quads that share the low edge at height 0.3, which makes the canvas sag
    /// between seat and back. Five stripes 0.13 wide fill 0.65 between the side rails.
    /// </summary>
    [Prop(0.8f, 0.9f)]
    public static void SeasideDeckChair(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Tube(new(0.36f, 0, -0.42f), new(0.36f, 0.95f, 0.42f), 0.035f, p.Wood, 4)
            .Tube(new(0.36f, 0, 0.42f), new(0.36f, 0.42f, -0.42f), 0.035f, p.Wood, 4))
        .Tube(new(-0.38f, 0.95f, 0.42f), new(0.38f, 0.95f, 0.42f), 0.04f, p.Wood, 4)
        .Repeat(5, new(0.13f, 0, 0), (stripe, i) => stripe
            .Quad(new(-0.33f, 0.44f, -0.42f), new(-0.33f, 0.3f, 0), new(-0.2f, 0.3f, 0), new(-0.2f, 0.44f, -0.42f), Canvas(p, i), true)
            .Quad(new(-0.33f, 0.3f, 0), new(-0.33f, 0.96f, 0.4f), new(-0.2f, 0.96f, 0.4f), new(-0.2f, 0.3f, 0), Canvas(p, i), true));

    /// <summary>
    /// The towel is raised by 0.02 so that it does not lie in the plane of the floor. The ball's
    /// profile goes down to -0.2 and its centre is at 0.2, so it just touches the ground.
    /// </summary>
    [Prop]
    public static void SeasideTowel(MeshBuilder m, Palette p) => m
        .Tiles(new(0, 0.02f, 0), new(0.9f, 1.7f), 1, 7, (_, stripe) => Canvas(p, stripe))
        .At(new(0.75f, 0.2f, -0.5f), ball => ball.Around(6, (gore, i) => gore.Lathe(
            Vector3.Zero, [new(0, -0.2f), new(0.18f, -0.1f), new(0.18f, 0.1f), new(0, 0.2f)], i % 2 == 0 ? p.Accent : p.Linen, 2, 60)));

    /// <summary>
    /// The keep ends at 0.75, where the flagpole starts, and the flag's upper corner meets the
    /// pole's top at 1.15.
    /// </summary>
    [Prop(1.1f, 1.1f)]
    public static void SeasideSandcastle(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.85f, 0.3f, 0.85f), p.Ground.Darker(0.12f))
        .MirrorXZ(tower => tower.Cone(new(0.42f, 0, 0.42f), 0.2f, 0.48f, p.Ground.Darker(0.08f), 0.14f, 6))
        .Cone(new(0, 0.3f, 0), 0.28f, 0.45f, p.Ground.Darker(0.08f), 0.2f, 8)
        .Cylinder(new(0, 0.75f, 0), 0.015f, 0.4f, p.Linen, 4)
        .Extrude(new(0, 0.93f, 0), [new(0, 0), new(0.3f, 0.11f), new(0, 0.22f)], 0.02f, Coral)
        .Cone(new(0.95f, 0, -0.3f), 0.13f, 0.26f, p.Main, 0.18f, 8);

    [Prop]
    public static void SeasideShells(MeshBuilder m, Palette p) => m
        .Prism(Vector3.Zero, Outline.Star(0.26f, 0.1f), 0.05f, p.Accent)
        .Dome(new(0.6f, 0, 0.35f), new(0.14f, 0.08f, 0.11f), p.Linen, 6)
        .Dome(new(-0.4f, 0, 0.55f), new(0.09f, 0.07f, 0.12f), p.Accent.Lighter(0.5f), 5);

    /// <summary>
    /// The fronds droop below their origin, to about -0.23 after the scaling, so the tuft is raised
    /// by 0.2 to bring the lowest tips to the ground.
    /// </summary>
    [Prop]
    public static void SeasideDuneGrass(MeshBuilder m, Palette p) => m
        .At(new(0, 0.2f, 0), tuft => tuft.Scaled(new Vector3(0.75f, 1.3f, 0.75f), blades => blades.SeasideFronds(p.Leaf.Lighter(0.1f), 8)))
        .Around(3, flower => flower.Prism(new(0.3f, 0.62f, 0), Outline.Star(0.15f, 0.09f), 0.03f, p.Accent));

    /// <summary>One span of a rail, 2 long.</summary>
    [Prop]
    public static void SeasideRopeRail(MeshBuilder m, Palette p) => m
        .MirrorX(end => end.Cylinder(new(1, 0, 0), 0.11f, 0.62f, p.Wood.Darker(0.25f), 6))
        .Pipe([new(-1, 0.5f, 0), new(-0.4f, 0.34f, 0), new(0.4f, 0.34f, 0), new(1, 0.5f, 0)], 0.035f, p.Linen, 4);

    /// <summary>
    /// Scaled to a radius of 0.42 and hung at 0.9, the ring spans heights 0.48 to 1.32 and so stays
    /// below the post's top at 1.35.
    /// </summary>
    [Prop(0.4f, 0.3f)]
    public static void SeasideLifebuoyPost(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.16f, 1.35f, 0.16f), p.Linen)
        .At(new(0, 0.9f, -0.16f), hook => hook.Scaled(0.42f, ring => ring.SeasideRing(Coral, p.Linen)));

    [Prop(1.8f, 0.4f)]
    public static void SeasideSurfboards(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, 0.05f), new(1.8f, 0.25f, 0.4f), p.Wood)
        .Repeat(3, new(0.58f, 0, 0), (rack, i) => rack.Turned(new(-0.58f, 0.9f + i % 2 * 0.1f, 0.05f), new(8, 0, 0), board => board
            .Extrude(Vector3.Zero, Outline.Ellipse(0.26f, 0.9f, 12), 0.07f, i == 1 ? p.Accent : i == 0 ? p.Main : p.Metal)
            .Box(Vector3.Zero, new(0.08f, 1.65f, 0.09f), p.Linen, 0)));

    /// <summary>
    /// Even stripes take the main colour. The chair has five stripes and the towel seven, so both
    /// begin and end with it.
    /// </summary>
    private static Color Canvas(Palette p, int stripe) => stripe % 2 == 0 ? p.Main : p.Linen;
}
