/*
 * Splits tagged text into spans, each with the look that holds for it. Parse walks the matches of
 * Tag, keeps a list of open tags and, after each one, works the look out again through Apply. A
 * value that cannot be read leaves the look as it was, though its tag still vanishes from the
 * text. Strip uses the same pattern, so both agree on what a tag is.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Engine.Ui;

/// <summary>Reads the tags color, b, s, size, style and font. Anything else in angle brackets is text.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xFF6B5E),
        ["green"] = Color.Hex(0x6FDC7A),
        ["blue"] = Color.Hex(0x6FB8FF),
        ["yellow"] = Color.Hex(0xFFD84A),
        ["orange"] = Color.Hex(0xFFA52E),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Gives the look that a style or font tag names; the theme sets it.</summary>
    public static Func<string, TextStyle?> NamedStyle { get; set; } = _ => null;

    public static string Strip(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    /// <summary>
    /// Spans come in text order and may be empty, as when the text starts with a tag.
    /// </summary>
    internal static IEnumerable<(string Text, SpanLook Look)> Parse(string text, SpanLook plain)
    {
        var open = new List<(string Name, string Value)>();
        var (from, look) = (0, plain);
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[from..tag.Index], look);
            from = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            if (tag.Value[1] != '/') open.Add((name, tag.Groups["value"].Value.Trim('"', ' ')));
            else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var index) open.RemoveAt(index);
            // Starting again from the plain look undoes a closed tag without remembering former
            // looks. Tags may therefore close out of order: after b, color and a closing b, the
            // text is still coloured but no longer bold.
            look = open.Aggregate(plain, (outer, entry) => Apply(outer, entry.Name, entry.Value, plain.Size));
        }
        yield return (text[from..], look);
    }

    /// <summary>
    /// Percentages count from the plain size, not the surrounding one: at plain size 20, 50% inside
    /// 150% gives 10, not 15.
    /// </summary>
    private static SpanLook Apply(SpanLook look, string name, string value, float plainSize) => name switch
    {
        "b" => look with { Weight = look.Weight == TextWeight.Regular ? TextWeight.Bold : look.Weight },
        "s" => look with { IsStruck = true },
        "color" => look with { Color = ReadColor(value) ?? look.Color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
            look with { Size = value.EndsWith('%') ? plainSize * size / 100 : size },
        "style" or "font" when NamedStyle(value) is { } style => look with { Weight = style.Weight, Color = style.Color },
        _ => look,
    };

    private static Color? ReadColor(string value)
    {
        if (NamedColors.TryGetValue(value.ToLowerInvariant(), out var named)) return named;
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var number))
            return null;
        // Eight digits carry alpha last: for #FF000080 the shift leaves FF0000 as the colour, and
        // the cast keeps 80, so A is 128.
        return digits.Length switch { 6 => Color.Hex(number), 8 => Color.Hex(number >> 8) with { A = (byte)number }, _ => null };
    }

    [GeneratedRegex("</?(?<name>color|b|s|size|style|font)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
