namespace Velvora.Engine.Graphics;

/// <summary>Shows a mesh at its node. Renderers that share one mesh object are drawn together.</summary>
public sealed class MeshRenderer : Drawable
{
    public required Mesh Mesh { get; set => Change(ref field, value); }

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes it transparent.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Shows the colours as they are, without light or shade.</summary>
    public bool IsUnlit { get; set => Change(ref field, value); }

    /// <summary>Blends by the alpha of the mesh's own colours. Transparent things cast no shadow.</summary>
    public bool IsTransparent { get; set => Change(ref field, value); }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Set it on floors, walls and furniture: they are merged with their neighbours, and only they keep their shadows in low quality.
    /// A still thing may yet be switched, scaled in or moved now and then.
    /// </summary>
    public bool IsStill { get; set => Change(ref field, value); }
}
