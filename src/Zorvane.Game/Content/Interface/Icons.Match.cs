using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

public static partial class Icons
{
    /// <summary>A head that points up, towards whoever is shooting.</summary>
    public static readonly Picture HitPointer = Icon(pen => pen
        .Sticker("M50 6 90 86Q50 64 10 86Z", Vermilion).Fill("M50 30 68 70Q50 62 32 70Z", Cream));
}
