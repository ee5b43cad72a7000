/*
 * Models the manor's beds as chains of shapes on a MeshBuilder, coloured from the palette and a
 * few fixed colours of ManorShapes. The frames lie along Z with the headboard near z = 1.3 and the
 * foot towards negative Z. Each method builds its frame first and then calls Bedding with a width
 * narrower than that frame. Where BedTrimmings follows, it is given the same width as Bedding, so
 * change the two together.
 */
using static Velvora.Content.Hotels.Hotel_Halloween.ManorShapes;

namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>The manor's beds, to the measures of <see cref="BedProps"/>.</summary>
public static class ManorBedProps
{
    /// <summary>
    /// The dark inset lies at 0.445, just above the frame's top at 0.44, because two faces at one
    /// height would flicker. At the shoulders it leaves a rim of (2 - 1.75) / 2 = 0.125 on either
    /// side.
    /// </summary>
    [Prop]
    public static void ManorCoffinBed(MeshBuilder m, Palette p) => m
        .Prism(default, CoffinOutline(2, 2.75f), 0.44f, p.Wood, 0.04f)
        .Polygon(new(0, 0.445f, 0), CoffinOutline(1.75f, 2.55f), p.Wood.Darker(0.35f))
        .Extrude(new(0, 0.6f, 1.3f), CoffinOutline(1.3f, 1.3f), 0.1f, p.Wood.Darker(0.12f))
        .Extrude(new(0, 0.92f, 1.24f), BatOutline(0.4f), 0.03f, p.Accent)
        .Bedding(p, 1.2f, 1);

    /// <summary>
    /// The headboard is a whole carved gourd squashed to 0.4 in depth. Its unit height of 0.75
    /// becomes 0.75 * 1.75 = 1.31, so the body ends near y = 1.56.
    /// </summary>
    [Prop]
    public static void ManorPumpkinBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.04f, 0), new(1.95f, 0.32f, 2.5f), p.Leaf)
        .At(new(0, 0.25f, 1.25f), head => head.Scaled(new Vector3(2.1f, 1.75f, 0.4f), board => board.CarvedGourd(8)))
        .MirrorX(side => side.At(new(0.8f, 0.1f, -1.2f), foot => foot.Scaled(0.55f, knob => knob.Gourd(Rind, 5))))
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// FlatWeb lies on the floor, so the turn of -90 degrees about X stands it up against the round
    /// headboard. Scaled to 0.9 it stays inside the board's radius of 0.92.
    /// </summary>
    [Prop]
    public static void ManorWebBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.14f, 0), new(1.9f, 0.2f, 2.5f), p.Dark)
        .Extrude(new(0, 0.85f, 1.3f), Outline.Circle(0.92f, 8), 0.06f, p.Dark)
        .Turned(new(0, 0.85f, 1.26f), new(-90, 0, 0), head => head.Scaled(0.9f, web => web.FlatWeb(p.Linen)))
        .MirrorXZ(post => post
            .Cylinder(new(0.95f, 0, 1.25f), 0.06f, 0.8f, p.Dark, 5)
            .Cone(new(0.95f, 0.8f, 1.25f), 0.11f, 0.25f, p.Accent, 0, 4))
        .Bedding(p, 1.75f, 2);

    /// <summary>
    /// The hem's five spheres start at x = -0.84 and step by 0.42, which ends them at 0.84 and
    /// keeps the row centred. A new count needs a new start.
    /// </summary>
    [Prop]
    public static void ManorGhostBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.06f, 0), new(1.95f, 0.3f, 2.5f), p.Linen, 0.08f)
        .At(new(0, 0.2f, 1.26f), head => head.Scaled(new Vector3(1.75f, 1.55f, 0.4f), board => board.Spook()))
        .Repeat(5, new(0.42f, 0, 0), hem => hem.Sphere(new(-0.84f, 0.2f, -1.2f), 0.22f, p.Linen, 6))
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// The base ends at 0.14, where the dark frame begins, and that frame ends at 0.14 + 0.3 =
    /// 0.44, which is the height the candles stand on.
    /// </summary>
    [Prop]
    public static void ManorCountBed(MeshBuilder m, Palette p) => m
        .Prism(default, CoffinOutline(2.3f, 2.8f), 0.14f, p.Metal)
        .Prism(new(0, 0.14f, 0), CoffinOutline(2.2f, 2.72f), 0.3f, p.Dark, 0.04f)
        .Extrude(new(0, 0, 1.32f), ArchOutline(1.7f, 2), 0.1f, p.Metal)
        .Extrude(new(0, 0, 1.29f), ArchOutline(1.5f, 1.85f), 0.1f, p.Main)
        .Extrude(new(0, 1.2f, 1.2f), BatOutline(1.15f), 0.08f, Night)
        .MirrorX(side => side.LitCandle(new(0.95f, 0.44f, 0.55f), 0.4f))
        .Bedding(p, 1.5f, 2)
        .BedTrimmings(p, 1.5f);

    /// <summary>
    /// On each broom the bristles reach up to 0.5 and the handle starts at 0.4, so they overlap.
    /// The wisp hides the handle's end at 1.1.
    /// </summary>
    [Prop]
    public static void ManorWitchBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.06f, 0), new(2.05f, 0.32f, 2.55f), p.Wood)
        .Block(new(0, 0, 1.28f), new(2, 1.1f, 0.12f), p.Wood)
        .At(new(0, 1.05f, 1.2f), head => head.Scaled(new Vector3(1.1f, 0.7f, 0.35f), hat => hat.CrookedCone(p.Main, p.Accent)))
        .MirrorX(broom => broom
            .Cylinder(new(0.98f, 0.4f, -1.25f), 0.04f, 0.7f, p.Wood.Darker(0.2f), 5)
            .Cone(new(0.98f, 0, -1.25f), 0.2f, 0.5f, p.Metal, 0.06f, 6)
            .Glowing(wisp => wisp.Sphere(new(0.98f, 1.15f, -1.25f), 0.12f, Slime, 6)))
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// The index i sets the tower's height: 0.6 at the foot (z = -1.22) and 1.4 at the head (z =
    /// 1.2). The roof repeats the same expression for its base and must change with it.
    /// </summary>
    [Prop]
    public static void ManorTurretBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.04f, 0), new(2.05f, 0.34f, 2.55f), p.Wood)
        .Block(new(0, 0, 1.29f), new(1.8f, 1.2f, 0.1f), p.Wood)
        .Glowing(moon => moon.Extrude(new(0, 1.3f, 1.24f), Outline.Circle(0.52f), 0.08f, Flame))
        .MirrorX(eye => eye.Arc(new(0.2f, 1.45f, 1.19f), 0.1f, 0.025f, Night, 200, 340, 3))
        .Arc(new(0, 1.28f, 1.19f), 0.2f, 0.025f, Night, 220, 320, 3)
        .MirrorX(side => side.Repeat(2, new(0, 0, 2.42f), (tower, i) => tower
            .Cylinder(new(0.92f, 0, -1.22f), 0.16f, 0.6f + 0.8f * i, p.Wood.Lighter(0.2f), 6)
            .Cone(new(0.92f, 0.6f + 0.8f * i, -1.22f), 0.25f, 0.5f, p.Main, sides: 6)))
        .Bedding(p, 1.8f, 2)
        .BedTrimmings(p, 1.8f);
}
