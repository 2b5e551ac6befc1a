namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Lays a drawing thread's picture over the bound framebuffer, each pixel with its depth, over the cells of the screen that
/// its meshes may cover. In a crowd the meshes' areas overlap over and over, so each cell is laid over once, and all of them
/// in as few draws as there are rectangles for.
/// </summary>
internal sealed unsafe class PictureCover
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const int Cell = 16;

    private const int RectanglesPerDraw = 128;

    private const string VertexSource = """
        uniform vec4 rectangles[128];
        void main() {
            // Two triangles for each rectangle, its corners from the low one.
            vec4 rectangle = rectangles[gl_VertexID / 6];
            int corner = gl_VertexID % 6;
            bool isRight = corner == 1 || corner == 4 || corner == 5, isHigh = corner == 2 || corner == 3 || corner == 5;
            gl_Position = vec4(isRight ? rectangle.z : rectangle.x, isHigh ? rectangle.w : rectangle.y, 1.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture, depths;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            float depth = texelFetch(depths, at, 0).r;
            // Where the thread drew nothing, its depth is still the far plane's.
            if (depth >= 1.0) discard;
            gl_FragDepth = depth;
            result = texelFetch(picture, at, 0);
        }
        """;

    private readonly List<(int From, int To, int Bottom, int Top)> _joined = [];
    private readonly Vector4[] _rectangles = new Vector4[RectanglesPerDraw];
    private bool[] _cells = [];
    private ShaderProgram? _shader;
    private uint _noVertices;

    /// <summary>The rectangles of the last join, in pixels from the bottom left, within the picture.</summary>
    public List<(int X, int Y, int Width, int Height)> Joined { get; } = [];

    /// <summary>Lays the picture bound to units 0 and 2 over the given areas, from the bottom left, of a picture of that size.</summary>
    public void Draw(List<(int X, int Y, int Width, int Height)> areas, (int Width, int Height) size)
    {
        Join(areas, size);
        if (_shader is null)
            (_shader, _noVertices) = (new ShaderProgram(VertexSource, FragmentSource), Gl.Make(Gl.GenVertexArrays));
        _shader.Use();
        Gl.BindVertexArray(_noVertices);
        var count = 0;
        foreach (var (x, y, width, height) in Joined)
        {
            _rectangles[count++] = new Vector4(
                x * 2f / size.Width - 1, y * 2f / size.Height - 1,
                (x + width) * 2f / size.Width - 1, (y + height) * 2f / size.Height - 1);
            if (count < RectanglesPerDraw)
                continue;
            Put(count);
            count = 0;
        }
        Put(count);
    }

    /// <summary>
    /// Marks the cells that any area touches, and joins them into rectangles: a row's runs of marked cells, each grown upwards
    /// for as long as the rows above have the same run.
    /// </summary>
    public void Join(List<(int X, int Y, int Width, int Height)> areas, (int Width, int Height) size)
    {
        _joined.Clear();
        int columns = (size.Width + Cell - 1) / Cell, rows = (size.Height + Cell - 1) / Cell;
        if (_cells.Length < columns * rows)
            _cells = new bool[columns * rows];
        var cells = _cells.AsSpan(0, columns * rows);
        cells.Clear();
        foreach (var (x, y, width, height) in areas)
        {
            if (width <= 0 || height <= 0)
                continue;
            for (var row = y / Cell; row <= (y + height - 1) / Cell; row++)
                cells.Slice(row * columns + x / Cell, (x + width - 1) / Cell - x / Cell + 1).Fill(true);
        }
        for (var row = 0; row < rows; row++)
        {
            var line = cells.Slice(row * columns, columns);
            for (var from = 0; from < columns; from++)
            {
                if (!line[from])
                    continue;
                var to = from;
                while (to < columns && line[to])
                    to++;
                var below = _joined.Count - 1;
                while (below >= 0 && _joined[below] is var open && (open.Top != row || open.From != from || open.To != to))
                    below--;
                if (below >= 0)
                    _joined[below] = _joined[below] with { Top = row + 1 };
                else
                    _joined.Add((from, to, row, row + 1));
                from = to;
            }
        }
        Joined.Clear();
        foreach (var (from, to, bottom, top) in _joined)
        {
            int x = from * Cell, y = bottom * Cell;
            Joined.Add((x, y, Math.Min(to * Cell, size.Width) - x, Math.Min(top * Cell, size.Height) - y));
        }
    }

    private void Put(int count)
    {
        if (count == 0)
            return;
        _shader!.Set("rectangles", _rectangles.AsSpan(0, count));
        Gl.DrawArrays(Gl.Triangles, 0, count * 6);
    }
}
