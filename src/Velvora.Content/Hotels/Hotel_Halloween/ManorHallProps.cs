/*
 * Models the manor's desk, bar, tables, seats and a suit of armour by chaining shapes onto a
 * MeshBuilder. Tops and what stands on them are placed by absolute heights, so raising a surface
 * means raising the items on it as well. Two props are built from others: the bar shelves draw
 * ManorRoomProps.ManorPotionShelf, and the cocktail table draws ManorStool. Editing either of
 * those changes the composite.
 */
using static Velvora.Content.Hotels.Hotel_Halloween.ManorShapes;

namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>The manor's stand-ins for the furniture of the lobby, the bar and the restaurant.</summary>
public static class ManorHallProps
{
    /// <summary>
    /// The coffin lid is turned by 90 degrees so that its length of 2.66 runs along the desk. Its
    /// top at 0.8 + 0.1 = 0.9 is the height at which the bell, book, candle and lantern stand. The
    /// page lies at 0.94, clear of the book's top at 0.93.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void ManorDesk(MeshBuilder m, Palette p) => m
        .Block(default, new(2.4f, 0.8f, 0.7f), p.Main)
        .Block(default, new(2.5f, 0.12f, 0.8f), p.Dark)
        .At(new(0, 0.8f, 0), 90, lid => lid.Prism(default, CoffinOutline(1.05f, 2.66f), 0.1f, p.Wood, 0.03f))
        .Extrude(new(0, 0.38f, -0.36f), BatOutline(0.7f), 0.04f, p.Accent)
        .Dome(new(0.55f, 0.9f, -0.18f), new(0.13f), p.Metal, 8)
        .Block(new(-0.15f, 0.9f, 0), new(0.62f, 0.03f, 0.42f), p.Dark, 0)
        .Floor(new(-0.15f, 0.94f, 0), new(0.54f, 0.35f), Bone)
        .LitCandle(new(1.05f, 0.9f, 0.1f), 0.25f)
        .At(new(-0.95f, 0.9f, 0), top => top.Scaled(0.45f, lantern => lantern.CarvedGourd(5)));

    /// <summary>
    /// The visor has a fixed glowing colour, while the plates, plume and shield follow the palette.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ManorArmour(MeshBuilder m, Palette p) => m
        .Block(default, new(0.7f, 0.15f, 0.6f), p.Trim)
        .MirrorX(side => side
            .Cylinder(new(0.12f, 0.15f, 0), 0.1f, 0.5f, p.Stone, 5)
            .Capsule(new(0.3f, 1.05f, 0), new(0.36f, 0.72f, -0.08f), 0.1f, p.Stone, 5))
        .Cone(new(0, 0.6f, 0), 0.22f, 0.55f, p.Stone.Lighter(0.2f), 0.29f, 7)
        .Sphere(new(0, 1.38f, 0), 0.27f, p.Stone.Lighter(0.3f), 8)
        .Glowing(visor => visor.Box(new(0, 1.43f, -0.22f), new(0.3f, 0.07f, 0.1f), Slime, 0))
        .Ellipsoid(new(0, 1.7f, 0.05f), new(0.07f, 0.15f, 0.2f), p.Accent, 5)
        .Extrude(new(0, 0.65f, -0.28f), CoffinOutline(0.45f, 0.6f), 0.05f, p.Main);

    /// <summary>
    /// Seven panels start at x = -1.86 and step by 0.62, ending at 1.86, so the row is centred. The
    /// lanterns stand on the plate's top at 0.82 + 0.1 = 0.92.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void ManorBarCounter(MeshBuilder m, Palette p) => m
        .Block(default, new(4.6f, 0.82f, 0.7f), p.Dark)
        .Repeat(7, new(0.62f, 0, 0), panel => panel.Glowing(lit =>
            lit.Extrude(new(-1.86f, 0.1f, -0.35f), ArchOutline(0.4f, 0.6f), 0.03f, Slime)))
        .Plate(new(0, 0.82f, 0), new(4.9f, 0.1f, 1), 0.2f, p.Main)
        .MirrorX(end => end.At(new(2, 0.92f, 0), top => top.Scaled(0.55f, lantern => lantern.CarvedGourd())));

    /// <summary>
    /// A shelf 1.6 wide scaled by 0.9 measures 1.44, which just fits the step of 1.45. The middle
    /// bay is scaled to 1.35 in height and the outer ones to 1.15. Scaling happens inside At, so
    /// the bay's offset is not shrunk.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void ManorBarShelves(MeshBuilder m, Palette p) => m
        .Repeat(3, new(1.45f, 0, 0), (bay, i) => bay.At(new(-1.45f, 0, 0), place =>
            place.Scaled(new Vector3(0.9f, 1.15f + i % 2 * 0.2f, 1), shelf => ManorRoomProps.ManorPotionShelf(shelf, p))))
        .Extrude(new(0, 2.1f, 0.12f), BatOutline(0.8f), 0.08f, p.Accent);

    /// <summary>
    /// The spots are centred just under the seat's curved surface, so only their upper part shows.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void ManorStool(MeshBuilder m, Palette p) => m
        .Cone(default, 0.17f, 0.5f, Bone, 0.1f, 6)
        .Dome(new(0, 0.47f, 0), new(0.32f, 0.2f, 0.32f), p.Accent, 8)
        .Around(4, spot => spot.Sphere(new(0.2f, 0.59f, 0), 0.055f, Bone, 4));

    /// <summary>
    /// The profile's last point has radius 0, which closes the cauldron's top at 0.85; the punch
    /// lies at 0.86 to stay visible above it. The bubbles rise in steps of 0.1.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void ManorCocktailTable(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.25f, 0), new(0.5f, 0.4f), new(0.4f, 0.75f), new(0.5f, 0.85f), new(0, 0.85f)], p.Dark, 10)
        .Glowing(punch => punch
            .Disc(new(0, 0.86f, 0), 0.4f, Slime, 10)
            .Around(3, (bubble, i) => bubble.Sphere(new(0.18f, 0.9f + 0.1f * i, 0), 0.08f, Slime.Lighter(0.4f), 5)))
        .MirrorX(side => side.At(new(0.88f, 0, 0), stool => ManorStool(stool, p)));

    /// <summary>
    /// The cloth ends at 0.5 + 0.23 = 0.73, where the candles stand, and the web is lifted to 0.736
    /// so that it does not flicker against the cloth.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void ManorDiningTable(MeshBuilder m, Palette p) => m
        .Cone(default, 0.4f, 0.6f, p.Dark, 0.15f, 6)
        .Cone(new(0, 0.5f, 0), 0.82f, 0.23f, p.Main, 0.76f, 8)
        .At(new(0, 0.736f, 0), cloth => cloth.Scaled(0.74f, web => web.FlatWeb(p.Linen)))
        .MirrorX(side => side.LitCandle(new(0.3f, 0.73f, -0.48f), 0.2f));

    /// <summary>
    /// The cushion starts at 0.33, just under the base's top at 0.34, which closes the seam.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ManorDiningChair(MeshBuilder m, Palette p) => m
        .Block(default, new(0.58f, 0.34f, 0.58f), p.Dark)
        .Block(new(0, 0.33f, 0), new(0.64f, 0.12f, 0.64f), p.Accent, 0.05f)
        .Extrude(new(0, 0, 0.36f), ArchOutline(0.66f, 1.3f), 0.08f, p.Dark)
        .Extrude(new(0, 0.55f, 0.35f), ArchOutline(0.42f, 0.6f), 0.12f, p.Accent);
}
