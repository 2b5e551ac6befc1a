/*
 * Adds menu pictures to the shared icon class, drawn with its Icon, Sticker, Box and StarPath
 * helpers. C# sets no order for static fields spread over several parts of a class, so an
 * initialiser here should not read a picture declared in another part.
 */
namespace Halvorn.Zorvane.Content;

public static partial class Icons
{
    /// <summary>
    /// Uses the same outline as Star, so a filled star can replace an empty one without a shift;
    /// change both together.
    /// </summary>
    public static readonly Picture EmptyStar = Icon(pen => pen.Sticker(StarPath(50, 54, 45), Theme.Colors.Indigo.Lighter(0.2f)));

    /// <summary>A code to scan: three corner squares and a scatter of dots on a white card.</summary>
    public static readonly Picture QrCode = Icon(pen => pen
        .Sticker(Box(8, 8, 84, 84, 10), Theme.Colors.Cream)
        .Rect(16, 16, 26, 26, Theme.Colors.Indigo, 4).Rect(58, 16, 26, 26, Theme.Colors.Indigo, 4)
        .Rect(16, 58, 26, 26, Theme.Colors.Indigo, 4).Rect(23, 23, 12, 12, Theme.Colors.Cream, 2)
        .Rect(65, 23, 12, 12, Theme.Colors.Cream, 2).Rect(23, 65, 12, 12, Theme.Colors.Cream, 2)
        .Rect(58, 58, 10, 10, Theme.Colors.Vermilion, 2).Rect(74, 58, 10, 10, Theme.Colors.Indigo, 2)
        .Rect(58, 74, 10, 10, Theme.Colors.Indigo, 2).Rect(74, 74, 10, 10, Theme.Colors.Vermilion, 2)
        .Rect(46, 16, 8, 10, Theme.Colors.Indigo, 2).Rect(46, 46, 8, 8, Theme.Colors.Indigo, 2));

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Reception = Icon(pen => pen
        .Rect(8, 62, 22, 30, Color.White, 5).Rect(39, 38, 22, 54, Color.White, 5).Rect(70, 10, 22, 82, Color.White, 5));
}
