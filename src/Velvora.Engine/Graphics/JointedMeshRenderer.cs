namespace Velvora.Engine.Graphics;

/// <summary>Shows one mesh whose parts ride on several nodes, in one draw call.</summary>
public sealed class JointedMeshRenderer : Drawable
{
    public const int MaxJoints = 32;

    /// <summary>Each part is built after <see cref="MeshBuilder.Joint"/> and about that joint's own origin.</summary>
    public required Mesh Mesh { get; set; }

    /// <summary>The nodes by joint index. Switching one off hides its part.</summary>
    public required Node[] Joints { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How far from its node, before scaling, the mesh reaches in any pose.</summary>
    public float Reach { get; init; } = 2.5f;
}
