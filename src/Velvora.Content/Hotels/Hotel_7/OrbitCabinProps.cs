/*
 * Builds the cabins' furniture, each piece standing on the ground at the origin with its front
 * towards negative z. Larger pieces reuse smaller ones: the pair of chairs calls OrbitShellChair
 * and the captain's sofa calls OrbitSofa, so a change to either shows in both. Screens, ringed
 * globes, crystals and toy rockets come from OrbitShapes. Flat inlays lie about 0.01 above the
 * surface below them, since two faces in one plane would flicker.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>The seats, tables, screens and lamps of the station's cabins.</summary>
public static class OrbitCabinProps
{
    /// <summary>
    /// The belt starts at the seat's top, 0.46, and is slightly larger than the back: it stands out
    /// 0.03 in front and 0.01 behind and above, so it seems to wrap over it.
    /// </summary>
    [Prop(2, 0.8f)]
    public static void OrbitJumpSeats(MeshBuilder m, Palette p) => m
        .Block(default, new(1.7f, 0.3f, 0.55f), p.Metal)
        .MirrorX(seat => seat
            .Block(new(0.45f, 0.3f, -0.04f), new(0.76f, 0.16f, 0.68f), p.Main, 0.06f)
            .Block(new(0.45f, 0.3f, 0.3f), new(0.76f, 0.66f, 0.16f), p.Main, 0.06f)
            .Block(new(0.45f, 0.46f, 0.29f), new(0.12f, 0.51f, 0.2f), p.Accent, 0));

    /// <summary>Its seat is 0.45 high.</summary>
    [Prop(0.7f, 0.7f)]
    public static void OrbitShellChair(MeshBuilder m, Palette p) => m
        .Cone(default, 0.3f, 0.2f, p.Metal, 0.07f, 8)
        .Cone(new(0, 0.16f, 0), 0.2f, 0.2f, p.Linen, 0.44f, 10)
        .Cylinder(new(0, 0.35f, 0), 0.37f, 0.1f, p.Main, 10, 0.04f)
        .Ellipsoid(new(0, 0.7f, 0.36f), new(0.42f, 0.46f, 0.12f), p.Linen, 8)
        .Ellipsoid(new(0, 0.72f, 0.29f), new(0.32f, 0.34f, 0.1f), p.Main, 8);

    /// <summary>
    /// One chair is placed at x 0.55 and turned by 12 degrees; the mirror makes the other, turned
    /// the opposite way.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void OrbitShellChairs(MeshBuilder m, Palette p) =>
        m.MirrorX(side => side.At(new(0.55f, 0, 0), 12, chair => OrbitShellChair(chair, p)));

    /// <summary>
    /// Here the lit strip is narrower than the body above it, 1.95 against 2.05, so the light comes
    /// from underneath and not from a visible rim.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void OrbitSofa(MeshBuilder m, Palette p) => m
        .Glowing(strip => strip.Plate(default, new(1.95f, 0.1f, 0.85f), 0.35f, p.Water))
        .Plate(new(0, 0.1f, 0), new(2.05f, 0.22f, 0.9f), 0.38f, p.Linen, 0.05f)
        .Plate(new(0, 0.32f, -0.03f), new(1.8f, 0.15f, 0.76f), 0.3f, p.Main.Lighter(0.2f), 0.05f)
        .Capsule(new(-0.7f, 0.66f, 0.26f), new(0.7f, 0.66f, 0.26f), 0.23f, p.Main)
        .MirrorX(arm => arm.Capsule(new(0.86f, 0.52f, -0.18f), new(0.86f, 0.56f, 0.15f), 0.17f, p.Main))
        .Turned(new(0.35f, 0.68f, 0), new(25, 0, 10), star => star.Extrude(default, Outline.Star(0.26f, 0.15f), 0.12f, p.Accent));

    /// <summary>
    /// Adds a raised back behind the plain sofa. The stars stand at x -0.48, 0 and 0.48, the middle
    /// one 0.12 higher to follow the curve of the ellipse.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void OrbitCaptainsSofa(MeshBuilder m, Palette p) => m
        .Add(sofa => OrbitSofa(sofa, p))
        .Extrude(new(0, 0.72f, 0.4f), Outline.Ellipse(0.92f, 0.5f, 14), 0.12f, p.Main.Darker(0.12f))
        .Glowing(stars => stars.Repeat(3, new(0.48f, 0, 0), (star, i) =>
            star.Extrude(new(-0.48f, i == 1 ? 1.2f : 1.08f, 0.33f), Outline.Star(0.17f, 0.08f), 0.05f, OrbitShapes.Starlight)));

    [Prop(1.3f, 0.7f)]
    public static void OrbitRationTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Block(new(0.45f, 0, 0), new(0.12f, 0.6f, 0.5f), p.Metal, 0))
        .Plate(new(0, 0.6f, 0), new(1.35f, 0.09f, 0.72f), 0.2f, p.Linen)
        .Block(new(-0.2f, 0.69f, 0), new(0.55f, 0.04f, 0.4f), p.Main, 0)
        .Cylinder(new(0.35f, 0.69f, 0), 0.09f, 0.22f, p.Accent, 6);

    /// <summary>
    /// The top ends at 0.51, so the inlay and the toy start at 0.52. RocketShape is 1 high, and a
    /// scale of 0.6 makes the toy 0.6 high; At stays outside Scaled so that its place is not scaled
    /// too.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void OrbitHoverTable(MeshBuilder m, Palette p) => m
        .Glowing(beam => beam.Cone(default, 0.32f, 0.42f, p.Water, 0.1f, 8))
        .Prism(new(0, 0.42f, 0), Outline.Ellipse(0.8f, 0.42f), 0.09f, p.Linen, 0.03f)
        .Polygon(new(0, 0.52f, 0), Outline.Ellipse(0.64f, 0.3f), p.Main.Lighter(0.4f))
        .At(new(0.25f, 0.52f, 0), toy => toy.Scaled(0.6f, small => small.RocketShape(p, 6)));

    /// <summary>
    /// The table top ends at 0.52 and the night sky is laid at 0.53. The globes hang free above it:
    /// the middle one, with radius 0.2 at 0.78, clears the sky by 0.05.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void OrbitOrrery(MeshBuilder m, Palette p) => m
        .Cone(default, 0.36f, 0.45f, p.Linen, 0.15f, 8)
        .Prism(new(0, 0.42f, 0), Outline.Ellipse(0.82f, 0.44f), 0.1f, p.Accent, 0.03f)
        .Polygon(new(0, 0.53f, 0), Outline.Ellipse(0.72f, 0.35f), OrbitShapes.Night)
        .Glowing(sky => sky
            .Sphere(new(0, 0.78f, 0), 0.2f, OrbitShapes.Starlight, 8)
            .RingedGlobe(new(0.48f, 0.72f, -0.05f), 0.12f, OrbitShapes.Rose, p.Linen)
            .Sphere(new(-0.45f, 0.66f, 0.05f), 0.1f, p.Water, 6), 0.7f);

    /// <summary>
    /// The case's front is at z 0.05 - 0.2 = -0.15. The screen is 0.02 thick about its centre, so z
    /// -0.16 sets its back exactly on that front; move or deepen the case and the screen must
    /// follow.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void OrbitTerminal(MeshBuilder m, Palette p) => m
        .Block(default, new(1.4f, 0.55f, 0.55f), p.Metal, 0.06f)
        .Block(new(-0.2f, 0.55f, 0.05f), new(0.85f, 0.62f, 0.4f), p.Linen, 0.08f)
        .SpaceView(p, new(-0.2f, 0.87f, -0.16f), new(0.66f, 0.42f))
        .Cylinder(new(0.45f, 0.55f, 0), 0.11f, 0.08f, p.Accent, 8);

    /// <summary>
    /// The trapezium is the beam, widening from 0.3 to 1.4 as it rises from the base at 0.36 to
    /// 0.6, where it runs into the frame's lower edge at 0.575. The view is 0.17 smaller than the
    /// frame both ways, which leaves a lit border of 0.085.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void OrbitHoloScreen(MeshBuilder m, Palette p) => m
        .Plate(default, new(1.7f, 0.36f, 0.55f), 0.25f, p.Linen, 0.05f)
        .Glowing(frame => frame
            .Extrude(
                new(0, 0.36f, 0.05f), [new(-0.15f, 0), new(0.15f, 0), new(0.7f, 0.24f), new(-0.7f, 0.24f)], 0.03f, p.Water.Lighter(0.5f))
            .Extrude(new(0, 1.05f, 0.05f), Outline.RoundedRectangle(1.65f, 0.95f, 0.12f), 0.05f, p.Water))
        .SpaceView(p, new(0, 1.05f, 0.01f), new(1.48f, 0.78f));

    /// <summary>
    /// The second pet is 0.72 to the right of the first and 0.14 lower. The tank is a slab from z
    /// 0.06 to 0.26, and the pets are centred at z 0 so that they stand out of its front. The inner
    /// Repeat sets three arms at x -0.5, -0.36 and -0.22, centred under the body, and takes its
    /// colour from the outer i.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void OrbitPetTank(MeshBuilder m, Palette p) => m
        .Plate(default, new(1.75f, 0.45f, 0.6f), 0.25f, p.Linen, 0.05f)
        .Glowing(tank => tank.Extrude(new(0, 0.95f, 0.16f), Outline.RoundedRectangle(1.6f, 1.05f, 0.35f), 0.2f, p.Water), 0.7f)
        .Repeat(2, new(0.72f, -0.14f, 0), (pet, i) => pet
            .Ellipsoid(new(-0.36f, 1.08f, 0), new(0.25f, 0.2f, 0.16f), i == 0 ? OrbitShapes.Rose : p.Leaf, 8)
            .Sphere(new(-0.36f, 1.12f, -0.13f), 0.09f, Color.White, 6)
            .Sphere(new(-0.36f, 1.14f, -0.2f), 0.045f, p.Dark, 5)
            .Repeat(3, new(0.14f, 0, 0), arm =>
                arm.Block(new(-0.5f, 0.68f, 0), new(0.06f, 0.28f, 0.06f), i == 0 ? OrbitShapes.Rose : p.Leaf, 0)));

    /// <summary>
    /// The visor reaches z -0.29 and the helmet only -0.26, so the dark part shows. The helmet
    /// sinks 0.03 into the stand.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void OrbitHelmetStand(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.3f, 0.45f, p.Trim, 8, 0.05f)
        .Sphere(new(0, 0.68f, 0), 0.26f, p.Linen, 8)
        .Ellipsoid(new(0, 0.72f, -0.12f), new(0.19f, 0.14f, 0.17f), OrbitShapes.Night, 8);

    /// <summary>
    /// The profile's last point has radius 0, which closes the foot's top. The globe's underside is
    /// at 0.7, so it floats 0.08 above.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void OrbitGlobeLamp(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.3f, 0), new(0.12f, 0.3f), new(0.26f, 0.62f), new(0, 0.62f)], p.Linen, 8)
        .Glowing(lamp => lamp.RingedGlobe(new(0, 0.94f, 0), 0.24f, p.Accent, p.Water), 0.7f);

    /// <summary>
    /// The crystals' feet are at 0.34, below the pot's rim at 0.36, so that their lower ends stay
    /// hidden.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void OrbitCrystalPot(MeshBuilder m, Palette p) => m
        .Cone(default, 0.22f, 0.36f, p.Linen, 0.33f, 8)
        .Crystal(new(0, 0.34f, 0), 0.85f, 0, OrbitShapes.Rose)
        .Around(3, side => side.Crystal(new(0, 0.34f, 0.1f), 0.5f, 30, p.Water));

    /// <summary>
    /// Stalks end at 0.85, 1.01 and 1.17. Each bud's centre is 0.07 above its stalk's end with a
    /// radius of 0.15, so it swallows the tip; the two heights share the term 0.16 * i and must
    /// change together.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void OrbitPlant(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.2f, 0), new(0.33f, 0.22f), new(0.26f, 0.44f), new(0, 0.42f)], p.Trim, 8)
        .Around(3, (stalk, i) => stalk
            .Pipe([new(0.05f, 0.4f, 0), new(0.08f, 0.7f, 0), new(0.24f, 0.85f + 0.16f * i, 0)], 0.05f, p.Leaf, 4)
            .Ellipsoid(new(-0.2f, 0.52f, 0), new(0.22f, 0.07f, 0.13f), p.Leaf, 5)
            .Glowing(bud =>
                bud.Sphere(new(0.26f, 0.92f + 0.16f * i, 0), 0.15f, i == 1 ? OrbitShapes.Starlight : OrbitShapes.Rose, 6), 0.6f));
}
