namespace Halvorn.Zorvane.Content;

/// <summary>What stands for the team on a map.</summary>
public static class MapMarks
{
    /// <summary>Where in a pin's picture its point is.</summary>
    public static readonly Vector2 PinPoint = new(0.5f, 54f / 64);

    /// <summary>One for each team position, in the colour of its ring in the match.</summary>
    public static readonly IReadOnlyList<Picture> Pins = [.. CharacterVfx.IndicatorColors.Select(Pin)];

    /// <summary>White, to be tinted, and pointing up.</summary>
    public static readonly Picture Marker = new VectorPicture(32, 32, pen => pen
        .Shape("M16 3.5 25.5 26 16 21 6.5 26Z", Color.White, Theme.Colors.Ink, 2.6f));

    /// <inheritdoc cref="Marker"/>
    public static readonly Picture Arrow = new VectorPicture(32, 32, pen => pen
        .Shape("M16 7 26 23H6Z", Color.White, Theme.Colors.Ink, 3));

    private static Picture Pin(Color color, int teamPosition) => new VectorPicture(48, 64, pen => pen
        .Oval(24, 54, 15, 7, color.WithAlpha(0.45f))
        .Oval(24, 54, 15, 7, Theme.Colors.Cream, stroke: 2)
        .Shape("M24 53C19 42 7 34 7 21a17 17 0 0 1 34 0C41 34 29 42 24 53Z", Ink.Down(color.Lighter(0.3f), color),
            Theme.Colors.Ink, 2.6f)
        .Circle(24, 21, 11.5f, Theme.Colors.Ink)
        .Text($"{teamPosition + 1}", 24, 21, Theme.Text.Tag));
}
