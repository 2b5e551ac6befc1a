/*
 * Draws the contest pictures as vector shapes, the small ones through Icon and the large ones
 * through Poster. Poster coordinates lie on one canvas of 300 by 240, with x 150 as the middle and
 * y growing downwards. Later shapes cover earlier ones, so the order of the pen calls makes the
 * depth. Sparkle and Kite are the pieces that the posters reuse.
 */
using static Halvorn.Zorvane.Content.Icons;
using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

/// <summary>The illustrations of the treasures, event, leaderboard and tournament windows.</summary>
public static class ContestArt
{
    public static readonly Picture TalkTime = Icon(pen => pen
        .Place(Phone, 40, 52, 92, turn: -10)
        .Band("M70 22Q79 28 78 39M78 10Q93 21 90 41", Leaf, 4).Place(Coin, 73, 73, 46));

    /// <summary>Gold, silver and bronze, each with its place struck on it.</summary>
    public static readonly IReadOnlyList<Picture> Medals = [.. PrizeArt.Medals.Select((rosette, index) => Icon(pen => pen
        .Sticker("M26 56 16 96 34 88 44 97 50 62 56 97 66 88 84 96 74 56Z", Vermilion).Place(rosette, 50, 42, 84)
        .Text($"{index + 1}", 50, 42, Theme.Text.Title)))];

    /// <summary>An open chest, brimming with prizes.</summary>
    public static readonly Picture Hoard = Poster(pen =>
    {
        // The order fills the chest: lid, darker lining, heap of gold, prizes, and only then the
        // front, whose top edge at y 146 hides the prizes' lower ends so that they seem to stand
        // inside. The loose coins and the gem come last, in front of it.
        pen.Sticker("M62 140 50 66Q50 44 76 44H224Q250 44 250 66L238 140Z", Vermilion)
            .Fill("M76 136 66 72Q66 60 80 60H220Q234 60 234 72L224 136Z", Vermilion.Darker(0.55f))
            .Sticker("M60 150Q90 108 150 110T240 150Z", Marigold)
            .Place(Phone, 96, 100, 100, turn: -16)
            .Place(Gift, 206, 106, 84, turn: 14)
            .Place(Taka, 150, 112, 92, turn: -6)
            .Sticker(Box(52, 146, 196, 80, 8), Vermilion.Darker(0.15f)).Stroke("M86 152V222M214 152V222", Marigold, 14)
            .Sticker(Box(46, 138, 208, 18, 6), Marigold)
            .At(150, 192, bloom => Ornaments.Bloom(bloom, Cream, Teal, Marigold), scale: 0.6f)
            .Place(Coin, 39, 211, 46).Place(Coin, 62, 220, 36).Place(Gem, 259, 211, 50);
        Sparkle(pen, (28, 60, 14), (272, 44, 11), (150, 20, 13), (280, 130, 9), (22, 136, 8));
    });

    /// <summary>The kite festival over the roofs of the old town.</summary>
    public static readonly Picture Kites = Poster(pen =>
    {
        // The strings come first, so that kites and reel cover them. Kite draws no string, so
        // moving a kite means moving the start of its curve here as well.
        pen.Stroke("M150 130Q150 200 110 236M56 140Q70 200 106 236M246 150Q200 216 114 236", Cream.WithAlpha(0.7f), 1.5f);
        Kite(pen, 54, 108, Teal, Cream, turn: -20, scale: 0.62f);
        Kite(pen, 248, 116, Pink, Marigold, turn: 22, scale: 0.66f);
        Kite(pen, 152, 82, Marigold, Vermilion, turn: 6, scale: 1.05f);
        pen.At(110, 218, reel => reel.Band("M-44 0H44", Saffron, 5).Sticker(Box(-20, -12, 40, 24, 4), Pink)
            .Band("M-22-15V15M22-15V15", Marigold, 4), turn: -12);
        Sparkle(pen, (26, 30, 11), (268, 28, 13), (226, 214, 10), (24, 200, 8));
    });

    /// <summary>The winners' steps under a crown.</summary>
    public static readonly Picture Steps = Poster(pen =>
    {
        // Each block ends at y 232, so its height is 232 - top: 108 for first place, 74 for
        // second, 54 for third. First place is drawn last, and its cap, 4 wider on each side,
        // overlaps the neighbours. The number sits 3 below the block's middle because the cap
        // covers the top 7; for first place that is (124 + 238) / 2 = 181.
        foreach (var (x, top, color, place) in
            new[] { (22, 158, Mist, "2"), (192, 178, Saffron, "3"), (107, 124, Marigold, "1") })
            pen.Sticker(Box(x, top, 86, 232 - top, 5), color).Sticker(Box(x - 4, top - 6, 94, 13, 4), color.Lighter(0.4f))
                .Text(place, x + 43, (top + 238) / 2f, Theme.Text.Title);
        // Each prize is centred over its step, half a block from the left edge: 22 + 43 = 65 for
        // the medal. These are plain numbers, so they must follow when a step moves.
        pen.Place(Crown, 150, 72, 116).Place(Medal, 65, 117, 74).Place(Star, 235, 143, 62);
        Sparkle(pen, (60, 38, 13), (244, 50, 15), (280, 104, 8), (14, 96, 8));
    });

    /// <summary>The tournament's cup between two banners.</summary>
    public static readonly Picture Cup = Poster(pen =>
    {
        // side mirrors one banner: it flips the x values of the cloth, the star, the foot of the
        // pole (116 and 184) and the turn.
        foreach (var (side, color) in new[] { (-1, Teal), (1, Pink) })
            pen.At(150 + side * 34, 222, flag => flag
                .Sticker($"M0-196H{side * 58}L{side * 42}-168 {side * 58}-140H0Z", color)
                .Fill(StarPath(side * 22, -167, 13), Cream)
                .Band("M0 0V-200", Cream, 5).Sticker(Disc(0, -206, 6), Marigold), turn: side * 17);
        // Drawn after the banners, so the cup stands in front of the poles and the spray covers
        // its foot.
        pen.Place(Trophy, 150, 135, 190).Place(Ornaments.Spray, 150, 218, 44);
        Sparkle(pen, (150, 24, 16), (34, 150, 11), (268, 158, 13));
    });

    private static VectorPicture Poster(Action<Pen> draw) => new(300, 240, draw);

    private static void Sparkle(Pen pen, params (int X, int Y, int Radius)[] stars)
    {
        foreach (var (x, y, radius) in stars) pen.Fill(StarPath(x, y, radius, points: 4, waist: 0.3f), Cream);
    }

    /// <summary>
    /// Drawn around its own origin, then turned, scaled and moved by At, so the half width of 62
    /// becomes about 38 at scale 0.62. The tail goes first, and its tip at y 52 disappears under
    /// the paper, which reaches y 62. The trim then tints two opposite quarters that meet at (0,
    /// -2), where disc and bloom are centred too.
    /// </summary>
    private static void Kite(Pen pen, float x, float y, Color paper, Color trim, float turn, float scale) =>
        pen.At(x, y, kite => kite
            .Sticker("M0 52 22 86H-22Z", trim).Sticker("M0-66 62-2 0 62-62-2Z", paper)
            .Fill("M0-66 62-2H0ZM0 62-62-2H0Z", trim.WithAlpha(0.85f))
            .Stroke("M0-64V60M-60-2Q0-52 60-2", Night, 2.5f).Sticker(Disc(0, -2, 16), Night)
            .At(0, -2, bloom => Ornaments.Bloom(bloom, Cream, Pink, Marigold), scale: 0.34f), turn, scale);
}
