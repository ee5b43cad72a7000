using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The solid things of one pass that are not merged: gathered anew in every frame.</summary>
internal sealed class LooseGeometry(GL gl, MeshCache meshes, FigureCopies copies)
{
    private readonly FacingFigures facing = new(gl);
    private readonly FigurePoses poses = new(gl);
    private readonly List<(JointedMeshRenderer Figure, Mesh Mesh, uint Parts)> figures = [];

    public InstanceBatches Instances { get; } = new(gl, meshes);

    public void Clear()
    {
        Instances.Clear();
        figures.Clear();
    }

    /// <summary>
    /// Adds a figure, to be drawn with its own mesh or another of the same joints, and only the parts of the joints in this mask
    /// (bit i for joint i).
    /// </summary>
    public void Add(JointedMeshRenderer figure, Mesh? shown = null, uint parts = uint.MaxValue) =>
        figures.Add((figure, shown ?? figure.Mesh, parts));

    /// <summary>
    /// Draws all with only the triangles that may face an eye, a point (w 1) or a direction towards it (w 0): the figures
    /// together in one call, and each loose mesh without its groups of triangles that turn their backs to the eye.
    /// </summary>
    public void Draw(SurfaceShaders shaders, Vector4 eye)
    {
        if (figures.Count > 0)
        {
            facing.Clear();
            poses.Clear();
            foreach (var (figure, mesh, parts) in figures)
            {
                var copy = copies.Place(figure, mesh);
                poses.Add(figure, copy.Number);
                facing.Add(figure, mesh, copy.FirstVertex, eye, parts);
            }

            poses.Upload();
            shaders.Jointed.Use();
            facing.Draw(copies);
        }

        shaders.Instanced.Use();
        Instances.Draw(eye);
    }
}
