using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The cells of a grid over the window that the interface has painted anything in, as runs along each row, two triangles
/// to a run, in clip space. A match's HUD covers a small part of the window, and the rest need not be blended at all.
/// </summary>
internal sealed class PaintedCells
{
    public const int Side = 32;

    private readonly List<Vector2> _corners = [];
    private bool[] _marks = [];

    public ReadOnlySpan<Vector2> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Find(List<SKRect> areas, int width, int height)
    {
        _corners.Clear();
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        if (columns <= 0 || rows <= 0)
            return;
        if (_marks.Length < columns * rows)
            _marks = new bool[columns * rows];
        Array.Clear(_marks, 0, columns * rows);
        foreach (var area in areas)
        {
            var (left, right) = (Cell(MathF.Floor, area.Left, columns), Cell(MathF.Ceiling, area.Right, columns));
            var (top, bottom) = (Cell(MathF.Floor, area.Top, rows), Cell(MathF.Ceiling, area.Bottom, rows));
            for (var row = top; row < bottom; row++)
                _marks.AsSpan(row * columns + left, Math.Max(0, right - left)).Fill(true);
        }

        var scale = new Vector2(2f / width, -2f / height);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!_marks[row * columns + column])
                    continue;
                var first = column;
                while (column + 1 < columns && _marks[row * columns + column + 1])
                    column++;
                var from = new Vector2(first * Side, row * Side) * scale + new Vector2(-1, 1);
                var to = new Vector2(Math.Min(width, (column + 1) * Side), Math.Min(height, (row + 1) * Side)) * scale
                    + new Vector2(-1, 1);
                _corners.AddRange([from, new(to.X, from.Y), to, from, to, new(from.X, to.Y)]);
            }
        }
    }

    private static int Cell(Func<float, float> round, float pixel, int count) =>
        (int)Math.Clamp(round(pixel / Side), 0, count);
}
