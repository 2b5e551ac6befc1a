/*
 * Turns a rectangle of floor into half-metre cells and answers which of them are open. Block has
 * to run for all obstacles before PatchGraph is built, because the graph merges the open cells
 * once, in its constructor. IsClear walks the cells under a straight line, which lets PathSearch
 * skip a search or drop a needless corner.
 */
namespace Zorvane.Engine.Navigation;

/// <summary>The floor as square cells, each open or blocked. Points are (x, z) on the ground plane.</summary>
internal sealed class NavigationGrid
{
    public const float CellSize = 0.5f;

    private readonly Vector2 _origin;
    private readonly bool[] _blocked;

    public NavigationGrid(Vector2 min, Vector2 max)
    {
        _origin = min;
        // The cast drops a strip narrower than a cell at the far edge: 10.3 m gives 20 columns and
        // leaves 0.3 m out. Max keeps one cell even for an empty or inverted floor.
        Columns = Math.Max(1, (int)((max.X - min.X) / CellSize));
        Rows = Math.Max(1, (int)((max.Y - min.Y) / CellSize));
        _blocked = new bool[Columns * Rows];
    }

    public int Columns { get; }
    public int Rows { get; }

    public int IndexOf(int column, int row) => row * Columns + column;

    /// <summary>
    /// As a uint, a negative index becomes huge and fails the range test, so callers may probe
    /// beyond the edge.
    /// </summary>
    public bool IsOpen(int column, int row) => (uint)column < Columns && (uint)row < Rows && !_blocked[IndexOf(column, row)];

    /// <summary>Blocks every cell whose centre is within <paramref name="clearance"/> of the obstacle's footprint.</summary>
    public void Block(in Obstacle obstacle, float clearance)
    {
        Vector2 middle = new(obstacle.Centre.X, obstacle.Centre.Z), reach = obstacle.Reach + new Vector2(clearance);
        var (firstColumn, firstRow) = CellAt(middle - reach);
        var (lastColumn, lastRow) = CellAt(middle + reach);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var centre = CentreOf(column, row);
                if (obstacle.DistanceFromAbove(centre.X, centre.Y) <= clearance) _blocked[IndexOf(column, row)] = true;
            }
        }
    }

    /// <summary>The cell under a point, or the nearest one for a point beyond the edge.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    public Vector2 CentreOf(int column, int row) => _origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    /// <summary>Whether the straight line between two points crosses open cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (column, row) = CellAt(from);
        var (lastColumn, lastRow) = CellAt(to);
        var start = (from - _origin) / CellSize;
        var line = (to - from) / CellSize;
        int columnStep = lastColumn > column ? 1 : -1, rowStep = lastRow > row ? 1 : -1;
        float columnSpan = 1 / MathF.Abs(line.X), rowSpan = 1 / MathF.Abs(line.Y);
        // The share of the line, from 0 to 1, at which it enters the next column. From (0.25,
        // 0.25) to (1.25, 0.75) with the origin at zero, nextColumn is 0.25 and nextRow 0.5, so
        // the walk goes column, row, column.
        var nextColumn = (columnStep > 0 ? column + 1 - start.X : start.X - column) * columnSpan;
        var nextRow = (rowStep > 0 ? row + 1 - start.Y : start.Y - row) * rowSpan;

        while (!_blocked[IndexOf(column, row)])
        {
            if (column == lastColumn && row == lastRow) return true;
            // An axis that has arrived is never stepped again, so the walk ends, and an infinite
            // span on a level or upright line does no harm. A tie steps the row first.
            if (row == lastRow || (column != lastColumn && nextColumn < nextRow))
            {
                column += columnStep;
                nextColumn += columnSpan;
            }
            else
            {
                row += rowStep;
                nextRow += rowSpan;
            }
        }

        return false;
    }
}
