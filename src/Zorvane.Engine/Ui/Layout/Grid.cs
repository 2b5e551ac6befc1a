/*
 * Lays children out in cells of one size, filled left to right and then downwards. Measuring and
 * arranging both take the largest child from Cells, measured at the width that ColumnWidth leaves
 * once the gaps are taken out.
 */
namespace Zorvane.Engine.Ui;

/// <summary>Equal columns that share the width, filled row by row. Every row is as tall as the tallest child.</summary>
public sealed class Grid(int columns) : Widget("Grid")
{
    public int Columns { get; set => Reshape(ref field, value); } = columns;

    public float Gap { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float available)
    {
        var (cell, count) = Cells(available);
        var rows = (count + Columns - 1) / Columns;
        // Each cell brings one gap and the last is taken off again. Without children the height
        // would come to minus Gap, hence the floor of zero.
        return Vector2.Max(new Vector2(Columns, rows) * (cell + new Vector2(Gap)) - new Vector2(Gap), default);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var (cell, index) = (Cells(room.X).Largest with { X = ColumnWidth(room.X) }, 0);
        foreach (var child in Flow)
        {
            child.Arrange(corner + new Vector2(index % Columns, index / Columns) * (cell + new Vector2(Gap)), cell);
            index++;
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and a gap of 10 gives (320 + 10) / 3 - 10 = 100.
    /// </summary>
    private float ColumnWidth(float width) => MathF.Max((width + Gap) / Columns - Gap, 0);

    private (Vector2 Largest, int Count) Cells(float width)
    {
        var (largest, count) = (Vector2.Zero, 0);
        foreach (var child in Flow) (largest, count) = (Vector2.Max(largest, child.Measure(ColumnWidth(width))), count + 1);
        return (largest, count);
    }
}
