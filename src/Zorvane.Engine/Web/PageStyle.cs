/*
 * Reads an element's style attribute into a record of checked values. Of walks the declarations in
 * order and, for each known name whose value parses, copies the record with that property changed.
 * The parsing helpers return null for a value they refuse, which drops the declaration and leaves
 * any earlier value standing; a later valid one overwrites it. Box then turns fill, radius and
 * border into a Skin.
 */
using System.Globalization;
using AngleSharp.Dom;

namespace Zorvane.Engine.Web;

/// <summary>
/// The few presentational properties that a page may set in an element's style attribute: background, color, text-align,
/// padding, border-radius, a solid border and max-width, within which a block is centred. Colours are written #rgb or
/// #rrggbb, lengths in px. Anything else is ignored.
/// </summary>
internal sealed record PageStyle
{
    /// <summary>
    /// Upper limits in px. A longer length is refused, not cut down: "padding: 60px" leaves the
    /// padding as it was.
    /// </summary>
    private const float LongestLength = 48, WidestBorder = 8, WidestBlock = 4096;

    /// <summary>
    /// Can serve as the start of each parse, because "with" makes a copy and the setters are
    /// private.
    /// </summary>
    public static readonly PageStyle None = new();

    public Color? Background { get; private init; }

    public Color? Ink { get; private init; }

    public TextAlign? Align { get; private init; }

    public float Padding { get; private init; }

    public float Radius { get; private init; }

    public Color Border { get; private init; }

    public float BorderWidth { get; private init; }

    public float MaxWidth { get; private init; } = float.PositiveInfinity;

    /// <summary>Whether it draws a box of its own behind the element.</summary>
    public bool IsBoxed => Background is not null || BorderWidth > 0 || Padding > 0;

    public static PageStyle Of(IElement element)
    {
        if (element.GetAttribute("style") is not { Length: > 0 } text) return None;
        var style = None;
        foreach (var declaration in text.Split(';'))
        {
            // Splits at the first colon only. A piece without one, such as the empty text after a
            // closing semicolon, is skipped.
            if (declaration.Split(':', 2) is not [var name, var value]) continue;
            value = value.Trim().ToLowerInvariant();
            // A border needs its three parts in this order: "2px solid #000" is taken, "solid 2px
            // #000" is not. A max-width of 0 is refused, while a padding of 0 is kept and can undo
            // an earlier one.
            style = name.Trim().ToLowerInvariant() switch
            {
                "background" or "background-color" when Colour(value) is { } fill => style with { Background = fill },
                "color" when Colour(value) is { } ink => style with { Ink = ink },
                "text-align" when Alignment(value) is { } align => style with { Align = align },
                "padding" when Length(value, LongestLength) is { } padding => style with { Padding = padding },
                "border-radius" when Length(value, LongestLength) is { } radius => style with { Radius = radius },
                "max-width" when Length(value, WidestBlock) is > 0 and var widest => style with { MaxWidth = widest },
                "border" when value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var width, "solid", var colour]
                    && Length(width, WidestBorder) is { } thickness && Colour(colour) is { } line =>
                    style with { BorderWidth = thickness, Border = line },
                _ => style,
            };
        }
        return style;
    }

    /// <summary>The box behind the element, or null when it draws none.</summary>
    public Skin? Box() => IsBoxed
        ? new Skin(Background ?? Color.Clear, Radius) { Border = Border, BorderWidth = BorderWidth }
        : null;

    private static TextAlign? Alignment(string value) => value switch
    {
        "left" => TextAlign.Left,
        "center" => TextAlign.Centre,
        "right" => TextAlign.Right,
        _ => null,
    };

    /// <summary>
    /// The number style allows no sign, space or exponent, so "-3px" and "1 px" give null, while
    /// "12.5px" and "12.5" both give 12.5. The range check also turns away NaN.
    /// </summary>
    private static float? Length(string value, float longest) =>
        float.TryParse(value.EndsWith("px", StringComparison.Ordinal) ? value[..^2] : value, NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture, out var length) && length is >= 0 && length <= longest
            ? length
            : null;

    private static Color? Colour(string value)
    {
        // The digits are tested here so that the Parse below cannot throw.
        if (value is not ['#', .. var digits] || digits.Length is not (3 or 6)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
            return null;
        // Doubles each digit of the short form: "f80" becomes "ff8800".
        if (digits.Length == 3) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        return Color.Hex(uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
    }
}
