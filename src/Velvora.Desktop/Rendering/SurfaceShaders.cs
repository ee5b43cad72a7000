/*
 * Compiles the "surface" shader once for each mesh form and keeps the three programs in one array.
 * Uniform values belong to a single program, so the view and light setters go through that array
 * to keep the forms alike.
 */
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The surface shader for one kind of pass, in its forms for merged, instanced and jointed meshes.</summary>
internal sealed class SurfaceShaders
{
    private readonly ShaderProgram[] all;

    public SurfaceShaders(GL gl, params string[] defines)
    {
        // Constants that C# holds go in as name and value, so the shader is built with the same
        // numbers; the caller's defines follow them.
        ShaderProgram Compile(string form) => new(
            gl,
            "surface",
            [form, $"MAX_JOINTS {JointedMeshRenderer.MaxJoints}", $"POSE_TEXELS {FigurePoses.TexelsPerFigure}", $"SUN_WRAP {Lighting.SunWrap}", .. defines]);

        all = [Merged = Compile("MERGED"), Instanced = Compile("INSTANCED"), Jointed = Compile("JOINTED")];
        // Set writes to the program in use, which keeps the value, so once is enough for the
        // texture unit.
        Jointed.Use();
        Jointed.Set("poses", FigurePoses.TextureUnit);
    }

    public ShaderProgram Merged { get; }

    public ShaderProgram Instanced { get; }

    public ShaderProgram Jointed { get; }

    /// <summary>
    /// Leaves Jointed in use, being last in the array, so call Use on another form before drawing
    /// with it.
    /// </summary>
    public void SetView(in CameraView view)
    {
        foreach (var shader in all)
        {
            shader.Use();
            shader.Set("worldToClip", GlSpace.WorldToClip(view));
        }
    }

    public void SetLight(Lighting lighting, ShadowMap shadows)
    {
        foreach (var shader in all)
        {
            shader.Use();
            shader.Set("toSun", lighting.ToSun);
            shader.Set("sun", lighting.Sun.ToVector().AsVector3());
            shader.Set("sky", lighting.Sky.ToVector().AsVector3());
            shader.Set("bounce", lighting.Bounce.ToVector().AsVector3());
            shader.Set("worldToShadow", shadows.WorldToTexture);
            shader.Set("shadowLimits", shadows.Limits);
            shader.Set("shadowOffset", shadows.SurfaceOffset);
        }
    }
}
