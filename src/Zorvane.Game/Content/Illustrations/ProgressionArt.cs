/*
 * Composes the pictures of the progress screens from parts made elsewhere: badges and packs from
 * ItemArt, fighters from ModelPictures, rays, blooms and skylines from Ornaments, with PrizeArt's
 * Place and Confetti to set them out. The order of the calls is the depth, from backdrop and
 * ground shadow to the figures in front. Badges and packs are picked by their position in
 * ItemArt's lists, so a new order there changes these pictures.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The illustrations of the rank, mission, referral and login-reward screens.</summary>
public static class ProgressionArt
{
    private static readonly Color Wood = Color.Hex(0x8B4A2B), Shadow = Night.WithAlpha(0.4f);

    /// <summary>Five steps, with a badge on each.</summary>
    public static readonly Picture Climb = new VectorPicture(420, 200, pen =>
    {
        pen.Confetti(420, 90, 22, seed: 4).Oval(210, 190, 205, 8, Shadow);
        Color[] steps = [Teal, Leaf, Saffron, Vermilion, Pink];
        // Each step begins 78 further right and 20 higher, with a badge 7 larger. Tier 0 has its
        // left at 15, its top at 166 and a badge of 58; tier 4 has 327, 86 and 86.
        foreach (var (tier, color) in steps.Index())
        {
            var (left, top, size) = (15 + tier * 78, 166 - tier * 20, 58 + tier * 7);
            pen.Sticker(Icons.Box(left, top, 78, 190 - top, 4), color).Rect(left, top, 78, 7, color.Lighter(0.5f), 3);
            // The lowest step, 24 high, goes without a flower. On the others its scale grows with
            // the front, from 0.28 to 0.52.
            if (tier > 0)
                pen.At(left + 39, (top + 196) / 2f,
                    at => Ornaments.Bloom(at, Cream, Marigold, color), scale: 0.2f + tier * 0.08f);
            // Raising the centre by 0.47 of the size, and not by half, sinks the badge slightly
            // into the step, so that it does not seem to float.
            pen.Place(ItemArt.RankBadges[tier], left + 39, top - size * 0.47f, size);
        }
    });

    /// <summary>A fighter between a ticked list and a target.</summary>
    public static readonly Picture Practice = new VectorPicture(300, 280, pen =>
    {
        pen.Place(Ornaments.Rays, 150, 135, 270).Oval(150, 264, 135, 12, Shadow)
            .Band("M222 150 204 258M238 150 260 258", Wood, 7).Sticker(Icons.Disc(230, 128, 56), Cream)
            .Ring(230, 128, 44, Vermilion, 11).Ring(230, 128, 23, Vermilion, 10).Circle(230, 128, 8, Vermilion)
            .Band("M232 126 280 84", Marigold, 3).Sticker("M270 92 272 72 286 62 286 78 296 82 284 94Z", Sky);
        pen.At(66, 120, list =>
        {
            list.Sticker(Icons.Box(-48, -68, 96, 136, 8), Cream).Sticker(Icons.Box(-20, -76, 40, 16, 5), Teal);
            for (var y = -36; y <= 36; y += 36)
            {
                list.Frame(-36, y - 9, 18, 18, Indigo, 3, 3).Line(-6, y, 34, y, Mist, 7);
                // The rows lie at -36, 0 and 36, so the first two are ticked and the third stays
                // open.
                if (y < 36) list.Stroke($"M-34 {y - 2}l7 8 14-18", Leaf, 5);
            }
        }, turn: -9);
        pen.Place(ModelPictures.Fighter(1), 148, 156, 236).Place(OpenChest, 52, 230, 78);
    });

    /// <summary>Three fighters, and what they get for coming together.</summary>
    public static readonly Picture Company = new VectorPicture(420, 200, pen => pen
        .Place(Ornaments.Rays, 210, 100, 200).Confetti(420, 130, 28, seed: 9).Oval(210, 189, 195, 9, Shadow)
        .Place(ModelPictures.Fighter(2), 128, 108, 176).Place(ModelPictures.Fighter(3), 292, 108, 176)
        .Place(ModelPictures.Fighter(0), 210, 102, 196)
        .Place(Icons.Gift, 48, 154, 76, turn: -8).Place(ItemArt.GemPacks[2], 372, 152, 80));

    /// <summary>Morning over the roofs, with the sun in the middle for a reward to stand in.</summary>
    public static readonly Picture Sunrise = new VectorPicture(528, 210, pen =>
    {
        // The rays are 300 long and the corners about 286 from the sun, so their ends fall outside
        // the picture.
        pen.Rect(0, 0, 528, 210, Ink.Down(Violet, Pink, Marigold))
            .Around(264, 110, 16, ray => ray.Fill("M0 0-28-300H28Z", Cream.WithAlpha(0.13f)))
            .Circle(264, 110, 110, Ink.Radial(Cream, Cream.WithAlpha(0))).Circle(264, 110, 78, Cream.WithAlpha(0.8f))
            .Stroke("M70 52q9-9 16 0q7-9 16 0M112 76q6-6 11 0q5-6 11 0M420 44q9-9 16 0q7-9 16 0", Night, 2.5f);
        Ornaments.Skyline(pen, 528, 210, 52, Indigo.WithAlpha(0.6f), seed: 2);
        Ornaments.Skyline(pen, 528, 210, 24, Night, seed: 7);
    });

    /// <summary>
    /// Looks up the last coin pack at each call, so a pack added to the end of that list would
    /// replace the chest here and in Practice.
    /// </summary>
    public static Picture OpenChest => ItemArt.CoinPacks[^1];
}
