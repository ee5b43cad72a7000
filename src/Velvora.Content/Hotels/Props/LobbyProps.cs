/*
 * Draws the furniture of the hotel's indoor rooms, with fronts, doors and small details on the -Z
 * side, where the camera is. Objects stand on each other by plain numbers: the desk's top starts
 * at 0.8 and is 0.1 thick, so the bell, book and lamp are set at 0.9. Nothing works these heights
 * out, so a change to a lower part has to be carried to what rests on it. Thin details are set
 * slightly in front of the face they lie on, as they would otherwise be buried in it.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of lobbies and passages.</summary>
public static class LobbyProps
{
    /// <summary>A theme's desk is 2.6 by 0.9, with the guest at -Z.</summary>
    [Prop(2.6f, 0.9f)]
    public static void FrontDesk(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(2.5f, 0.12f, 0.8f), 0.2f, p.Wood.Darker(0.3f))
        .Plate(Vector3.Zero, new(2.44f, 0.8f, 0.74f), 0.2f, p.Wood)
        .Repeat(3, new(0.7f, 0, 0), panel => panel.Box(new(-0.7f, 0.45f, -0.37f), new(0.58f, 0.46f, 0.05f), p.Main))
        .Extrude(new(0, 0.45f, -0.4f), Outline.Star(0.17f, 0.08f), 0.03f, p.Metal)
        .Plate(new(0, 0.8f, 0), new(2.66f, 0.1f, 0.94f), 0.25f, p.Linen, 0.03f)
        .Cylinder(new(0.55f, 0.9f, -0.18f), 0.15f, 0.03f, p.Dark, 8)
        .Dome(new(0.55f, 0.93f, -0.18f), new(0.13f), p.Metal, 8)
        .Sphere(new(0.55f, 1.07f, -0.18f), 0.03f, p.Metal, 5)
        .Block(new(-0.15f, 0.9f, 0), new(0.62f, 0.03f, 0.42f), p.Trim, 0)
        .MirrorX(page => page.Floor(new(0.14f, 0.94f, 0), new(0.25f, 0.36f), Color.White))
        .TableLamp(p, new(-0.98f, 0.9f, 0.05f));

    /// <summary>
    /// The six keys of a row run from -0.78 to 0.77 in steps of 0.31, which centres them on the
    /// board. The upright's front is at z 0, the board's at -0.015 and the keys lie before both.
    /// </summary>
    [Prop(2.2f, 0.4f)]
    public static void KeyRack(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(2.2f, 0.55f, 0.45f), p.Wood)
        .Block(new(0, 0.55f, 0.1f), new(2.2f, 1, 0.2f), p.Wood)
        .Box(new(0, 1.05f, 0), new(1.95f, 0.78f, 0.03f), p.Main.Darker(0.25f), 0)
        .Repeat(2, new(0, 0.36f, 0), row => row.Repeat(6, new(0.31f, 0, 0), key => key
            .Extrude(new(-0.78f, 0.94f, -0.03f), Outline.Circle(0.07f, 6), 0.02f, p.Metal)
            .Box(new(-0.78f, 0.82f, -0.03f), new(0.04f, 0.16f, 0.02f), p.Metal, 0)));

    /// <summary>
    /// The arc has the radius 0.6 and the height 1.1 because the poles stand at x 0.6 and end at
    /// 0.2 + 0.9; change them together. The upper case is drawn inside At, so its straps share the
    /// 14 degree twist, and they are 0.01 higher and 0.02 deeper than the case so that they show on
    /// its surface.
    /// </summary>
    [Prop(1.4f, 0.8f)]
    public static void LuggageCart(MeshBuilder m, Palette p) => m
        .MirrorXZ(wheel => wheel.Sphere(new(0.5f, 0.09f, 0.27f), 0.09f, p.Dark, 6))
        .Plate(new(0, 0.16f, 0), new(1.4f, 0.1f, 0.8f), 0.15f, p.Trim)
        .MirrorX(side => side.Cylinder(new(0.6f, 0.2f, 0), 0.04f, 0.9f, p.Metal, 6))
        .Arc(new(0, 1.1f, 0), 0.6f, 0.04f, p.Metal)
        .Block(new(0, 0.26f, 0), new(1, 0.32f, 0.62f), p.Main, 0.07f)
        .At(new(0.05f, 0.58f, 0), 14, top => top
            .Block(Vector3.Zero, new(0.72f, 0.26f, 0.5f), p.Accent, 0.07f)
            .MirrorX(strap => strap.Block(new(0.2f, 0, 0), new(0.07f, 0.27f, 0.52f), p.Wood.Darker(0.3f), 0)));

    /// <summary>
    /// The case runs up to 1.3 and the hood starts at 1.25, so no gap shows between them. Dial,
    /// hands and pendulum are part of the one mesh and stand still. The hands sit at z -0.25, just
    /// before the dial's front at -0.245.
    /// </summary>
    [Prop(0.7f, 0.5f)]
    public static void TallClock(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.7f, 0.3f, 0.5f), p.Wood.Darker(0.2f))
        .Block(Vector3.Zero, new(0.52f, 1.3f, 0.38f), p.Wood.Darker(0.12f))
        .Block(new(0, 1.25f, 0), new(0.7f, 0.66f, 0.46f), p.Wood.Darker(0.2f), 0.1f)
        .Extrude(new(0, 1.58f, -0.23f), Outline.Circle(0.24f, 12), 0.03f, p.Linen)
        .Box(new(0, 1.66f, -0.25f), new(0.03f, 0.18f, 0.01f), p.Dark, 0)
        .Box(new(0.06f, 1.58f, -0.25f), new(0.14f, 0.03f, 0.01f), p.Dark, 0)
        .Box(new(0, 0.9f, -0.2f), new(0.03f, 0.5f, 0.02f), p.Metal, 0)
        .Extrude(new(0, 0.62f, -0.2f), Outline.Circle(0.11f, 8), 0.03f, p.Metal);

    /// <summary>
    /// Only the machines are mirrored. The towels and the basket come after MirrorX, so the pile
    /// stands on the left one at -0.5 and the basket on the right one at 0.55. The towels' step
    /// equals their height, 0.11, so they touch without overlapping.
    /// </summary>
    [Prop(2.2f, 0.85f)]
    public static void WashingMachines(MeshBuilder m, Palette p) => m
        .MirrorX(machine => machine
            .Block(new(0.54f, 0, 0), new(1, 1, 0.85f), p.Linen, 0.07f)
            .Extrude(new(0.54f, 0.45f, -0.43f), Outline.Circle(0.32f, 12), 0.06f, p.Stone)
            .Extrude(new(0.54f, 0.45f, -0.45f), Outline.Circle(0.23f, 12), 0.06f, p.Water)
            .Box(new(0.54f, 0.87f, -0.43f), new(0.7f, 0.08f, 0.02f), p.Main, 0))
        .Repeat(3, new(0, 0.11f, 0), (towel, i) =>
            towel.Block(new(-0.5f, 1, 0), new(0.55f, 0.11f, 0.45f), i == 1 ? p.Accent : p.Main, 0.04f))
        .Cone(new(0.55f, 1, 0), 0.24f, 0.26f, p.Wood, 0.32f, 8)
        .Dome(new(0.55f, 1.26f, 0), new(0.28f, 0.14f, 0.28f), Color.White, 8);

    /// <summary>
    /// The shelves start at 0.18 and 0.73 and are 0.09 thick, so their tops are at 0.27 and 0.82,
    /// the heights at which the linen, the bucket and the bottles stand. The bucket's rim is at
    /// 1.12 and its water at 1.125, just clear of the rim so that it can be seen from above.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void CleaningCart(MeshBuilder m, Palette p) => m
        .MirrorXZ(corner => corner
            .Sphere(new(0.55f, 0.09f, 0.26f), 0.09f, p.Dark, 6)
            .Block(new(0.62f, 0.15f, 0.3f), new(0.06f, 0.75f, 0.06f), p.Stone, 0))
        .Repeat(2, new(0, 0.55f, 0), shelf => shelf.Block(new(0, 0.18f, 0), new(1.4f, 0.09f, 0.75f), p.Main))
        .Block(new(0.2f, 0.27f, -0.05f), new(0.7f, 0.28f, 0.55f), p.Linen, 0.06f)
        .Cone(new(-0.35f, 0.82f, 0), 0.18f, 0.3f, p.Accent, 0.25f, 8)
        .Disc(new(-0.35f, 1.125f, 0), 0.2f, p.Water, 8)
        .Tube(new(-0.35f, 1, 0), new(-0.55f, 1.8f, 0.1f), 0.03f, p.Wood, 5)
        .Repeat(3, new(0.2f, 0, 0), (bottle, i) => bottle.Cone(new(0.1f, 0.82f, 0), 0.08f, 0.3f, i == 1 ? p.Trim : p.Water, 0.04f, 6));
}
