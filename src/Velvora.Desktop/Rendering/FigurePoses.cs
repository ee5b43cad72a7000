using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The joints and tint of each figure of a pass, by the number of its copy in <see cref="FigureCopies"/>, sent in one buffer that
/// the shader reads as a texture: four texels a joint, then the tint.
/// </summary>
internal sealed class FigurePoses
{
    /// <summary>The unit the poses are bound to; the shadow map keeps the first.</summary>
    public const int TextureUnit = 1;

    public const int TexelsPerFigure = (4 * JointedMeshRenderer.MaxJoints) + 1;

    private readonly GL gl;
    private readonly uint buffer;
    private readonly uint texture;
    private readonly Matrix4x4[] joints = new Matrix4x4[JointedMeshRenderer.MaxJoints];
    private Vector4[] texels = new Vector4[64 * TexelsPerFigure];
    private int used;

    public FigurePoses(GL gl)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
        texture = gl.GenTexture();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
    }

    /// <summary>Starts a pass anew.</summary>
    public void Clear() => used = 0;

    /// <summary>Notes a figure's present pose under the number of its copy.</summary>
    public void Add(JointedMeshRenderer figure, int number)
    {
        var first = number * TexelsPerFigure;
        if (first + TexelsPerFigure > texels.Length)
        {
            Array.Resize(ref texels, Math.Max(texels.Length * 2, first + TexelsPerFigure));
        }

        for (var i = 0; i < figure.Joints.Length; i++)
        {
            // A matrix of zeros leaves the part's triangles without any area.
            joints[i] = figure.Joints[i].IsActiveInScene ? figure.Joints[i].WorldMatrix : default;
        }

        // Our matrices act on row vectors and GL's on columns, so each row is one of the shader's columns.
        MemoryMarshal.Cast<Matrix4x4, Vector4>(joints.AsSpan(0, figure.Joints.Length)).CopyTo(texels.AsSpan(first));
        texels[first + TexelsPerFigure - 1] = figure.Tint.ToVector();
        used = Math.Max(used, first + TexelsPerFigure);
    }

    /// <summary>Sends the pass's poses and binds them for the shader.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, (ReadOnlySpan<Vector4>)texels.AsSpan(0, used), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }
}
