namespace Velvora.Engine.Graphics;

/// <summary>A soft dark spot at its node, which keeps a moving thing on the ground where the shadow map leaves it out.</summary>
public sealed class BlobShadow : Drawable
{
    public float Radius { get; set; } = 0.5f;
}
