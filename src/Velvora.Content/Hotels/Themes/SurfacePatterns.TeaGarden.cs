/*
 * Adds the painters of the tea garden to the shared set that Find searches by method name. Tatami
 * and PaperScreen work out their own grids, because their pieces depend on column and row;
 * BlossomPrint and PetalMoss scatter shapes through EachCell, and RakedGravel is plain rows of
 * tiles.
 */
namespace Velvora.Content.Hotels.Themes;

/// <summary>The mats, paper and gravel of the tea garden.</summary>
public static partial class SurfacePatterns
{
    /// <summary>Pairs of bordered mats, each pair lying across its neighbours.</summary>
    public static void Tatami(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, second);
        var (columns, rows) = (Count(size.X, 2.2f), Count(size.Y, 2.2f));
        var cell = size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var center = (new Vector2(i % columns, i / columns) + new Vector2(0.5f)) * cell - size / 2;
            // The axis along which the cell is halved. It alternates like a chessboard, which
            // turns each pair of mats against its neighbours.
            var across = (i % columns + i / columns) % 2 == 0 ? Vector2.UnitX : Vector2.UnitY;
            foreach (var side in (int[])[-1, 1])
            {
                var middle = center + cell * across * side / 4;
                // Half the cell along the split, less the border. In a cell of 2.2 by 2.2 split
                // along X, the mats are 1.015 by 2.175 with centres 0.55 either side of the
                // middle, which leaves 0.085 of the second colour between them.
                var mat = cell - cell * across / 2 - across * 0.06f - new Vector2(0.025f);
                // Mats split along X are a little darker, and the two of a pair differ slightly,
                // so that both the direction and the single mats can be seen.
                mesh.Floor(new(middle.X, Layer, middle.Y), mat, first.Shade(1 - 0.04f * across.X + 0.01f * side));
            }
        }
    }

    public static void PaperScreen(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        var (columns, rows) = (Count(size.X, 0.45f), Count(size.Y, 0.26f));
        // Starts at 1 and stops before the last, so bars stand between the panes and not on the
        // edges. Every third one is thicker.
        for (var i = 1; i < columns; i++)
        {
            mesh.Floor(new(size.X * i / columns - size.X / 2, Layer, 0), new(i % 3 == 0 ? 0.08f : 0.03f, size.Y), second);
        }

        // These bars share their height with the upright ones. That is harmless only because both
        // have the same colour where they cross.
        for (var i = 1; i < rows; i++)
        {
            mesh.Floor(new(0, Layer, size.Y * i / rows - size.Y / 2), new(size.X, 0.03f), second);
        }
    }

    public static void RakedGravel(MeshBuilder mesh, Vector2 size, Color first, Color second) =>
        mesh.Tiles(Vector3.Zero, size, 1, Count(size.Y, 0.14f), (_, row) => row % 2 == 0 ? first : second);

    /// <summary>Cloth strewn with blossoms.</summary>
    public static void BlossomPrint(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        // One noise value sets place, turn and size together: at 0.5 the flower sits in the middle
        // of its cell, turned by 180 degrees, with a size of 0.145.
        EachCell(size, 1.1f, (center, cell, noise) => mesh.At(
            center + new Vector3(cell.X * (noise - 0.5f), 0, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.5f,
            noise * 360,
            flower => flower.Polygon(Vector3.Zero, TeaShapes.Flower(0.11f + 0.07f * noise), second)));
    }

    /// <summary>Patches of moss with fallen petals.</summary>
    public static void PetalMoss(MeshBuilder mesh, Vector2 size, Color first, Color second)
    {
        mesh.Floor(Vector3.Zero, size, first);
        EachCell(size, 2.6f, (center, _, noise) => mesh.Disc(center, 0.5f + 0.8f * noise, first.Darker(0.07f), 7, first));
        // Petals get 0.8 of a Layer on top of the one that EachCell gives, which keeps them above
        // the moss discs.
        EachCell(size, 1.3f, (center, cell, noise) => Diamond(
            mesh, center + new Vector3(cell.X * (noise - 0.5f), Layer, cell.Y * (noise * 7 % 1 - 0.5f)) * 0.8f, new(0.1f, 0.07f), second));
    }
}
