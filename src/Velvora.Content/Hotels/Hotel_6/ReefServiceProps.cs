/*
 * Provides the reception desk, bar and restaurant furniture in the reef style. The counters face
 * -Z, where their shells and portholes are fixed, and what stands on them is placed at the height
 * of the counter's top. ReefBottleShelf decorates the shelf that BarProps builds, and
 * ReefCocktailTable includes two ReefStools, so changes to those carry over.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>The coral dome's stand-ins for the furniture of the lobby, the bar and the restaurant.</summary>
public static class ReefServiceProps
{
    /// <summary>
    /// The top ends at 0.9, where the clam, bell and book-sized block rest. The shell on the front
    /// reaches 0.06 + 0.7 = 0.76 and so stays below the top, which starts at 0.8.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void ReefDesk(MeshBuilder m, Palette p) => m
        .Plate(default, new(2.5f, 0.8f, 0.8f), 0.38f, p.Main)
        .Plate(new(0, 0.8f, 0), new(2.68f, 0.1f, 0.94f), 0.45f, Pearl, 0.03f)
        .Placed(new(0, 0.06f, -0.44f), 0.7f, shell => shell.RibbedFan(p.Accent))
        .Placed(new(-0.9f, 0.9f, 0), 0.32f, clam => clam.OpenClam(p.Accent))
        .Dome(new(0.6f, 0.9f, -0.15f), new(0.14f), p.Metal, 8)
        .Block(new(-0.1f, 0.9f, 0), new(0.55f, 0.04f, 0.4f), p.Trim, 0);

    /// <summary>
    /// The fish are at z -0.4 in water of radius 0.42, so their sides break through the surface and
    /// can be seen. The yaw of 180 makes the upper one swim the other way.
    /// </summary>
    [Prop(1, 1)]
    public static void ReefFishColumn(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.52f, 0.3f, p.Trim, 10, 0.04f)
        .Glowing(water => water.Cylinder(new(0, 0.3f, 0), 0.42f, 1.2f, 0x6FD8F2, 10), 0.6f)
        .Torus(new(0, 1.5f, 0), 0.42f, 0.06f, p.Metal, 10, 4)
        .Placed(new(-0.1f, 0.65f, -0.4f), 0.5f, fish => fish.ReefFish(Orange, Pearl))
        .Placed(new(0.1f, 1.12f, -0.4f), 0.45f, fish => fish.ReefFish(Yellow, Blue), 180);

    [Prop(1.5f, 1)]
    public static void ReefGreatClam(MeshBuilder m, Palette p) => m
        .Plate(default, new(1.6f, 0.2f, 1.1f), 0.5f, p.Metal)
        .At(new(0, 0.2f, 0), clam => clam.OpenClam(p.Accent));

    /// <summary>
    /// Four ports 1.1 apart are centred from x -1.65 to 1.65, just in front of the counter's face
    /// at z -0.4. The lamps stand on the top at 0.92.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void ReefBarCounter(MeshBuilder m, Palette p) => m
        .Plate(default, new(4.7f, 0.82f, 0.8f), 0.35f, p.Main)
        .Plate(new(0, 0.82f, 0), new(4.95f, 0.1f, 1), 0.48f, Pearl, 0.03f)
        .Repeat(4, new(1.1f, 0, 0), port => port.BrassPort(new(-1.65f, 0.44f, -0.41f), 0.28f, p.Metal))
        .MirrorX(end => end.Placed(new(2, 0.92f, 0), 0.5f, lamp => lamp.Jellyfish(p.Accent)));

    /// <summary>
    /// Add runs the shared shelf's method on this builder with the same palette, and the shell and
    /// kelp then frame the result.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void ReefBottleShelf(MeshBuilder m, Palette p) => m
        .Add(shelf => BarProps.BottleShelf(shelf, p))
        .Placed(new(0, 1.75f, 0.25f), 0.95f, shell => shell.RibbedFan(p.Accent))
        .MirrorX(end => end.At(new(2.4f, 0, -0.1f), kelp => kelp.KelpBlade(p.Leaf, 2.3f)));

    /// <summary>
    /// The bell becomes the seat: scaled by 0.5 in height, it runs from 0.5 to 0.68, and the arms
    /// become legs.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void ReefStool(MeshBuilder m, Palette p) => m.Scaled(new Vector3(0.72f, 0.5f, 0.72f), stool => stool.Jellyfish(p.Accent));

    /// <summary>
    /// A stool's bell is about 0.3 in radius, so at x 0.88 its inner edge, 0.58, clears the table's
    /// edge at 0.52.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void ReefCocktailTable(MeshBuilder m, Palette p) => m
        .Cone(default, 0.28f, 0.82f, p.Main, 0.1f, 7)
        .Cylinder(new(0, 0.82f, 0), 0.52f, 0.07f, Glass, 12)
        .Placed(new(0, 0.89f, 0), 0.3f, clam => clam.OpenClam(Violet))
        .MirrorX(side => side.At(new(0.88f, 0, 0), stool => ReefStool(stool, p)));

    /// <summary>
    /// The lathe's points are pairs of radius and height, and the last, at 0.66, ends inside the
    /// top, which spans 0.65 to 0.73. The ring lies at 0.737 to stay clear of that surface.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void ReefDiningTable(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.42f, 0), new(0.16f, 0.3f), new(0.6f, 0.66f)], p.Accent, 8)
        .Cylinder(new(0, 0.65f, 0), 0.76f, 0.08f, Pearl, 14, 0.02f)
        .Ring(new(0, 0.737f, 0), 0.58f, 0.68f, p.Main, 14)
        .Placed(new(0, 0.73f, -0.4f), 0.3f, coral => coral.Staghorn(p.Accent));

    /// <summary>
    /// The shell back rises from 0.4, below the seat's top at 0.45, to 1.2, on the +Z side.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ReefDiningChair(MeshBuilder m, Palette p) => m
        .Cone(default, 0.22f, 0.34f, p.Metal, 0.34f, 8)
        .Cylinder(new(0, 0.33f, 0), 0.35f, 0.12f, p.Main, 10, 0.05f)
        .At(new(0, 0.4f, 0.38f), back => back.Scaled(new Vector3(0.55f, 0.8f, 1), shell => shell.RibbedFan(p.Main)));
}
