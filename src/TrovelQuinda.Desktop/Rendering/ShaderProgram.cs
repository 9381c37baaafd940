/*
 * Builds one OpenGL program from embedded shader sources and sets its uniforms. The constructor
 * assembles the text, compiles both stages and links them, throwing with the driver's log if a
 * step fails, and leaves the program in use. Later, Use must come before Set, because OpenGL
 * writes uniforms to the program in use. Locations, and the vectors last sent, are remembered for
 * each program.
 */
using System.Text;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>
/// A linked pair of the shaders in the Shaders folder, compiled with a set of switches and followed in each stage by any code
/// that a material brings.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogCapacity = 4096;

    private readonly uint _program = Gl.CreateProgram();
    /// <summary>
    /// A location of −1, for a uniform that the linked program lacks, is kept too, so the driver is
    /// asked only once for a name. Value stays null until a vector is sent.
    /// </summary>
    private readonly Dictionary<string, (int Location, Vector4? Value)> _uniforms = [];

    public ShaderProgram(string name, string[] switches, string? ownCode = null)
    {
        // The version line has to come first, and the switches precede light.glsl so that they
        // apply to it as well. The closing #line makes the compiler count from the first line of
        // the stage's own file.
        var header = $"#version 330 core\n{string.Concat(switches.Select(option => $"#define {option}\n"))}{Read("light.glsl")}#line 1\n";
        uint[] stages =
        [
            Attach(Gl.VertexShader, header + Read($"{name}.vert") + Following(ownCode, "#define VERTEX_STAGE\n")),
            Attach(Gl.FragmentShader, header + Read($"{name}.frag") + Following(ownCode, "")),
        ];
        Gl.LinkProgram(_program);

        // The linked program is all that is drawn with; the compiled stages would otherwise stay in memory beside it.
        foreach (var stage in stages)
        {
            Gl.DetachShader(_program, stage);
            Gl.DeleteShader(stage);
        }

        Check(_program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        Use();
        // A sampler reads texture unit 0 until told otherwise; this one is given unit 1. If the
        // program has no such uniform the location is −1, which OpenGL ignores.
        Gl.Uniform1i(Uniform("emissionTexture").Location, 1);
    }

    public void Use() => Gl.UseProgram(_program);

    public void Set(string name, Vector4 value)
    {
        var (location, known) = Uniform(name);
        // A vector equal to the last one sent is skipped. Null differs from every vector, so the
        // first one goes through.
        if (location >= 0 && known != value)
        {
            _uniforms[name] = (location, value);
            Gl.Uniform4f(location, value.X, value.Y, value.Z, value.W);
        }
    }

    public void Set(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>
    /// Sent without transposing: the rows of a Matrix4x4 arrive as GLSL's columns, so matrix *
    /// vector there equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 matrix) => Gl.UniformMatrix4fv(Uniform(name).Location, 1, 0, &matrix);

    /// <summary>A compiler's message names the material's code as the second source, counted from its own first line.</summary>
    private static string Following(string? ownCode, string stage) => ownCode is null ? "" : $"\n{stage}#line 1 1\n{ownCode}";

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static void Check(
        uint name, int status, delegate* unmanaged<uint, int, int*, void> query, delegate* unmanaged<uint, int, int*, byte*, void> readLog)
    {
        int succeeded, length;
        query(name, status, &succeeded);
        if (succeeded == 0)
        {
            // A log longer than this buffer is cut off; the driver sets length to what it wrote.
            var log = stackalloc byte[LogCapacity];
            readLog(name, LogCapacity, &length, log);
            throw new InvalidOperationException($"A shader does not compile: {Encoding.UTF8.GetString(log, length)}");
        }
    }

    private uint Attach(int kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        // ShaderSource gets no lengths below, so the driver reads up to the zero byte added here.
        fixed (byte* pinned = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var text = pinned;
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_program, shader);
        return shader;
    }

    private (int Location, Vector4? Value) Uniform(string name)
    {
        if (!_uniforms.TryGetValue(name, out var uniform))
        {
            fixed (byte* text = Encoding.UTF8.GetBytes(name + '\0'))
            {
                _uniforms[name] = uniform = (Gl.GetUniformLocation(_program, text), null);
            }
        }

        return uniform;
    }
}
