namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The row of tiles along the bottom of the older menu, between "Learn to play" and the mode button, where the older
/// shop, match start, kill cup and treasures are reached. The root's own rails hold the rest.
/// </summary>
public static class OlderMenuTiles
{
    public const float Gap = 6;
    private const float First = 262, Width = 92;

    /// <summary>Where the tile of that place in the row begins, from the left.</summary>
    public static float Place(int index) => First + index * (Width + Gap);
}
