namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Runs a fragment shader over the whole picture, at the far plane. It receives "place", from -1 to 1 each way.
/// </summary>
internal sealed unsafe class ScreenPass(string fragmentSource)
{
    private readonly uint _noVertices = Gl.Make(Gl.GenVertexArrays);

    public ShaderProgram Shader { get; } = new("""
        out vec2 place;
        void main() {
            place = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
            gl_Position = vec4(place, 1.0, 1.0);
        }
        """, fragmentSource);

    public void Draw()
    {
        Shader.Use();
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
