/*
 * Draws the shop's coin and gem packs, its boosts and the rank badges as vector icons laid out on
 * a box of 100 by 100. Pile stacks pieces through Put; Heap shows such a pile alone, while Held
 * sets one behind a Sack, Pot or Chest. The lists are static fields, filled once in the order they
 * are written. ProgressionArt picks pictures from them by position, so the order of the entries
 * matters as well.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;

namespace Halvorn.Zorvane.Content;

/// <summary>Pictures of packs, boosts and rank badges, each list in the order of the backend's.</summary>
public static class ItemArt
{
    private static readonly Color Clay = Color.Hex(0xC9683A), Wood = Color.Hex(0x8B4A2B), Jute = Color.Hex(0xD2A765);

    public static readonly IReadOnlyList<Picture> CoinPacks =
        [Heap(Icons.Coin, 2), Heap(Icons.Coin, 3), Held(Icons.Coin, Pot), Held(Icons.Coin, Chest)];

    public static readonly IReadOnlyList<Picture> GemPacks =
        [Heap(Icons.Gem, 2), Heap(Icons.Gem, 3), Held(Icons.Gem, Sack), Held(Icons.Gem, Pot), Held(Icons.Gem, Chest)];

    /// <summary>
    /// EveryBoost copies entries 0 to 4 while the class initialises, so this list must stay above
    /// it, and a new order here changes that list too.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Boosts =
    [
        Boost(Icons.Pistol, Saffron), Boost(Icons.Bullets, Leaf), Boost(Icons.Shield, Violet), Boost(Icons.Target, Teal),
        Boost(Icons.Bolt, Pink), Boost(Icons.Star, Marigold),
    ];

    /// <summary>All eight boosts of the older shop: melee, light, heavy, ammo, armor, range, speed and XP.</summary>
    public static readonly IReadOnlyList<Picture> EveryBoost =
    [
        Boost(Icons.Swords, Vermilion), Boosts[0], Boost(Icons.Skull, Indigo), Boosts[1], Boosts[2], Boosts[3], Boosts[4],
        Boost(Icons.Star, Marigold),
    ];

    /// <summary>The older shop's bundles: one with a data pack, and one without.</summary>
    public static readonly IReadOnlyList<Picture> Bundles = [Held(Icons.Reception, Sack), Held(Icons.Gift, Chest)];

    /// <summary>
    /// The index is the tier, 0 to 4. ProgressionArt.Climb reads a badge for each of its five
    /// steps, so a shorter list would fail there.
    /// </summary>
    public static readonly IReadOnlyList<Picture> RankBadges =
        [.. ((Color[])[Clay, Mist, Marigold, Sky, Pink]).Select((metal, tier) => Badge(metal, tier))];

    /// <summary>
    /// The inner shift of -50 brings the middle of the icon's box to the origin, and the outer call
    /// turns and scales about that point: a size of 60 gives a scale of 0.6. The cast throws for a
    /// picture that is not a VectorPicture.
    /// </summary>
    private static Pen Put(this Pen pen, Picture icon, float x, float y, float size, float turn = 0) =>
        pen.At(x, y, at => at.At(-50, -50, ((VectorPicture)icon).Trace), turn, size / 100);

    /// <summary>
    /// Pieces shrink as rows are added, so the heap stays inside the box: 2 rows give a size of 56,
    /// 3 rows about 37.
    /// </summary>
    private static Picture Heap(Picture piece, int rows) =>
        Icons.Icon(pen => Pile(pen, piece, rows, size: 112f / rows, foot: 92));

    private static void Pile(Pen pen, Picture piece, int rows, float size, float foot)
    {
        for (var row = 0; row < rows; row++)
        {
            // Row 0 is the single piece on top, drawn first so that lower rows overlap it. With 2
            // rows of size 56 and a foot of 92, the centres lie at y 32.6 and 64.
            var y = foot - size / 2 - (rows - 1 - row) * size * 0.56f;
            for (var i = 0; i <= row; i++) pen.Put(piece, 50 + (i - row / 2f) * size * 0.74f, y, size, (i - row / 2f) * 12);
        }
    }

    private static Picture Held(Picture piece, Action<Pen> vessel) => Icons.Icon(pen =>
    {
        // The pile's foot at 59 is below the vessel's rim at 49, so the vessel, drawn next, hides
        // the lowest 10 units and the pieces seem to stand inside.
        Pile(pen, piece, rows: 3, size: 27, foot: 59);
        vessel(pen);
        pen.Put(piece, 15, 84, 26, -16).Put(piece, 86, 86, 22, 14);
    });

    private static void Sack(Pen pen) => pen
        .Sticker("M22 56Q8 92 34 94H66Q92 92 78 56Z", Jute).Sticker(Icons.Box(16, 49, 68, 12, 6), Jute.Lighter(0.2f))
        .Stroke("M50 62 42 78M50 62 59 76", Vermilion, 3.5f);

    private static void Pot(Pen pen) => pen
        .Sticker("M26 56Q4 78 32 95H68Q96 78 74 56Z", Clay).Sticker(Icons.Box(17, 49, 66, 10, 5), Clay.Lighter(0.2f))
        .Stroke("M24 76l6.5-6 6.5 6 6.5-6 6.5 6 6.5-6 6.5 6 6.5-6 6.5 6", Cream, 3);

    private static void Chest(Pen pen) => pen
        .Sticker(Icons.Box(9, 52, 82, 41, 5), Wood).Rect(20, 52, 8, 41, Marigold).Rect(72, 52, 8, 41, Marigold)
        .Sticker(Icons.Box(6, 49, 88, 9, 3), Marigold).Sticker(Icons.Box(42, 56, 16, 19, 4), Marigold).Circle(50, 66, 3, Night);

    private static Picture Boost(Picture sign, Color color) => Icons.Icon(pen => pen
        .Sticker("M50 4 90 27V73L50 96 10 73V27Z", color).Fill("M50 13 82 31.5V68.5L50 87 18 68.5V31.5Z", color.Darker(0.55f))
        .Put(sign, 50, 50, 60));

    private static Picture Badge(Color metal, int tier) => Icons.Icon(pen =>
    {
        // Counts down so that the lower feathers come first and the upper, wider ones cover them.
        // Tier 0 gets none.
        for (var feather = tier; feather > 0; feather--)
        {
            var y = 18 + feather * 12;
            pen.Sticker(
                $"M50 {y + 22}Q14 {y + 16} {feather * 3} {y - 8}Q50 {y + 6} {100 - feather * 3} {y - 8}Q86 {y + 16} 50 {y + 22}Z",
                metal.Lighter(0.35f));
        }
        pen.Sticker("M50 14 76 24V56Q74 80 50 94Q26 80 24 56V24Z", metal)
            .Fill("M50 22 69 29V55Q67 74 50 85Q33 74 31 55V29Z", metal.Darker(0.5f))
            .Fill(Icons.StarPath(50, 51, 17), metal.Lighter(0.6f));
        if (tier == 4) pen.Put(Icons.Crown, 50, 16, 34);
    });
}
