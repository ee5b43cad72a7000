using System.Runtime.InteropServices;

namespace Velvora.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer uploads it. A glow of 255 ignores the light.</summary>
[StructLayout(LayoutKind.Sequential, Size = Size)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor, byte Joint = 0, byte Glow = 0)
{
    public const int Size = 32;

    public Color Color => Color.Unpack(PackedColor);
}
