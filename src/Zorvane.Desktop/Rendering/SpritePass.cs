/*
 * Gathers the corners of the chosen sprites into one batch on the processor, then draws them all
 * with a single call from one atlas texture. The atlas is kept up to date by sending only the rows
 * that changed since the last upload. Nothing touches OpenGL when the batch comes out empty.
 */
namespace Zorvane.Desktop.Rendering;

/// <summary>Draws particles, lines, ground sprites and overhead displays.</summary>
internal sealed unsafe class SpritePass
{
    /// <summary>
    /// Depth arrives from 0 to w and OpenGL wants -w to w, so z = 0 becomes -w and z = w stays w.
    /// </summary>
    private readonly ShaderProgram _shader = new("""
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 place;
        out vec4 ink;
        void main() {
            gl_Position = vec4(position.xy, position.z * 2.0 - position.w, position.w);
            place = uv;
            ink = color;
        }
        """, """
        uniform sampler2D picture;
        in vec2 place;
        in vec4 ink;
        out vec4 result;
        void main() { result = texture(picture, place) * ink; }
        """);

    private readonly SpriteBatch _batch = new(new SpriteAtlas());
    private readonly uint _atlas = Gl.MakeTexture(SpriteAtlas.Side, SpriteAtlas.Side, Gl.Linear);
    private readonly uint _layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Make(Gl.GenBuffers);

    public SpritePass()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        // The offsets must match the fields of Corner: four floats fill bytes 0 to 15, two more 16
        // to 23, and four colour bytes start at 24.
        Gl.Attribute(0, 4, Gl.Float, sizeof(SpriteBatch.Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(SpriteBatch.Corner), 16);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(SpriteBatch.Corner), 24);
    }

    /// <summary>
    /// Draws the sprites of some layers. Where they go is worked out on the processor alone, before any turn is taken.
    /// </summary>
    public void Draw(List<SpriteVisual> sprites, SpriteLayer first, SpriteLayer last, in Lens lens, Vector2 size)
    {
        var batch = _batch;
        batch.Begin(lens, size);
        // One sweep of the list per layer, both ends included, puts lower layers first in the
        // buffer and keeps list order within a layer.
        for (var layer = first; layer <= last; layer++)
        {
            foreach (var sprite in sprites)
            {
                if (sprite.Layer == layer)
                    sprite.Draw(batch);
            }
        }

        var corners = batch.Corners;
        // Changed atlas rows stay marked here and go up with the next batch that has corners.
        if (corners.IsEmpty)
            return;

        using var turn = ContextTurns.InTurn();
        Gl.BindTexture(Gl.Texture2D, _atlas);
        UploadChangedRows(batch.Atlas);
        _shader.Use();
        Gl.Disable(Gl.Culling);
        Gl.BindVertexArray(_layout);
        // The vertex array does not restore this binding, and BufferData writes to whatever is
        // bound.
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (SpriteBatch.Corner* data = corners)
            Gl.BufferData(Gl.ArrayBuffer, corners.Length * sizeof(SpriteBatch.Corner), data, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Length);
    }

    private static void UploadChangedRows(SpriteAtlas atlas)
    {
        // The end is exclusive: 10 to 14 sends four full-width rows. The atlas texture must
        // already be bound.
        var (from, to) = atlas.ChangedRows;
        if (to <= from)
            return;
        var pixels = atlas.Pixels.GetAddress(0, from);
        Gl.TexSubImage2D(Gl.Texture2D, 0, 0, from, SpriteAtlas.Side, to - from, Gl.Rgba, Gl.UnsignedByte, pixels);
        // Back to 0 and 0, which the test above takes as nothing to send.
        atlas.ChangedRows = default;
    }
}
