/*
 * Answers which obstacles are near a point and which one a ray meets first, without testing the
 * whole set. The constructor lays a grid over the footprints of the obstacles and lists each
 * obstacle in the cells that its widened bounds touch; nothing changes after that, so another set
 * of obstacles needs a new grid. Near reads a single cell, while Raycast walks from cell to cell
 * along the ray and leaves the exact test to Obstacle.
 */
namespace Zorvane.Engine.Physics;

/// <summary>Obstacles sorted into square cells seen from above, so that a body or a ray meets only its neighbours.</summary>
internal sealed class ObstacleGrid
{
    /// <summary>Each cell also lists what lies this close to it, so a body no wider than this looks into one cell only.</summary>
    public const float Margin = 1;

    private const float SmallestCell = 6;
    private const int MostCellsAcross = 128;

    private readonly Obstacle[][] _cells;
    private readonly Vector2 _corner;
    private readonly float _cellSize;
    private readonly int _columns;
    private readonly int _rows;

    public ObstacleGrid(IReadOnlyList<Obstacle> obstacles)
    {
        // With no obstacles both corners fall back to zero, which leaves one empty cell, so
        // lookups need no special case.
        _corner = obstacles.Select(Low).DefaultIfEmpty().Aggregate(Vector2.Min);
        var size = obstacles.Select(High).DefaultIfEmpty().Aggregate(Vector2.Max) - _corner;
        // An extent of 100 keeps cells of 6 and gives 16 + 1 = 17 columns; an extent of 1536 gives
        // cells of 12.
        _cellSize = MathF.Max(SmallestCell, MathF.Max(size.X, size.Y) / MostCellsAcross);
        (_columns, _rows) = ((int)(size.X / _cellSize) + 1, (int)(size.Y / _cellSize) + 1);

        var lists = new List<Obstacle>?[_columns * _rows];
        foreach (var obstacle in obstacles)
        {
            var (low, high) = (Low(obstacle), High(obstacle));
            for (var row = Row(low.Y); row <= Row(high.Y); row++)
            {
                for (var column = Column(low.X); column <= Column(high.X); column++)
                    (lists[row * _columns + column] ??= []).Add(obstacle);
            }
        }

        _cells = [.. lists.Select(list => list?.ToArray() ?? [])];
    }

    public ReadOnlySpan<Obstacle> Near(Vector3 point) => _cells[Row(point.Z) * _columns + Column(point.X)];

    /// <summary>Shortens the distance to the first obstacle on the ray and gives its layer, or -1 for none.</summary>
    public int Raycast(Vector3 origin, Vector3 direction, int mask, ref float distance)
    {
        var half = new Vector2(_columns, _rows) * _cellSize / 2;
        var span = new RaySpan(distance);
        if (!span.ClipToSlab(origin.X - _corner.X - half.X, direction.X, half.X)
            || !span.ClipToSlab(origin.Z - _corner.Y - half.Y, direction.Z, half.Y)) return -1;

        var entry = origin + direction * span.Near;
        var (column, row, layer) = (Column(entry.X), Row(entry.Z), -1);
        while (column >= 0 && column < _columns && row >= 0 && row < _rows)
        {
            foreach (ref readonly var obstacle in _cells[row * _columns + column].AsSpan())
            {
                // The best distance so far is the limit for the next test, so a farther obstacle
                // cannot replace a nearer one.
                if ((mask & (1 << obstacle.Layer)) != 0 && obstacle.Raycast(origin, direction, distance, out var nearer))
                    (distance, layer) = (nearer, obstacle.Layer);
            }

            var nextColumn = DistanceToLeave(column, origin.X - _corner.X, direction.X);
            var nextRow = DistanceToLeave(row, origin.Z - _corner.Y, direction.Z);
            // Later cells begin beyond the best hit, so they cannot improve it. A vertical ray
            // gets two infinities and stops here after its first cell.
            if (MathF.Min(nextColumn, nextRow) >= distance) break;
            if (nextColumn < nextRow) column += MathF.Sign(direction.X);
            else row += MathF.Sign(direction.Z);
        }

        return layer;
    }

    private static Vector2 Low(Obstacle o) => new Vector2(o.Centre.X - Margin, o.Centre.Z - Margin) - o.Reach;

    private static Vector2 High(Obstacle o) => new Vector2(o.Centre.X + Margin, o.Centre.Z + Margin) + o.Reach;

    /// <summary>
    /// Measured from the ray's origin: with cells of 6, leaving cell 2 from 3 at 0.5 takes (18 - 3)
    /// / 0.5 = 30.
    /// </summary>
    private float DistanceToLeave(int cell, float from, float along) =>
        along == 0 ? float.PositiveInfinity : ((along > 0 ? cell + 1 : cell) * _cellSize - from) / along;

    private int Column(float x) => Math.Clamp((int)((x - _corner.X) / _cellSize), 0, _columns - 1);

    private int Row(float z) => Math.Clamp((int)((z - _corner.Y) / _cellSize), 0, _rows - 1);
}
