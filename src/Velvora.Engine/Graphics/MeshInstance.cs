namespace Velvora.Engine.Graphics;

/// <summary>One appearance of a mesh, laid out as the renderer uploads it. The glow runs from 0 (lit) to 1 (unlit).</summary>
public readonly record struct MeshInstance(Matrix4x4 World, Color Tint, float Glow);
