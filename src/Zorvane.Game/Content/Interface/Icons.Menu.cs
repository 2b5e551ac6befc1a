namespace Halvorn.Zorvane.Content;

public static partial class Icons
{
    public static readonly Picture EmptyStar = Icon(pen => pen.Sticker(StarPath(50, 54, 45), Theme.Colors.Indigo.Lighter(0.2f)));

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Reception = Icon(pen => pen
        .Rect(8, 62, 22, 30, Color.White, 5).Rect(39, 38, 22, 54, Color.White, 5).Rect(70, 10, 22, 82, Color.White, 5));
}
