/*
 * Builds a vertex and a fragment shader from one embedded source, links them and sets their
 * uniforms by name. Defines put before the source choose the variant. The setters write to
 * whichever program is current, so Use must come before any of them.
 */
using Silk.NET.OpenGL;

namespace Pallowen.Desktop.Rendering;

/// <summary>One compiled variant of an embedded shader file, which holds both its stages.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Remembers each name's location, including the -1 that OpenGL gives for a uniform the variant
    /// lacks; setting at -1 is silently ignored, so callers can set names that a variant leaves
    /// out.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, params IEnumerable<string> defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + reader.ReadToEnd();

        this.gl = gl;
        handle = gl.CreateProgram();
        // VERTEX is defined for this stage alone, which lets the one source tell its two halves
        // apart.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    public void SetSampler(string name, int unit) => gl.Uniform1(Location(name), unit);

    public void Set(string name, int x, int y) => gl.Uniform2(Location(name), x, y);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// The matrix goes over untransposed: its rows in memory become the shader's columns, which
    /// suits a shader that writes matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // The version line must precede everything but comments and blanks, so it is added here,
        // ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
