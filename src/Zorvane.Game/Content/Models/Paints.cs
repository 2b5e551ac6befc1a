namespace Halvorn.Zorvane.Content;

/// <summary>The colours that figures and items share, so that they look like one set of toys.</summary>
internal static class Paints
{
    public static readonly Color White = Color.Hex(0xFFFDF6), Cream = Color.Hex(0xF5E9CC), Black = Color.Hex(0x2A2433);
    public static readonly Color Red = Color.Hex(0xE8372F), Maroon = Color.Hex(0x8E1F2C), Pink = Color.Hex(0xF0408E);
    public static readonly Color Rose = Color.Hex(0xF79AB4), Orange = Color.Hex(0xFA7D1E), Marigold = Color.Hex(0xFFB21E);
    public static readonly Color Yellow = Color.Hex(0xFFDB33), Lime = Color.Hex(0x8CD63C), Green = Color.Hex(0x10A85C);
    public static readonly Color Olive = Color.Hex(0x66803A), Teal = Color.Hex(0x12AFA6), Cyan = Color.Hex(0x45DCF5);
    public static readonly Color Sky = Color.Hex(0x7DB9EE), Blue = Color.Hex(0x2672DE), Navy = Color.Hex(0x283872);
    public static readonly Color Violet = Color.Hex(0x8753D9), Wood = Color.Hex(0xB5672E), Leather = Color.Hex(0x6E4126);
    public static readonly Color Straw = Color.Hex(0xE8C273), Sand = Color.Hex(0xCBA566), Gold = Color.Hex(0xFFC836);
    public static readonly Color Steel = Color.Hex(0xC3CEDB), Iron = Color.Hex(0x707C91), Gunmetal = Color.Hex(0x414960);
    public static readonly Color Hair = Color.Hex(0x2E2438);

    /// <summary>A check of two colours, with their mixture where only one thread is dyed.</summary>
    public static Func<int, int, Color> Check(Color ground, Color thread) =>
        (column, row) => Color.Lerp(ground, thread, (column % 2 + row % 2) / 2f);
}
