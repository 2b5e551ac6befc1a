namespace Halvorn.Zorvane.Content;

public static partial class Icons
{
    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Reception = Icon(pen => pen
        .Rect(8, 62, 22, 30, Color.White, 5).Rect(39, 38, 22, 54, Color.White, 5).Rect(70, 10, 22, 82, Color.White, 5));
}
