/*
 * Builds the traffic of the loading scene as separate pictures: three vessels held in fields, and
 * parachutists made on request in the caller's colours. Each picture has its own coordinates and
 * holds nothing about its place or movement on the river. The two small boats share Boatman. Later
 * shapes cover earlier ones, so the people in those boats are drawn before the hull that hides
 * their lower parts.
 */
using static Halvorn.Zorvane.Content.Theme.Colors;
using Ink = Zorvane.Engine.Ui.Ink;

namespace Halvorn.Zorvane.Content;

/// <summary>The boats and parachutists that drift across <see cref="LoadingArt.Dusk"/>.</summary>
public static class RiverArt
{
    private static readonly Color Shade = Color.Hex(0x1A1238);

    /// <summary>
    /// The sail's colours are painted past its edge and cut to the outline by Within. The hull's
    /// rim lies near y 225 where Boatman stands, so drawing it after him hides his legs.
    /// </summary>
    public static readonly Picture SailingBoat = new VectorPicture(300, 290, pen => pen
        .Oval(150, 262, 128, 13, Shade.WithAlpha(0.4f))
        .Stroke("M152 14 22 206M152 14 284 200", Shade.WithAlpha(0.7f), 1)
        .Line(152, 8, 152, 240, Shade, 5)
        .Within(Sail, sail => sail
            .Rect(60, 20, 190, 180, Ink.Across(Vermilion.Darker(0.15f), Vermilion, Saffron))
            .Fill("M60 70Q150 96 250 62V102Q150 136 60 110Z", Marigold)
            .Fill("M60 152Q150 176 250 146V200H60Z", Pink.Darker(0.1f))
            .Stroke("M124 20Q136 110 114 200M160 20Q178 110 160 200M194 20Q218 110 202 200", Shade.WithAlpha(0.22f), 1.5f)
            .Rect(130, 126, 24, 22, Teal, 2).Rect(186, 44, 18, 16, Cream.WithAlpha(0.7f), 2))
        .Line(84, 40, 222, 24, Shade, 4)
        .Fill("M154 8 182 13 154 20Z", Leaf)
        .Fill("M88 240Q90 202 126 202H168Q196 204 198 240Z", Ink.Down(Color.Hex(0x8A5640), Color.Hex(0x40273A)))
        .Stroke("M112 204Q102 220 104 240M136 202Q128 220 130 240M160 202Q154 220 156 240", Shade.WithAlpha(0.5f), 1.5f)
        .Fill("M172 240Q172 210 184 212Q194 216 194 240Z", Marigold)
        .At(52, 226, Boatman)
        .Fill("M6 200Q60 240 150 238Q240 238 296 194Q268 262 200 264H100Q36 260 6 200Z", Shade)
        .Stroke("M24 220Q70 246 150 245Q230 245 280 215", Marigold.Darker(0.15f), 2.5f));

    /// <summary>
    /// Boatman's origin is about level with the rim, and the hull comes last to cover his legs and
    /// the foot of the lantern's post.
    /// </summary>
    public static readonly Picture RowingBoat = new VectorPicture(170, 100, pen => pen
        .Oval(85, 88, 70, 7, Shade.WithAlpha(0.35f))
        .At(36, 70, Boatman)
        .Circle(98, 50, 5, Shade).Fill("M89 76Q88 55 98 55Q108 55 107 76Z", Pink.Darker(0.25f))
        .Line(142, 70, 146, 40, Shade, 2)
        .Circle(146, 46, 20, Ink.Radial(Marigold.WithAlpha(0.8f), Marigold.WithAlpha(0))).Circle(146, 46, 4, Cream)
        .Fill("M3 56Q40 76 85 75Q130 75 167 56Q148 88 110 88H60Q22 88 3 56Z", Shade));

    public static readonly Picture Ferry = new VectorPicture(190, 76, pen =>
    {
        pen.Oval(95, 68, 90, 5, Shade.WithAlpha(0.35f)).Rect(62, 2, 10, 16, Vermilion.Darker(0.2f)).Rect(122, 8, 22, 12, Mist, 2);
        for (var deck = 0; deck < 3; deck++)
        {
            // From the top deck down, each begins where the last one ends and reaches further out
            // on both sides: x 30 to 152, 22 to 161, then 14 to 170. The third ends at y 52, where
            // the hull begins.
            var (left, y, width) = (30 - deck * 8, 16 + deck * 12, 122 + deck * 17);
            pen.Rect(left, y, width, 12, Mist.Darker(0.2f + deck * 0.1f), 2).Rect(left - 2, y, width + 4, 2, Cream);
            // The limit keeps the last window off the deck's right edge: the top deck, 122 wide,
            // gets 13 windows, at offsets 5 to 113.
            for (var x = 5; x < width - 6; x += 9) pen.Rect(left + x, y + 4, 5, 5, Marigold.Lighter(0.35f));
        }
        pen.Fill("M6 52H160L188 46Q180 68 160 68H14Z", Shade).Rect(9, 55, 160, 2.5f, Teal);
    });

    /// <summary>
    /// The outline is in SailingBoat's coordinates and has to stay inside the painted area, x 60 to
    /// 250 and y 20 to 200, or part of the sail would be left bare.
    /// </summary>
    private const string Sail = "M88 42 218 26Q250 104 226 186Q160 168 84 192Q108 116 88 42Z";

    /// <summary>
    /// Each call makes a new picture. The cloth fills the canopy, the stripe covers the second and
    /// fourth of its four panels, and the shading comes last so that it falls on both colours. The
    /// cords start at the canopy's corners and seams, so the two have to move together.
    /// </summary>
    public static Picture Parachutist(Color cloth, Color stripe) => new VectorPicture(160, 210, pen => pen
        .Stroke("M6 72 74 150M43 70 75 150M80 70 80 150M117 70 85 150M154 72 86 150", Cream.WithAlpha(0.7f), 1)
        .Within("M5 73Q8 6 80 4Q152 6 155 73Q136 58 117 71Q98 56 80 70Q62 56 43 71Q24 58 5 73Z", canopy => canopy
            .Rect(0, 0, 160, 76, cloth)
            .Fill("M80 4Q44 14 43 76H80ZM80 4Q116 14 117 76H160V0Z", stripe)
            .Rect(0, 0, 160, 76, Ink.Down(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0), Shade.WithAlpha(0.36f))))
        .Stroke("M73 146 70 158 77 166M87 146 90 158 83 166", Shade, 4.5f)
        .Circle(80, 157, 6, Shade).Rect(70, 163, 20, 20, Shade, 6)
        .Stroke("M76 182 72 194 75 205M84 182 89 192 86 202", Shade, 6)
        .Stroke("M76 164H84Q94 162 102 168", Vermilion, 3));

    /// <summary>
    /// The origin is near the hem, with the feet 10 to 12 below it, so a caller sets it at a hull's
    /// rim and draws the hull afterwards.
    /// </summary>
    private static void Boatman(Pen pen) => pen
        .Line(12, -52, -26, 28, Shade, 2.5f)
        .Circle(2, -43, 5, Shade).Fill("M-8-45 2-53 12-45Z", Marigold.Darker(0.25f))
        .Stroke("M1-35-1-18M1-33 5-36M0-30-5-18", Shade, 7)
        .Fill("M-7-20H6L8 2H-9Z", Teal.Darker(0.35f)).Stroke("M-4 0V10M4 0V12", Shade, 4);
}
