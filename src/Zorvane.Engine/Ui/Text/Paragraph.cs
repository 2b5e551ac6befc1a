/*
 * Lays text out once, in the constructor, so that it can be measured and painted repeatedly. Spans
 * are cut into words, single blanks and line breaks, and Append shapes each piece through Fonts
 * and puts it on the last line. Baselines and Size follow afterwards, since they need each line's
 * largest letters and the longest line. Draw builds glyph blobs on first use, placed relative to
 * the top left corner, and they are kept until Dispose.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>Text that has been shaped and broken into lines, ready to measure and draw.</summary>
public sealed partial class Paragraph : IDisposable
{
    private const float LineHeight = 1.3f;
    private const float Baseline = 1.01f;
    private const float Slant = -0.16f;

    /// <summary>Heavy letters are thickened bold ones, and need more room between them.</summary>
    private const float HeavySpread = 1.05f;

    /// <summary>
    /// Shared by the paragraphs drawn on one thread, so Draw sets style and colour anew. It is made
    /// on demand because an initialiser on a thread-static field would run on one thread only.
    /// </summary>
    [ThreadStatic] private static SKPaint? _paint;

    private readonly TextStyle _style;
    private readonly TextAlign _align;
    /// <summary>
    /// Starting with one line means Append has a last line to add to, and empty text still gets a
    /// height.
    /// </summary>
    private readonly List<Line> _lines = [new()];
    private List<(SKTextBlob Blob, Color? Color)>? _blobs;

    /// <param name="text">The text; a line break in it always breaks the line.</param>
    /// <param name="style">Its look outside any tags.</param>
    /// <param name="hasMarkup">Whether tags are read, or shown as they are.</param>
    /// <param name="wrapWidth">Where lines break.</param>
    /// <param name="align">How lines lie against the longest.</param>
    /// <param name="zoom">Scales every size, those set by tags too.</param>
    public Paragraph(string text, TextStyle style, bool hasMarkup = true, float wrapWidth = float.PositiveInfinity,
        TextAlign align = TextAlign.Centre, float zoom = 1)
    {
        (_style, _align) = (style, align);
        var plain = new SpanLook(style.Size, style.Weight);
        foreach (var (span, look) in hasMarkup && text.Contains('<') ? Markup.Parse(text, plain) : [(text, plain)])
            foreach (Match token in Token().Matches(span))
                Append(token.Value, look with { Size = look.Size * zoom }, wrapWidth);

        var top = 0f;
        foreach (var line in _lines)
        {
            // The largest word sets the height, and an empty line takes the style's size. At size
            // 20 the baseline lies 20.2 below the line's top, and the next line starts at 26.
            var size = line.Words.Count > 0 ? line.Words.Max(word => word.Look.Size) : style.Size * zoom;
            line.Baseline = top + size * Baseline;
            top += size * LineHeight;
        }
        Size = new Vector2(_lines.Max(line => line.Width), top);
        // Still infinite when the text has no visible letters; the style's size then stands in.
        if (float.IsInfinity(SmallestLetters)) SmallestLetters = style.Size * zoom;
    }

    public Vector2 Size { get; }

    /// <summary>The size of the smallest letters, tags and zoom included.</summary>
    public float SmallestLetters { get; private set; } = float.PositiveInfinity;

    public int LineCount => _lines.Count;

    /// <summary>The glyphs in drawing order, which differs from the text's order in scripts such as Bengali.</summary>
    internal IEnumerable<ushort> Glyphs => _lines.SelectMany(l => l.Words).SelectMany(w => w.Runs).SelectMany(run => run.Glyphs);

    public void Draw(SKCanvas canvas, Vector2 topLeft, Color color, float opacity = 1)
    {
        _blobs ??= BuildBlobs();
        _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Outlines and drops of the whole text are painted before any fill, so that they cannot
        // cover a neighbouring letter.
        if (_style.OutlineWidth > 0 || _style.Drop > 0)
        {
            _paint.Style = _style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            // A stroke is centred on the letter's edge, so only half of it shows outside.
            _paint.StrokeWidth = _style.OutlineWidth * 2;
            _paint.Color = _style.Outline.ToSkia(opacity * color.A / 255);
            foreach (var (blob, _) in _blobs)
            {
                if (_style.Drop > 0) canvas.DrawText(blob, topLeft.X, topLeft.Y + _style.Drop, _paint);
                if (_style.OutlineWidth > 0) canvas.DrawText(blob, topLeft.X, topLeft.Y, _paint);
            }
        }

        _paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, own) in _blobs)
        {
            _paint.Color = (own ?? color).ToSkia(opacity);
            canvas.DrawText(blob, topLeft.X, topLeft.Y, _paint);
        }
        foreach (var line in _lines)
            foreach (var word in line.Words)
            {
                if (!word.Look.IsStruck) continue;
                _paint.Color = (word.Look.Color ?? color).ToSkia(opacity);
                var start = topLeft + new Vector2(Indent(line) + word.X, line.Baseline - word.Look.Size * 0.4f);
                // Blanks are words too, and a bar reaches 1 past both ends, so the bars of
                // neighbouring struck words join up. The thickness is 2 at size 18, and 1.5 at
                // size 9.
                canvas.DrawRect(start.X - 1, start.Y, word.Width + 2, MathF.Max(1.5f, word.Look.Size / 9), _paint);
            }
    }

    public void Dispose()
    {
        _blobs?.ForEach(entry => entry.Blob.Dispose());
        // With the field cleared, a later Draw builds the blobs again from the lines.
        _blobs = null;
    }

    private static float Stretch(SpanLook look) => look.Size * (look.Weight == TextWeight.Heavy ? HeavySpread : 1);

    /// <summary>
    /// Each blank is a token of its own, so it can hang at a line's end. A carriage return matches
    /// nothing and drops out.
    /// </summary>
    [GeneratedRegex(@"\n|[^\S\r\n]|\S+")]
    private static partial Regex Token();

    private void Append(string token, SpanLook look, float wrapWidth)
    {
        if (token == "\n")
        {
            _lines.Add(new Line());
            return;
        }

        var isBlank = char.IsWhiteSpace(token[0]);
        if (!isBlank) SmallestLetters = MathF.Min(SmallestLetters, look.Size);
        var runs = Fonts.Shape(isBlank ? " " : token, look.Weight != TextWeight.Regular);
        var width = runs.Sum(run => run.Width) * Stretch(look);
        // A token wider than a whole line is split between text elements, which keeps an accent
        // with its letter. A single element is placed however wide it is, and that ends the
        // recursion.
        if (width > wrapWidth + 0.01f && new StringInfo(token) is { LengthInTextElements: > 1 } letters)
        {
            for (var i = 0; i < letters.LengthInTextElements; i++) Append(letters.SubstringByTextElements(i, 1), look, wrapWidth);
            return;
        }

        // With a wrap width of 100, a word of 60 and a blank of 5 put End at 65; a word of 50
        // would reach 115, so it starts a new line. The test on Width prevents a break before the
        // line's first word.
        if (!isBlank && _lines[^1].Width > 0 && _lines[^1].End + width > wrapWidth + 0.01f) _lines.Add(new Line());
        var line = _lines[^1];
        line.Words.Add(new Word(runs, look, line.End, width));
        line.End += width;
        // When wrapping, a blank moves only End, and the next word on the line brings Width up to
        // it. Blanks left hanging at the end thus do not shift the alignment.
        if (!isBlank || float.IsInfinity(wrapWidth)) line.Width = line.End;
    }

    /// <summary>
    /// The alignment counts as 0, 1 or 2 halves of the spare room: a line of 120 in a paragraph of
    /// 200 is indented by 0, 40 or 80.
    /// </summary>
    private float Indent(Line line) => (Size.X - line.Width) * (int)_align / 2;

    private List<(SKTextBlob, Color?)> BuildBlobs()
    {
        var blobs = new List<(SKTextBlob, Color?)>();
        // A blob is painted in one colour, so words are grouped by theirs. The null group takes
        // the colour passed to Draw, which can therefore change without a rebuild.
        foreach (var coloured in _lines.SelectMany(line => line.Words, (line, word) => (line, word))
            .GroupBy(p => p.word.Look.Color))
        {
            using var builder = new SKTextBlobBuilder();
            foreach (var (line, word) in coloured) AddWord(builder, word, Indent(line) + word.X, line.Baseline);
            if (builder.Build() is { } blob) blobs.Add((blob, coloured.Key));
        }
        return blobs;
    }

    private void AddWord(SKTextBlobBuilder builder, Word word, float x, float baseline)
    {
        // Stretch widens the advances only; the glyphs themselves keep the plain size.
        var (size, stretch) = (word.Look.Size, Stretch(word.Look));
        foreach (var run in word.Runs)
        {
            using var font = new SKFont(run.Typeface, size, skewX: _style.IsSlanted ? Slant : 0);
            (font.Subpixel, font.Hinting, font.Embolden) = (true, SKFontHinting.None, word.Look.Weight == TextWeight.Heavy);
            var left = x;
            builder.AddPositionedRun(run.Glyphs, font,
                Array.ConvertAll(run.Places, place => new SKPoint(left + place.X * stretch, baseline + place.Y * size)));
            x += run.Width * stretch;
        }
    }

    private readonly record struct Word(ShapedRun[] Runs, SpanLook Look, float X, float Width);

    private sealed class Line
    {
        public List<Word> Words { get; } = [];

        /// <summary>Where the next word would start; past <see cref="Width"/> by any blanks at a wrapped line's end.</summary>
        public float End { get; set; }

        public float Width { get; set; }

        public float Baseline { get; set; }
    }
}
