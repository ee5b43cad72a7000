using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The solid things of one pass that are not merged: gathered anew in every frame.</summary>
internal sealed class LooseGeometry(GL gl, MeshCache meshes)
{
    private readonly Matrix4x4[] joints = new Matrix4x4[JointedMeshRenderer.MaxJoints];
    private readonly FacingFigures facing = new(gl);
    private readonly List<Range> picked = [];
    private readonly List<(JointedMeshRenderer Figure, Mesh Mesh)> figures = [];

    public InstanceBatches Instances { get; } = new(gl, meshes);

    public void Clear()
    {
        Instances.Clear();
        figures.Clear();
    }

    /// <summary>Adds a figure, to be drawn with its own mesh or another of the same joints.</summary>
    public void Add(JointedMeshRenderer figure, Mesh? shown = null) => figures.Add((figure, shown ?? figure.Mesh));

    /// <summary>Draws all, with only the triangles of figures that face an eye: a point (w 1) or a direction towards it (w 0).</summary>
    public void Draw(SurfaceShaders shaders, Vector4 eye)
    {
        facing.Clear();
        picked.Clear();
        foreach (var (figure, mesh) in figures)
        {
            picked.Add(facing.Add(figure, mesh, eye));
        }

        facing.Upload();
        shaders.Jointed.Use();
        for (var f = 0; f < figures.Count; f++)
        {
            var (figure, mesh) = figures[f];
            for (var i = 0; i < figure.Joints.Length; i++)
            {
                // A matrix of zeros leaves the part's triangles without any area.
                joints[i] = figure.Joints[i].IsActiveInScene ? figure.Joints[i].WorldMatrix : default;
            }

            shaders.Jointed.Set("joints", joints.AsSpan(0, figure.Joints.Length));
            shaders.Jointed.Set("tint", figure.Tint.ToVector());
            facing.Draw(meshes.Get(mesh), picked[f]);
        }

        shaders.Instanced.Use();
        Instances.Draw();
    }
}
