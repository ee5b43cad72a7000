namespace Velvora.Playtest.Gallery;

/// <summary>Stages models side by side on a plain floor, each labelled and with its +Z side to the viewer.</summary>
public static class ModelSheet
{
    private const int CellPixels = 260;
    private const float CellSide = 3;
    private const float ShareOfCell = 0.8f;
    private const float Pitch = 42;
    private const float Distance = 80;
    private const float Yaw = 205;

    /// <summary>Scales each mesh to its cell, and gives its size and number of triangles in the label.</summary>
    public static void Sheet(this Studio studio, params IEnumerable<(string Name, Mesh Mesh)> models) =>
        studio.Sheet(models.Select(model =>
        {
            var node = new Node(Describe(model.Name, model.Mesh));
            node.Prop("Model", model.Mesh);
            return node;
        }));

    /// <summary>
    /// Labels each node with its name. With <paramref name="cellUnits"/>, the width of world that a cell shows, they all keep one scale;
    /// without it each is scaled to fit. Step the studio afterwards to see them move.
    /// </summary>
    public static void Sheet(this Studio studio, IEnumerable<Node> models, float? cellUnits = null)
    {
        studio.AddFloor();
        var nodes = models.ToList();
        var columns = (int)Math.Min(nodes.Count, Math.Ceiling(Math.Sqrt(nodes.Count * 1.5)));
        var rows = (nodes.Count + columns - 1) / columns;
        var rowDepth = CellSide / MathF.Sin(float.DegreesToRadians(Pitch));
        studio.Resize(columns * CellPixels, rows * CellPixels);
        for (var i = 0; i < nodes.Count; i++)
        {
            var center = new Vector3((i % columns - (columns - 1) / 2f) * CellSide, 0, ((rows - 1) / 2f - i / columns) * rowDepth);
            Place(studio.Root.Child("Cell", center, Yaw), nodes[i], cellUnits);
            studio.Labels.Add((center - new Vector3(0, 0, rowDepth * 0.42f), nodes[i].Name));
        }

        var camera = studio.LookAt(Vector3.Zero, Distance, Pitch);
        (camera.IsOrthographic, camera.OrthographicSize) = (true, rows * CellSide / 2);
    }

    private static void Place(Node cell, Node model, float? cellUnits)
    {
        var bounds = cellUnits is null ? model.BakeModels().Bounds : Bounds.Empty;
        var scale = bounds.IsEmpty ? CellSide / (cellUnits ?? CellSide) : CellSide * ShareOfCell / bounds.Size.Length();
        var height = bounds.IsEmpty ? CellSide / 2 : bounds.Size.Y * scale;
        var foot = bounds.IsEmpty ? Vector3.Zero : bounds.Center with { Y = Math.Min(bounds.Min.Y, 0) };
        cell.LocalScale = new Vector3(scale);
        cell.LocalPosition -= new Vector3(0, 0, height / 2);
        cell.Child("Centred", -foot).Attach(model);
    }

    private static string Describe(string name, Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        return $"{name}  {size.X:0.#}×{size.Y:0.#}×{size.Z:0.#}  {mesh.TriangleCount}t";
    }
}
