/*
 * Furnishes the rooms with seats, tables, lamps, pots, rugs and wall pieces, built from plain
 * solids and the creatures of ReefShapes. Seats have their backs at +Z and wall pieces have their
 * decoration at -Z, so the room lies on the -Z side. Where the Prop attribute carries two numbers,
 * they are close to the width and depth of the model. Small things on top of furniture are placed
 * at the summed height of what carries them. The methods are independent, apart from the kelp pot,
 * which calls ReefLifeProps.ReefKelp.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>The seats, tables and decor of the coral dome's rooms, to the measures of <see cref="RoomLayout"/>.</summary>
public static class ReefRoomProps
{
    /// <summary>
    /// The level of the flat rugs. Their patterns lie 0.006 higher, because two flat faces at the
    /// same height would flicker through each other.
    /// </summary>
    private const float RugHeight = 0.025f;

    /// <summary>
    /// Two seats of radius 0.44 at x -0.5 and 0.5 leave a gap of 0.12 between them.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ReefSpongeSeats(MeshBuilder m, Palette p) => m.MirrorX(side => side
        .Cylinder(new(0.5f, 0, 0), 0.44f, 0.44f, p.Main, 9, 0.1f)
        .Starfish(new(0.5f, 0.44f, 0), 0.28f, p.Accent));

    /// <summary>
    /// The five back tubes are centred from x -0.76 to 0.76 and end at 0.7, 0.8, 0.9, 0.8 and 0.7,
    /// a crest that peaks in the middle.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ReefCoralSofa(MeshBuilder m, Palette p) => m
        .Plate(default, new(2, 0.24f, 0.88f), 0.3f, p.Wood)
        .Cushion(new(0, 0.36f, -0.03f), new(1.9f, 0.26f, 0.78f), p.Main, 0.12f)
        .Repeat(5, new(0.38f, 0, 0), (back, i) =>
            back.Capsule(new(-0.76f, 0.4f, 0.3f), new(-0.76f, 0.9f - 0.1f * Math.Abs(i - 2), 0.34f), 0.2f, p.Main.Lighter(i % 2 * 0.3f), 6))
        .Extrude(new(0.45f, 0.68f, 0.05f), Outline.Star(0.26f, 0.13f), 0.1f, p.Accent);

    /// <summary>
    /// The shell back is narrowed to 0.54 and leans 10 degrees away from the sitter. The pearl's
    /// underside, at 0.44, dips just below the seat's top of 0.46.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ReefClamSeats(MeshBuilder m, Palette p) => m.MirrorX(side => side.At(new(0.52f, 0, 0), seat => seat
        .Cone(default, 0.3f, 0.3f, p.Metal, 0.46f, 9)
        .Cylinder(new(0, 0.3f, 0), 0.45f, 0.16f, p.Main, 10, 0.06f)
        .Turned(new(0, 0.4f, 0.3f), new(10, 0, 0), back => back.Scaled(new Vector3(0.54f, 0.8f, 1), shell => shell.RibbedFan(p.Main)))
        .Sphere(new(0, 0.58f, 0.12f), 0.14f, p.Accent, 7)));

    /// <summary>
    /// The top lies on the 0.46 high legs and is 0.06 thick, so the clam stands at 0.52.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void ReefGlassTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Cone(new(0.4f, 0, 0), 0.24f, 0.46f, p.Accent, 0.12f, 6))
        .Prism(new(0, 0.46f, 0), Outline.Ellipse(0.82f, 0.42f, 12), 0.06f, Glass)
        .Placed(new(0.2f, 0.52f, 0), 0.3f, clam => clam.OpenClam(p.Main));

    /// <summary>
    /// The slab spans 0.4 to 0.52 and swallows the rock's tip at 0.5. Its outline has just seven
    /// sides, for a rough edge.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void ReefRockTable(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.6f, 0.5f, 0.35f), p.Stone, 7)
        .Prism(new(0, 0.4f, 0), Outline.Ellipse(0.82f, 0.42f, 7), 0.12f, p.Wood)
        .Starfish(new(-0.25f, 0.52f, 0), 0.22f, p.Accent);

    /// <summary>
    /// The jellyfish's arms reach down to its origin, so placing that on the 0.14 high foot makes
    /// them the lamp's stem.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ReefJellyLamp(MeshBuilder m, Palette p) =>
        m.Cylinder(default, 0.3f, 0.14f, p.Metal, 8).Placed(new(0, 0.14f, 0), 0.9f, lamp => lamp.Jellyfish(p.Accent));

    [Prop(0.6f, 0.6f)]
    public static void ReefPearlLamp(MeshBuilder m, Palette p) =>
        m.Cone(default, 0.24f, 0.5f, p.Wood, 0.34f, 8).Placed(new(0, 0.5f, 0), 0.45f, clam => clam.OpenClam(p.Main));

    /// <summary>
    /// The kelp is rooted 0.05 below the pot's rim. At 0.6 scale its blades are 0.78, 1.05 and 1.32
    /// high.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ReefKelpPot(MeshBuilder m, Palette p) => m
        .Cone(default, 0.22f, 0.4f, p.Trim, 0.32f, 7)
        .Placed(new(0, 0.35f, 0), 0.6f, kelp => ReefLifeProps.ReefKelp(kelp, p));

    [Prop(0.6f, 0.6f)]
    public static void ReefCoralPot(MeshBuilder m, Palette p) =>
        m.Cone(default, 0.22f, 0.36f, p.Linen, 0.32f, 7).Placed(new(0, 0.34f, 0), 0.7f, coral => coral.Staghorn(p.Accent));

    /// <summary>
    /// The screen's lower edge, at 0.52, is sunk into the 0.6 high cabinet. The fish is centred
    /// just in front of the pane, so half of it stands out like a blip, and the knobs straddle the
    /// cabinet's front at z -0.28.
    /// </summary>
    [Prop(1.6f, 0.6f)]
    public static void ReefSonar(MeshBuilder m, Palette p) => m
        .Block(default, new(1.6f, 0.6f, 0.56f), p.Main)
        .BrassPort(new(-0.3f, 0.98f, 0.05f), 0.46f, p.Metal, 0.3f)
        .Placed(new(-0.33f, 0.98f, -0.13f), 0.45f, blip => blip.ReefFish(p.Accent, p.Linen))
        .Pipe([new(0.55f, 0.6f, 0.1f), new(0.55f, 1.3f, 0.1f), new(0.55f, 1.42f, -0.2f)], 0.09f, p.Metal)
        .Repeat(3, new(0.25f, 0, 0), knob => knob.Box(new(0.1f, 0.4f, -0.29f), new(0.13f, 0.13f, 0.05f), p.Accent, 0));

    [Prop]
    public static void ReefStarRug(MeshBuilder m, Palette p) => m
        .Polygon(new(0, RugHeight, 0), Outline.Star(1.25f, 0.62f), p.Main)
        .Polygon(new(0, RugHeight + 0.006f, 0), Outline.Star(0.75f, 0.34f), p.Accent);

    /// <summary>
    /// A standing fan laid flat by the 90 degree turn. Its thicker ribs are 0.04 * 1.4 = 0.056
    /// deep, so they reach 0.01 + 0.028 = 0.038, and the disc at 0.046 clears them. A thicker fan
    /// needs a higher disc.
    /// </summary>
    [Prop]
    public static void ReefShellRug(MeshBuilder m, Palette p) => m
        .Turned(new(0, 0.01f, -0.75f), new(90, 0, 0), rug => rug.Scaled(new Vector3(1.45f, 1.75f, 1), fan => fan.RibbedFan(p.Main, 0.04f)))
        .Disc(new(0, 0.046f, -0.65f), 0.3f, p.Accent, 10);

    /// <summary>
    /// The four discs have radii of 0.12 to 0.3. The largest reaches 0.76 from the centre, inside
    /// the ring at 0.88, and neighbours don't touch, so they can share one height.
    /// </summary>
    [Prop]
    public static void ReefBubbleRug(MeshBuilder m, Palette p) => m
        .Disc(new(0, RugHeight, 0), 1.1f, p.Main, 18)
        .Ring(new(0, RugHeight + 0.006f, 0), 0.88f, 0.97f, p.Linen, 18)
        .Around(4, (rug, i) => rug.Disc(new(0.46f, RugHeight + 0.006f, 0), 0.12f + 0.06f * i, p.Accent, 10));

    /// <summary>
    /// Half the plaque's depth of 0.08 is its offset, so its back lies at z 0, against the wall.
    /// The fish's tail reaches further from its origin than its nose does, and the shift of -0.08
    /// centres it.
    /// </summary>
    [Prop]
    public static void ReefWallFish(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.95f, -0.04f), Outline.Ellipse(0.55f, 0.38f, 10), 0.08f, p.Main)
        .Placed(new(-0.08f, 0.95f, -0.12f), 0.8f, fish => fish.ReefFish(p.Accent, p.Linen));

    /// <summary>
    /// The shaft doubles as the middle prong, ending at 1.48, while the arc's ends form the outer
    /// two.
    /// </summary>
    [Prop]
    public static void ReefWallTrident(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 1, -0.04f), Outline.RoundedRectangle(0.8f, 1.1f, 0.3f), 0.08f, p.Main)
        .Tube(new(0, 0.55f, -0.1f), new(0, 1.48f, -0.1f), 0.04f, p.Accent, 4)
        .Arc(new(0, 1.35f, -0.1f), 0.24f, 0.04f, p.Accent, 170, 370, 6);

    /// <summary>
    /// The curtain blades drift 0.3 towards +Z as they rise, so starting at z -0.32 keeps their
    /// tips just in front of the wall plane.
    /// </summary>
    [Prop]
    public static void ReefKelpWindow(MeshBuilder m, Palette p) => m
        .BrassPort(new(0, 1.05f, 0.1f), 0.58f, p.Accent, 0.3f)
        .Placed(new(-0.05f, 1.05f, -0.07f), 0.5f, fish => fish.ReefFish(Orange, Pearl))
        .MirrorX(side => side.At(new(0.78f, 0.2f, -0.32f), curtain => curtain.KelpBlade(p.Main, 1.5f)));
}
