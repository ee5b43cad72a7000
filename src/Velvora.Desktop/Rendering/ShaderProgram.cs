/*
 * Builds a GL program from a vertex and a fragment shader embedded in the assembly, and sets its
 * uniforms by name. All compiling and linking happens in the constructor, so a shader the driver
 * rejects throws there, with the driver's log. The setters write to whichever program is current,
 * so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders, with its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line ahead of all else, so the defines follow it: "PIECES" gives
        // "#version 330 core", then "#define PIECES", then the source.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"The graphics driver refused the shader \"{name}\": {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Matrix4x4 value) => Set(name, [value]);

    // Our matrices act on row vectors and GL's on columns, so the same sixteen numbers serve both.
    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            // The count lets one call fill a uniform array from its first element on.
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
        }
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name the linked program lacks gives -1, which is cached too; GL silently ignores
            // values set there.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        // Looked up by bare file name, so the resource must be embedded under exactly that name.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"The graphics driver refused the shader \"{file}\": {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: GL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
