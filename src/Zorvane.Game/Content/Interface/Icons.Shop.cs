/*
 * Adds a television with a play mark to the shared icons, using their common box and edge.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

public static partial class Icons
{
    public static readonly Picture Video = Icon(pen => pen
        .Band("M32 8 50 26 68 8", Mist, 4).Sticker(Box(7, 26, 86, 64, 12), Vermilion).Rect(15, 34, 70, 48, Night, 7)
        .Fill("M41 44 66 58 41 72Z", Marigold));
}
