using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The solid things of one pass that are not merged: gathered anew in every frame.</summary>
internal sealed class LooseGeometry(GL gl, MeshCache meshes)
{
    private readonly Matrix4x4[] joints = new Matrix4x4[JointedMeshRenderer.MaxJoints];

    public InstanceBatches Instances { get; } = new(gl, meshes);

    public List<JointedMeshRenderer> Figures { get; } = [];

    public void Clear()
    {
        Instances.Clear();
        Figures.Clear();
    }

    public void Draw(SurfaceShaders shaders)
    {
        shaders.Jointed.Use();
        foreach (var figure in Figures)
        {
            for (var i = 0; i < figure.Joints.Length; i++)
            {
                // A matrix of zeros leaves the part's triangles without any area.
                joints[i] = figure.Joints[i].IsActiveInScene ? figure.Joints[i].WorldMatrix : default;
            }

            shaders.Jointed.Set("joints", joints.AsSpan(0, figure.Joints.Length));
            shaders.Jointed.Set("tint", figure.Tint.ToVector());
            meshes.Get(figure.Mesh).Draw();
        }

        shaders.Instanced.Use();
        Instances.Draw();
    }
}
