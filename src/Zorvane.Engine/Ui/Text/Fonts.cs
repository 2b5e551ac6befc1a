/*
 * Turns words into glyph runs at size 1, which callers scale to the size they need. Shape answers
 * from the Words cache, or cuts the word where the font must change and lets each Face shape its
 * part. FaceFor adds to the loaded faces as new characters turn up. Caches, face lists and shapers
 * are shared, so both entry points hold Gate while they use them.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zorvane.Engine.Ui;

/// <summary>The system's fonts: a preference list, fallback by character, and shaping.</summary>
public static class Fonts
{
    /// <summary>
    /// Shaping happens at this size and the results are divided by it, so an advance of 128 becomes
    /// 0.5.
    /// </summary>
    private const float ShapingSize = 256;
    private const int WordsKept = 8192;

    private static readonly string[] Preferred = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Roboto", "DejaVu Sans"];
    private static readonly Lock Gate = new();
    private static readonly Dictionary<bool, List<Face>> FacesByBoldness = [];
    private static readonly Dictionary<(string Word, bool Bold), ShapedRun[]> Words = [];

    /// <summary>Whether the machine has a font that plain text can be written in.</summary>
    public static bool AreAvailable
    {
        get { lock (Gate) return Faces(bold: false)[0].Font.ContainsGlyph('A'); }
    }

    /// <summary>Shapes a word at size 1, in one run for each typeface it needs.</summary>
    internal static ShapedRun[] Shape(string word, bool bold)
    {
        lock (Gate)
        {
            if (Words.TryGetValue((word, bold), out var known)) return known;
            // Emptying the whole cache keeps it bounded without tracking use; runs already handed
            // out are unaffected.
            if (Words.Count >= WordsKept) Words.Clear();
            // The spread runs the lazy SplitByFace to its end here, so that its face lookups
            // happen under the lock.
            return Words[(word, bold)] = [.. SplitByFace(word, bold).Select(part => part.Face.Shape(part.Text))];
        }
    }

    private static IEnumerable<(Face Face, string Text)> SplitByFace(string word, bool bold)
    {
        var (text, current) = (new StringBuilder(), (Face?)null);
        foreach (var rune in word.EnumerateRunes())
        {
            // Joiners belong to the letters round them, whichever font happens to have a glyph for them.
            var face = current is not null && rune.Value is 0x200C or 0x200D ? current : FaceFor(rune.Value, bold);
            if (face != current && current is not null)
            {
                yield return (current, text.ToString());
                text.Clear();
            }
            current = face;
            text.Append(rune.ToString());
        }
        if (current is not null) yield return (current, text.ToString());
    }

    private static Face FaceFor(int character, bool bold)
    {
        var faces = Faces(bold);
        // Faces are tried in the order they were added, so the first one wins wherever it has the
        // glyph. It also serves when no font is found for the character, so a word is shaped
        // either way.
        if (faces.Find(face => face.Font.ContainsGlyph(character)) is { } loaded) return loaded;
        if (SKFontManager.Default.MatchCharacter(Preferred[0], Style(bold), null, character) is not { } found) return faces[0];
        faces.Add(new Face(found));
        return faces[^1];
    }

    private static List<Face> Faces(bool bold)
    {
        if (FacesByBoldness.TryGetValue(bold, out var faces)) return faces;
        var first = Preferred.Select(name => SKFontManager.Default.MatchFamily(name, Style(bold))).FirstOrDefault(t => t != null);
        return FacesByBoldness[bold] = [new Face(first ?? SKTypeface.Default)];
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private sealed class Face(SKTypeface typeface)
    {
        private SKShaper? _shaper;

        public SKFont Font { get; } = new(typeface, ShapingSize);

        public ShapedRun Shape(string text)
        {
            var shaped = (_shaper ??= new SKShaper(typeface)).Shape(text, Font);
            // After shaping, Codepoints holds glyph indices of the typeface, not characters.
            return new ShapedRun(
                typeface,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
                shaped.Width / ShapingSize);
        }
    }
}
