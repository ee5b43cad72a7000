/*
 * Paints two-colour patterns onto a mesh and finds them by name, as themes write them. Each
 * painter fills a rectangle centred on the origin, most often a base colour at height 0 with
 * shapes laid one or more Layers above it. Find reads a table that reflection fills once from the
 * public methods of all parts of this class. EachCell scatters shapes over a grid, Courses lays
 * shifted rows, and Count fits whole pieces to a length. Randomness starts from a fixed seed, so
 * the same size gives the same pattern again.
 */
using System.Reflection;

namespace Velvora.Content.Hotels.Themes;

/// <summary>
/// The patterns of floors and wallpapers. Each method with the shape of <see cref="Painter"/> is one, by its name.
/// </summary>
public static partial class SurfacePatterns
{
    /// <summary>How far each layer of a pattern lies above the one below, so that they never flicker.</summary>
    private const float Layer = 0.004f;

    /// <summary>
    /// A method of another shape, such as Find, binds to null and is dropped, so a new public
    /// static method with the shape of Painter is found without being listed anywhere. Private
    /// helpers are not seen. Names ignore case, so two painters whose names differ only in case
    /// would make the table fail to build.
    /// </summary>
    private static readonly Dictionary<string, Painter> Painters = typeof(SurfacePatterns)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Select(method => (method.Name, Painter: (Painter?)Delegate.CreateDelegate(typeof(Painter), method, throwOnBindFailure: false)))
        .Where(entry => entry.Painter != null)
        .ToDictionary(entry => entry.Name, entry => entry.Painter!, StringComparer.OrdinalIgnoreCase);

    /// <summary>Lays a pattern of two colours over a surface of that size.</summary>
    public delegate void Painter(MeshBuilder mesh, Vector2 size, Color first, Color second);

    public static Painter Find(string name) =>
        Painters.GetValueOrDefault(name) ?? throw PlanException.Unknown("pattern", name, Painters.Keys);

    /// <summary>
    /// Takes the second colour only to have the shape of a Painter.
    /// </summary>
    public static void Plain(MeshBuilder mesh, Vector2 size, Color first, Color second) => mesh.Floor(Vector3.Zero, size, first);

    /// <summary>
    /// The tiles stretch to fit: a width of 3.4 gets three columns of about 1.13, never a cut one.
    /// </summary>
    public static void Checker(MeshBuilder mesh, Vector2 size, Color first, Color second) =>
        mesh.Tiles(Vector3.Zero, size, Count(size.X, 1), Count(size.Y, 1), (column, row) => (column + row) % 2 == 0 ? first : second);

    public static void Stripes(MeshBuilder mesh, Vector2 size, Color first, Color second) =>
        mesh.Tiles(Vector3.Zero, size, Count(size.X, 0.3f), 1, (column, _) => column % 2 == 0 ? first : second);

    public static void Planks(MeshBuilder mesh, Vector2 size, Color first, Color second) =>
        Courses(mesh, size, new Vector2(2.4f, 0.5f), 0.035f, first, second);

    public static void Bricks(MeshBuilder mesh, Vector2 size, Color first, Color second) =>
        Courses(mesh, size, new Vector2(1.1f, 0.65f), 0.07f, first, second);

    public static void Tiles(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, second);
        // The 0.06 left free round each tile shows the second colour as grout, and noise varies
        // the shade between 0.98 and 1.02.
        EachCell(size, 1, (center, cell, noise) => mesh.Floor(center, cell - new Vector2(0.06f), first.Shade(0.98f + 0.04f * noise)));
    }

    public static void Diamonds(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        // A reach of half the cell makes each diamond touch its neighbours at the corners.
        EachCell(size, 1.4f, (center, cell, _) => Diamond(mesh, center, cell / 2, second));
    }

    public static void Dots(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        EachCell(size, 0.55f, (center, _, _) => Diamond(mesh, center, new Vector2(0.09f), second));
    }

    public static void Parquet(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        var (columns, rows) = (Count(size.X, 1.2f), Count(size.Y, 1.2f));
        var cell = size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var center = (new Vector2(i % columns, i / columns) + new Vector2(0.5f)) * cell - size / 2;
            var across = (i % columns + i / columns) % 2 == 0;
            // Three strips in one direction and one in the other, so one of x and z is always 0.
            // Their sum runs from 0 to 2 and gives the first colour, an even mix and the second.
            mesh.Tiles(new(center.X, 0, center.Y), cell, across ? 3 : 1, across ? 1 : 3, (x, z) => Color.Lerp(first, second, (x + z) / 2f));
        }
    }

    public static void Carpet(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        // Three sheets, each smaller and higher than the last. They leave a plain edge of 0.15 and
        // then a band of the second colour 0.1 wide.
        mesh.Floor(Vector3.Zero, size, first)
            .Floor(new(0, Layer, 0), size - new Vector2(0.3f), second)
            .Floor(new(0, 2 * Layer, 0), size - new Vector2(0.5f), first);
        var motif = Color.Lerp(first, second, 0.3f);
        // EachCell gives centres at one Layer, which would be hidden under the upper sheets, so
        // the height is replaced. A carpet less than 1 wide still gets its motif in the middle,
        // since Count never falls below 1.
        EachCell(size - Vector2.One, 1.5f, (center, _, _) => Diamond(mesh, center with { Y = 3 * Layer }, new Vector2(0.32f), motif));
    }

    public static void Speckled(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        EachCell(size, 1.7f, (center, cell, noise) =>
        {
            // Taking the remainder of noise times 7 and times 13 draws two more spread values from
            // the one given. Noise 0.3 yields 0.1 and 0.9, hence a shift of -0.12 and -0.24 of the
            // cell and a radius of 0.26.
            var offset = new Vector3(cell.X * (noise - 0.5f), 0, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.6f;
            mesh.Disc(center + offset, 0.08f + 0.2f * (noise * 13 % 1), second, 6);
        });
    }

    /// <summary>Strokes a hand's breadth wide, whose round ends need only two steps a corner to look round.</summary>
    public static void Ripples(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        // Unlike the other scattered patterns, the shift is in units, up to half a one each way,
        // and does not grow with the cell.
        EachCell(size, 2.2f, (center, cell, noise) => mesh.Polygon(
            center + new Vector3(noise - 0.5f, 0, noise * 7 % 1 - 0.5f), Outline.RoundedRectangle(cell.X * 0.35f, 0.1f, 0.05f, 2), second));
    }

    /// <summary>Rows of boards or stones, each row shifted against the last.</summary>
    private static void Courses(MeshBuilder mesh, Vector2 size, Vector2 piece, float joint, Color color, Color jointColor)
    {
        mesh.Floor(Vector3.Zero, size, jointColor);
        var random = new Random(1);
        var rows = Count(size.Y, piece.Y);
        var depth = size.Y / rows;
        for (var row = 0; row < rows; row++)
        {
            // Each row starts further left by a share of a piece: 0, 0.42, 0.84, then 0.26. It
            // begins outside the edge, and the ends are clipped below. Stopping a joint's width
            // before the right edge avoids a last piece with nothing left after its joint.
            for (var x = -size.X / 2 - piece.X * (row * 0.42f % 1); x < size.X / 2 - joint; x += piece.X)
            {
                var (from, to) = (Math.Max(x, -size.X / 2), Math.Min(x + piece.X, size.X / 2));
                var center = new Vector3((from + to) / 2, Layer, (row + 0.5f) * depth - size.Y / 2);
                // A clipped first piece can be narrower than the joint, and its width must not
                // turn negative. In row 19 of Bricks the shift is 0.98, which leaves 0.022 against
                // a joint of 0.07, so the piece gets width 0.
                mesh.Floor(center, new(Math.Max(to - from - joint, 0), depth - joint), color.Shade(0.96f + 0.07f * random.NextSingle()));
            }
        }
    }

    /// <summary>
    /// Calls paint once for each cell, row by row, with the centre already one Layer up, the cell's
    /// size, and a noise from 0 up to but not including 1. A surface of 4 by 3 with spacing 1.7 has
    /// two columns and two rows of 2 by 1.5, the first centred at -1 and -0.75.
    /// </summary>
    private static void EachCell(Vector2 size, float spacing, Action<Vector3, Vector2, float> paint)
    {
        // A new generator with the same seed for each call keeps a surface the same however often
        // it is built and whatever was painted before it.
        var random = new Random(1);
        var (columns, rows) = (Count(size.X, spacing), Count(size.Y, spacing));
        var cell = size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var center = (new Vector2(i % columns, i / columns) + new Vector2(0.5f)) * cell - size / 2;
            paint(new Vector3(center.X, Layer, center.Y), cell, random.NextSingle());
        }
    }

    /// <summary>
    /// The reach is measured from the centre to the corners, so the shape is twice as wide and
    /// deep.
    /// </summary>
    private static void Diamond(MeshBuilder mesh, Vector3 center, Vector2 reach, Color color) =>
        mesh.Polygon(center, [new(reach.X, 0), new(0, reach.Y), new(-reach.X, 0), new(0, -reach.Y)], color);

    /// <summary>
    /// Rounds to the nearest whole number, with halves going to the even one, so 2.5 gives 2. The
    /// least is 1, because callers divide by the result and a short surface still needs one piece.
    /// </summary>
    private static int Count(float length, float spacing) => Math.Max((int)MathF.Round(length / spacing), 1);
}
