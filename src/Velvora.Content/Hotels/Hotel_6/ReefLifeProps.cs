/*
 * Turns the shapes of ReefShapes into props for the seabed: single plants and animals, groups of
 * them, and rings of swimmers about the origin. ReefGarden and ReefBleachedGarden share Clump,
 * which takes the rock colour and a function that recolours what grows on it. ReefLevelItems looks
 * both up by method name and supplies a palette that sets only Stone and Leaf. The rings push
 * their swimmers out along Z; since fish and turtle face -X, they then head along the circle.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>What grows and swims on the seabed.</summary>
public static class ReefLifeProps
{
    /// <summary>
    /// At 1.2 times its size the trunk is 1.38 high.
    /// </summary>
    [Prop]
    public static void ReefStaghorn(MeshBuilder m, Palette p) => m.Scaled(1.2f, coral => coral.Staghorn(Pink));

    [Prop]
    public static void ReefSponges(MeshBuilder m, Palette p) =>
        m.Sponges(Violet).Dome(new(0.5f, 0, -0.35f), new(0.36f, 0.32f, 0.36f), Yellow, 6);

    /// <summary>
    /// The fan starts at 0.15, inside the 0.25 high stone, so its pointed root is hidden when it
    /// leans.
    /// </summary>
    [Prop]
    public static void ReefSeaFan(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.5f, 0.25f, 0.4f), p.Stone, 6)
        .Turned(new(0, 0.15f, 0), new(15, 0, 0), fan => fan.RibbedFan(Orange));

    /// <summary>
    /// The blades are 1.3, 1.75 and 2.2 high, and the taller ones are darker. ReefGarden and the
    /// potted kelp of the rooms reuse this method, so its size matters there too.
    /// </summary>
    [Prop]
    public static void ReefKelp(MeshBuilder m, Palette p) => m.Around(3, (plant, i) =>
        plant.At(new(0.12f, 0, 0.15f), blade => blade.KelpBlade(p.Leaf.Darker(0.08f * i), 1.3f + 0.45f * i)));

    /// <summary>
    /// The starfish sits at 0.46, a little under the big rock's top of 0.5, so it doesn't float
    /// above the curve.
    /// </summary>
    [Prop]
    public static void ReefRocks(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.75f, 0.5f, 0.6f), p.Stone, 7)
        .Dome(new(0.7f, 0, -0.35f), new(0.4f, 0.28f, 0.35f), p.Stone.Lighter(0.25f), 6)
        .Starfish(new(0, 0.46f, -0.05f), 0.3f, Yellow);

    [Prop]
    public static void ReefStarfish(MeshBuilder m, Palette p) =>
        m.Starfish(default, 0.42f, Orange).Starfish(new(0.7f, 0, 0.4f), 0.25f, Pink);

    [Prop]
    public static void ReefClam(MeshBuilder m, Palette p) => m.Scaled(0.8f, clam => clam.OpenClam(Violet));

    /// <summary>
    /// The fish sit at x -0.5, 0 and 0.5, each 0.12 higher than the last, with the middle one set
    /// back to z 0.4 against -0.3.
    /// </summary>
    [Prop(Motion = PropMotion.Hovering)]
    public static void ReefShoal(MeshBuilder m, Palette p) => m.Repeat(3, new(0.5f, 0.12f, 0), (shoal, i) =>
        shoal.Placed(new(-0.5f, 1, i % 2 * 0.7f - 0.3f), 0.8f, fish => fish.ReefFish(Yellow, Blue)));

    /// <summary>
    /// The bubbles grow from 0.1 to 0.22 in radius as they rise from 0.6 to 2.16, swinging between
    /// x -0.1 and 0.16.
    /// </summary>
    [Prop]
    public static void ReefBubbles(MeshBuilder m, Palette p) => m
        .Cone(default, 0.4f, 0.3f, p.Stone, 0.16f, 6)
        .Glowing(
            rising => rising.Repeat(4, new(0, 0.52f, 0), (bubble, i) =>
                bubble.Sphere(new(i % 2 * 0.26f - 0.1f, 0.6f, 0), 0.1f + 0.04f * i, 0xEFFDFF, 7)),
            0.6f);

    /// <summary>
    /// The shape's arms end at its origin, so the lift of 0.7 is the clearance beneath them.
    /// </summary>
    [Prop(Motion = PropMotion.Hovering)]
    public static void ReefJellyfish(MeshBuilder m, Palette p) => m.At(new(0, 0.7f, 0), jelly => jelly.Jellyfish(Pink.Lighter(0.3f)));

    /// <summary>
    /// Passes the colours through unchanged and adds kelp, which takes Leaf from the palette.
    /// </summary>
    [Prop]
    public static void ReefGarden(MeshBuilder m, Palette p) => Clump(m, p.Stone, color => color)
        .At(new(-0.7f, 0, 0.7f), kelp => ReefKelp(kelp, p));

    /// <summary>
    /// The blend of 0.88 towards pale grey leaves 12 percent of each coral's own colour, so the
    /// kinds can still be told apart. The rock has its own fixed grey, so the palette has no effect
    /// here, and there is no kelp.
    /// </summary>
    [Prop]
    public static void ReefBleachedGarden(MeshBuilder m, Palette p) =>
        Clump(m, 0xB9C6D2, color => Color.Lerp(color, 0xE4EAEE, 0.88f));

    /// <summary>Fish on a small circle about the origin.</summary>
    [Prop]
    public static void ReefClownfishRing(MeshBuilder m, Palette p) =>
        m.Around(3, (ring, i) => ring.At(new(0, 1.7f + 0.2f * i, 1.2f), fish => fish.ReefFish(Orange, Pearl)));

    /// <summary>A turtle and its followers, on a circle wide enough to go round the wreck.</summary>
    [Prop]
    public static void ReefTurtleRing(MeshBuilder m, Palette p) => m
        .Placed(new(0, 3, 4.4f), 1.1f, turtle => ReefTurtle(turtle, p))
        .Repeat(7, default, (ring, i) => ring.At(default, 110 + 22 * i, turned =>
            turned.At(new(0, 2.6f + i % 3 * 0.3f, 3.9f + i % 2 * 0.8f), fish => fish.ReefFish(i % 2 == 0 ? Yellow : Blue, Pearl))));

    /// <summary>
    /// The head is at x -1, so left and right are mirrored across Z, not X as on most props. The
    /// plate on the back ends at 0.56, just above the shell's top of 0.54.
    /// </summary>
    [Prop(Motion = PropMotion.Hovering)]
    public static void ReefTurtle(MeshBuilder m, Palette p) => m
        .Dome(new(0, 0.12f, 0), new(0.8f, 0.42f, 0.65f), 0x3E9E6E, 8)
        .Cylinder(new(0, 0.46f, 0), 0.3f, 0.1f, 0xD9C46A, 6)
        .Ellipsoid(new(-1, 0.25f, 0), new(0.32f, 0.22f, 0.24f), 0xA6E08A, 7)
        .MirrorZ(side => side
            .Sphere(new(-1.12f, 0.37f, 0.14f), 0.05f, p.Dark, 4)
            .At(new(-0.3f, 0.12f, 0.85f), 25, flipper => flipper.Ellipsoid(default, new(0.22f, 0.07f, 0.52f), 0xA6E08A, 6))
            .Ellipsoid(new(0.75f, 0.12f, 0.42f), new(0.3f, 0.06f, 0.17f), 0xA6E08A, 6));

    /// <summary>
    /// The arms start inside the body, which hides their ends, and the tip sphere repeats the
    /// pipe's last point. The face looks towards -Z.
    /// </summary>
    [Prop]
    public static void ReefOctopus(MeshBuilder m, Palette p) => m.Glowing(
        octopus => octopus
            .Ellipsoid(new(0, 0.95f, 0), new(0.65f, 0.72f, 0.62f), Violet)
            .Around(8, arm => arm.Pipe(
                [new(0.25f, 0.5f, 0), new(0.7f, 0.16f, 0.05f), new(1.1f, 0.14f, 0.25f), new(1.3f, 0.45f, 0.4f)], 0.14f, Violet, 5)
                .Sphere(new(1.3f, 0.45f, 0.4f), 0.16f, Pink, 5))
            .MirrorX(eye => eye.Sphere(new(0.24f, 1.1f, -0.5f), 0.18f, Pearl, 7).Sphere(new(0.24f, 1.16f, -0.63f), 0.09f, p.Dark, 6)),
        0.25f);

    /// <summary>
    /// The rock colour is used as given, while tint is applied to the base colour of each growth.
    /// Shades that the shapes derive, such as Staghorn's lighter tips, are worked out from the
    /// tinted colour.
    /// </summary>
    private static MeshBuilder Clump(MeshBuilder m, Color rock, Func<Color, Color> tint) => m
        .Dome(default, new(1.15f, 0.4f, 1.05f), rock, 7)
        .Placed(new(0, 0.25f, 0.2f), 1.2f, coral => coral.Staghorn(tint(Pink)))
        .At(new(-0.75f, 0.1f, -0.4f), coral => coral.Sponges(tint(Yellow)))
        .Placed(new(0.85f, 0.15f, 0.3f), 0.85f, coral => coral.RibbedFan(tint(Violet)), 25)
        .Dome(new(0.45f, 0.1f, -0.7f), new(0.45f, 0.45f, 0.45f), tint(Orange), 7);
}
