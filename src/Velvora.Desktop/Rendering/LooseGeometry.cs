using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The solid things of one pass that are not merged: gathered anew in every frame.</summary>
internal sealed class LooseGeometry(GL gl, MeshCache meshes)
{
    private readonly Matrix4x4[] joints = new Matrix4x4[JointedMeshRenderer.MaxJoints];
    private readonly FacingFigures facing = new(gl);
    private readonly List<Range> picked = [];

    public InstanceBatches Instances { get; } = new(gl, meshes);

    public List<JointedMeshRenderer> Figures { get; } = [];

    public void Clear()
    {
        Instances.Clear();
        Figures.Clear();
    }

    /// <summary>Draws all, with only the triangles of figures that face an eye: a point (w 1) or a direction towards it (w 0).</summary>
    public void Draw(SurfaceShaders shaders, Vector4 eye)
    {
        facing.Clear();
        picked.Clear();
        foreach (var figure in Figures)
        {
            picked.Add(facing.Add(figure, eye));
        }

        facing.Upload();
        shaders.Jointed.Use();
        for (var f = 0; f < Figures.Count; f++)
        {
            var figure = Figures[f];
            for (var i = 0; i < figure.Joints.Length; i++)
            {
                // A matrix of zeros leaves the part's triangles without any area.
                joints[i] = figure.Joints[i].IsActiveInScene ? figure.Joints[i].WorldMatrix : default;
            }

            shaders.Jointed.Set("joints", joints.AsSpan(0, figure.Joints.Length));
            shaders.Jointed.Set("tint", figure.Tint.ToVector());
            facing.Draw(meshes.Get(figure.Mesh), picked[f]);
        }

        shaders.Instanced.Use();
        Instances.Draw();
    }
}
