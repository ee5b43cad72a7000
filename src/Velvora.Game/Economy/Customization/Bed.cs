namespace Velvora.Game.Economy.Customization;

/// <summary>A bed whose model a design can replace.</summary>
public sealed class Bed(MeshRenderer renderer) : Component
{
    private readonly Mesh ownMesh = renderer.Mesh;

    /// <summary>With none it gets its own model back.</summary>
    public void SetMesh(Mesh? mesh) => renderer.Mesh = mesh ?? ownMesh;
}
