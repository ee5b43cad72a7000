/*
 * Adds the painters of a space station to the shared set that Find searches by method name. Each
 * lays a base floor in one colour and puts plates, lights or craters at least one Layer above it.
 * Lightway and Starfield draw their lights inside Glowing; the rest of the work is shared with
 * EachCell and Count.
 */
namespace Velvora.Content.Hotels.Themes;

// Surfaces with lights in them, and the dust that they stand on.
public static partial class SurfacePatterns
{
    public static void HullPlates(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, second);
        // Plates are 0.08 smaller than their cells, and the second colour shows through as the
        // seam.
        EachCell(size, 2, (center, cell, noise) =>
            mesh.Polygon(center, Outline.RoundedRectangle(cell.X - 0.08f, cell.Y - 0.08f, 0.24f, 1), first.Shade(0.98f + 0.03f * noise)));
    }

    /// <summary>A deck with a strip of light along each long side, and dashes down its middle.</summary>
    public static void Lightway(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        // The way is drawn along Z and turned by 90 degrees when X is the longer side, so the
        // lights follow the length either way. A floor of 8 by 2 gives width 2, length 8 and six
        // dashes 1.33 apart, from -3.33 to 3.33.
        var (width, length) = (Math.Min(size.X, size.Y), Math.Max(size.X, size.Y));
        var dashes = Count(length, 1.3f);
        mesh.Floor(Vector3.Zero, size, first).At(new(0, Layer, 0), size.X > size.Y ? 90 : 0, way => way
            .Repeat(dashes, new(0, 0, length / dashes), dash =>
                Diamond(dash, new(0, 0, (length / dashes - length) / 2), new(0.16f, 0.26f), first.Lighter(0.45f)))
            .Glowing(lights => lights.MirrorX(side => side
                .Floor(new(width / 2 - 0.34f, 0, 0), new(0.34f, length - 0.2f), Color.Lerp(first, second, 0.45f))
                .Floor(new(width / 2 - 0.34f, Layer, 0), new(0.12f, length - 0.4f), second))));
    }

    public static void Starfield(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        // On a strip lower than 1.2 the height sets the spacing, so cells stay about square: 4 by
        // 0.4 gets ten stars in a row instead of three.
        var spacing = Math.Min(size.Y, 1.2f);
        mesh.Glowing(stars => EachCell(size, spacing, (center, cell, noise) =>
        {
            var offset = new Vector3(cell.X * (noise - 0.5f), 0, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.55f;
            var radius = 0.08f + 0.1f * (noise * 13 % 1);
            stars.Polygon(center + offset, Outline.Star(radius, radius * 0.36f, 4), second);
        }));
    }

    public static void Regolith(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        EachCell(size, 2.7f, (center, cell, noise) =>
        {
            // The lighter disc lies below and the second colour, at 0.8 of its radius, a Layer
            // above and slightly aside. A crater of radius 0.6 keeps a rim all round; one of 0.15
            // shows it on one side only.
            var place = center + new Vector3(cell.X * (noise - 0.5f), 0, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.5f;
            var radius = 0.15f + 0.45f * (noise * 13 % 1);
            mesh.Polygon(place, Outline.Circle(radius, 9), first.Lighter(0.22f))
                .Polygon(place + new Vector3(-0.04f, Layer, 0.05f), Outline.Circle(radius * 0.8f, 9), second);
        });
    }
}
