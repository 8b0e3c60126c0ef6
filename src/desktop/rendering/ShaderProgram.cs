/*
 * Compiles and links a vertex and a fragment shader from the assembly's resources, then sets their
 * uniforms by name. A failed compile or link throws with the driver's log. Set writes to whichever
 * program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>A pair of embedded shaders, compiled with one variant switched on. It lives as long as its OpenGL context.</summary>
sealed unsafe class ShaderProgram
{
    const string Prelude = "#version 330 core\nconst vec3 ToSun = vec3(-0.42, 0.78, -0.464);\n";

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, string variant = "PLAIN")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{name}.frag", variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// OpenGL reads the rows in memory as columns, which turns .NET's row-vector matrix into a
    /// column-vector one without a transpose.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    /// <summary>
    /// Remembers -1 too, the location of a uniform that the linked program lacks; OpenGL ignores
    /// values sent there.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string file, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version must come first, the define must precede the code that tests it, and the
        // line reset makes error messages count from the embedded text.
        gl.ShaderSource(shader, $"{Prelude}#define {variant}\n#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{file}' does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader, which lives on while the program holds it.
        gl.DeleteShader(shader);
    }
}
