/*
 * Paints 28 signs into a grid of four columns and seven rows and tells where each one lies. A
 * design is an index into Captions: Office and Trade pick one from their own stretch of the list,
 * and Area turns it into texture coordinates. PaintAll and Area have to agree on the cell of a
 * design.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Every shop sign of the cities on one texture: first the shops, then the offices, then the trading houses.</summary>
internal static class ShopSigns
{
    public const float Aspect = 4;
    public const int Tea = 0, Shops = 16;

    private const int Offices = 8, Columns = 4, Rows = 7, Width = 192, Height = 48;

    /// <summary>
    /// The order carries meaning: 0 to 15 are shops, 16 to 23 offices, and the rest trading houses.
    /// </summary>
    private static readonly string[] Captions =
    [
        "চা ঘর", "বিরিয়ানি", "মিষ্টি মুখ", "ফার্মেসি", "মুদি দোকান",
        "শাড়ি ঘর", "হোটেল", "ফুচকা", "বই ঘর",
        "সেলুন", "দর্জি বাড়ি", "ফলের দোকান",
        "BAKERY", "MOBILE", "KABAB", "STUDIO",
        "ব্যাংক", "BANK", "CLINIC", "ডাকঘর", "বীমা", "TRAVELS", "সংবাদ", "COACHING",
        "পাট গুদাম", "চালের আড়ত", "JUTE MILLS", "CARGO",
    ];

    private static readonly (Color Board, Color Letters)[] Schemes =
    [
        (Marigold, Red.Darker(0.35f)), (Red, Chalk), (Chalk, Pink.Darker(0.2f)), (Green, Chalk), (Blue, Lamplight),
        (Pink, Chalk), (Cream, Blue.Darker(0.3f)),
    ];

    /// <summary>
    /// Stays below Captions and Schemes: static initialisers run in textual order, and the painting
    /// reads both.
    /// </summary>
    public static Texture Atlas { get; } = new(Columns * Width, Rows * Height, canvas => PaintAll(new Pen(canvas)));

    public static int Office(Dice dice) => Shops + dice.Below(Offices);

    public static int Trade(Dice dice) => Shops + Offices + dice.Below(Captions.Length - Shops - Offices);

    public static (Vector2 TopLeft, Vector2 BottomRight) Area(int design)
    {
        // Design 17 is column 1, row 4. The margin trims 1.92 pixels off each side, so that
        // filtering doesn't pull in the neighbouring board.
        Vector2 cell = new(design % Columns, design / Columns), cells = new(Columns, Rows), margin = new(0.01f, 0.04f);
        return ((cell + margin) / cells, (cell + Vector2.One - margin) / cells);
    }

    private static void PaintAll(Pen pen)
    {
        for (var design = 0; design < Captions.Length; design++)
        {
            var (x, y, (board, letters)) =
                (design % Columns * Width, design / Columns * Height, Schemes[design % Schemes.Length]);
            pen.Rect(x, y, Width, Height, board);
            pen.Text(Captions[design], x + Width / 2, y + Height / 2 + 1,
                new TextStyle(Captions[design].Length > 9 ? 27 : 34, letters, TextWeight.Heavy));
        }
    }
}
