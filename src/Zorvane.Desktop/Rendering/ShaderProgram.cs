/*
 * Compiles a vertex and a fragment source, links them into one program and sets its uniforms by
 * name. The constructor collects both compile logs and throws with them if linking fails. The
 * setters write to whichever program is current, so Use must come before Set.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A linked pair of shaders. A sampler named "picture" reads texture unit 0, and "shadows" unit 1.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _program = Gl.CreateProgram();
    /// <summary>
    /// Keyed by the string object, not its text. A literal is one object wherever it appears, but a
    /// name built at run time would miss and add an entry each time.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(string vertexSource, string fragmentSource, string defines = "")
    {
        var report = Attach(Gl.VertexShader, defines + vertexSource) + Attach(Gl.FragmentShader, defines + fragmentSource);
        Gl.LinkProgram(_program);
        int isLinked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"A shader did not compile: {report}{Report(Gl.GetProgramInfoLog, _program)}");
        Use();
        // A program without this sampler gives location -1, which OpenGL ignores. "picture" needs
        // no call, as samplers start at unit 0.
        Gl.Uniform1i(Find("shadows"), 1);
    }

    public void Use()
    {
        Gl.UseProgram(_program);
        ContextTurns.Using(_program);
    }

    public void Dispose() => Gl.DeleteProgram(_program);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Find(name), 1, &value);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public void Set(string name, Color color, float w) => Set(name, new Vector3(color.R, color.G, color.B) / 255, w);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Find(name), values.Length, first);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Sent untransposed: OpenGL reads each row as a column, so .NET's row-vector matrices work
        // as matrix * vector in the shader.
        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrix4fv(Find(name), matrices.Length, 0, first);
    }

    private static string? Report(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        var text = stackalloc byte[2048];
        read(name, 2048, null, text);
        return Marshal.PtrToStringUTF8((nint)text);
    }

    private int Find(string name)
    {
        if (_uniforms.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Gl.Utf8(name))
            return _uniforms[name] = Gl.GetUniformLocation(_program, text);
    }

    private string? Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Utf8("#version 330 core\n" + source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        // This only marks the shader. It lives on while attached to the program, so its log can
        // still be read below.
        Gl.DeleteShader(shader);
        return Report(Gl.GetShaderInfoLog, shader);
    }
}
