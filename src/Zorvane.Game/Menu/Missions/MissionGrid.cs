namespace Halvorn.Zorvane.Menu;

/// <summary>
/// The missions of a day, where their layout anchors them in two columns. A mission is as wide as it was designed, but no
/// wider than leaves a gap to its neighbour, so that a narrow screen does not lay the two over each other.
/// </summary>
internal sealed class MissionGrid(float rowWidth, float gap) : Widget(nameof(MissionGrid))
{
    // The columns' middles lie at a quarter and at three quarters, less a hundredth.
    private const float ColumnSpacing = 0.49f;

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var width = MathF.Min(rowWidth, room.X * ColumnSpacing - gap);
        foreach (var row in Flow)
        {
            row.Width = width;
            row.Arrange(corner, room);
        }
    }
}
