/*
 * Breaks its children into lines by their measured widths and lays the lines out from top to
 * bottom. Measuring and arranging both call Lines, so the height asked for matches the lines drawn
 * only when both get the same width.
 */
namespace Zorvane.Engine.Web;

/// <summary>Children side by side, going on in a new line when the width is used up.</summary>
internal sealed class WrappingRow() : Widget("Line")
{
    private const float Gap = 8;

    /// <summary>Where each line lies in the width.</summary>
    public TextAlign Align { get; init; }

    protected override Vector2 MeasureContent(float available) =>
        new(available, Lines(available).Sum(line => line.Height + Gap) - Gap);

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        foreach (var (members, height) in Lines(room.X))
        {
            var used = members.Sum(member => member.Measure(room.X).X + Gap) - Gap;
            // The alignment's number over two is the share of spare width put on the left: with
            // 100 of room, 88 used and the number 1, x starts at 6.
            var x = MathF.Max(room.X - used, 0) * (int)Align / 2f;
            foreach (var member in members)
            {
                var width = member.Measure(room.X).X;
                member.Arrange(corner + new Vector2(x, 0), new Vector2(width, height));
                x += width + Gap;
            }
            corner.Y += height + Gap;
        }
    }

    private List<(List<Widget> Members, float Height)> Lines(float width)
    {
        var (lines, used) = (new List<(List<Widget> Members, float Height)>(), 0f);
        foreach (var child in Flow)
        {
            var size = child.Measure(width);
            // The first child opens a line, and a child wider than the whole width gets a line
            // without a neighbour before it.
            if (lines.Count == 0 || used + size.X > width)
            {
                lines.Add(([], 0));
                used = 0;
            }
            lines[^1].Members.Add(child);
            lines[^1] = (lines[^1].Members, MathF.Max(lines[^1].Height, size.Y));
            used += size.X + Gap;
        }
        return lines;
    }
}
