/*
 * Sets out one sheet with a small sample of each shape listed in Stage. A sample is a name and a
 * lambda that draws on a mesh builder, and the Shape helper turns the two into the pair that the
 * sheet takes.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every shape of the mesh builder, as a reference for whoever makes a model.</summary>
internal sealed class ShapesPage : IGalleryPage
{
    private static readonly Color Coral = 0xF2705B;
    private static readonly Color Teal = 0x3FB8AF;
    private static readonly Color Gold = 0xFFC93C;
    private static readonly Color Cream = 0xFFF6E5;

    public IEnumerable<GalleryPicture> Pictures() => [new("sheet-shapes", Stage)];

    /// <summary>
    /// Shapes placed by their centre are lifted so that they rest on the ground: the sphere by its
    /// radius of 0.5, the torus by its tube's 0.15, the capsule's lower end by 0.2. The tiles
    /// alternate by the sum of column and row, so (0, 0) is cream and (1, 0) teal.
    /// </summary>
    private static void Stage(Studio studio) => studio.Sheet(
        Shape("Block", b => b.Block(Vector3.Zero, Vector3.One, Coral)),
        Shape("Cushion", b => b.Cushion(new(0, 0.2f, 0), new(1, 0.4f, 0.7f), Cream)),
        Shape("Plate", b => b.Plate(Vector3.Zero, new(1.4f, 0.2f, 1), 0.3f, Teal, bevel: 0.04f)),
        Shape("Extrude", b => b.Extrude(new(0, 0.5f, 0), Outline.Star(0.6f, 0.3f), 0.2f, Gold, bevel: 0.05f)),
        Shape("Sphere", b => b.Sphere(new(0, 0.5f, 0), 0.5f, Coral)),
        Shape("Dome", b => b.Dome(Vector3.Zero, new(0.5f), Cream)),
        Shape("Cylinder", b => b.Cylinder(Vector3.Zero, 0.4f, 1, Teal, bevel: 0.05f)),
        Shape("Cone", b => b.Cone(Vector3.Zero, 0.5f, 1, Gold)),
        Shape("Lathe", b => b.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.4f, 0.3f), new(0.4f, 0.6f), new(0.3f, 0.6f), new(0, 0.2f)], Coral)),
        Shape("Capsule", b => b.Capsule(new(-0.3f, 0.2f, 0), new(0.3f, 0.8f, 0), 0.2f, Cream)),
        Shape("Pipe", b => b.Pipe([Vector3.Zero, new(0, 0.7f, 0), new(0.2f, 0.9f, 0), new(0.5f, 0.8f, 0)], 0.08f, Teal)),
        Shape("Torus", b => b.Torus(new(0, 0.15f, 0), 0.5f, 0.15f, Gold)),
        Shape("Arc", b => b.Arc(Vector3.Zero, 0.5f, 0.08f, Coral)),
        Shape("Tiles", b => b.Tiles(Vector3.Zero, new(2, 2), 4, 4, (column, row) => (column + row) % 2 == 0 ? Cream : Teal)),
        Shape("Glowing", b => b.Glowing(lamp => lamp.Cone(Vector3.Zero, 0.5f, 0.6f, Cream, topRadius: 0.3f))));

    /// <summary>
    /// A new builder for each sample keeps the geometry of one shape out of the next.
    /// </summary>
    private static (string, Mesh) Shape(string name, Action<MeshBuilder> shape) => (name, new MeshBuilder().Add(shape).Build());
}
