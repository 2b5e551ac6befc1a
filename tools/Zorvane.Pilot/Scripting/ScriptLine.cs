/*
 * Cuts one script line into a queue of words and hands them out from the front. Split has to run
 * first, since the other readers see only what it queued; Word, Amount and a successful Skip each
 * use up a word, while the IsAt properties only look. Each word remembers whether it was quoted,
 * so quoted text is not mistaken for a number or keyword.
 */
using System.Globalization;
using System.Text;

namespace Zorvane.Pilot.Scripting;

/// <summary>One line of a script as words, taken from left to right. Whatever does not fit throws a format error.</summary>
internal sealed class ScriptLine(int number, string text)
{
    private readonly Queue<(string Text, bool IsQuoted)> _words = [];

    public int Number => number;

    public string Text { get; } = text.Trim();

    public bool IsAtEnd => _words.Count == 0;

    public bool IsAtQuote => _words.TryPeek(out var next) && next.IsQuoted;

    public bool IsAtNumber => _words.TryPeek(out var next) && !next.IsQuoted && IsNumber(next.Text, out _);

    /// <summary>Cuts the line into words, and answers whether there are any.</summary>
    public bool Split()
    {
        // Both readers move the position past what they took. A # ends the line between words or
        // within a bare one, but is plain text inside quotes.
        for (var at = 0; at < Text.Length && Text[at] != '#';)
        {
            if (char.IsWhiteSpace(Text[at])) at++;
            else _words.Enqueue(Text[at] == '"' ? (ReadQuoted(ref at), true) : (ReadBare(ref at), false));
        }
        return !IsAtEnd;
    }

    public string Word(string expected) =>
        _words.TryDequeue(out var word) ? word.Text : throw new FormatException($"Expected {expected}.");

    public float Amount(string expected) =>
        IsNumber(Word(expected), out var amount) && amount >= 0 ? amount : throw new FormatException($"Expected {expected}.");

    /// <summary>
    /// Takes the word only on a match, and a quoted "within" does not match.
    /// </summary>
    public bool Skip(string word) => _words.TryPeek(out var next) && next == (word, false) && _words.TryDequeue(out _);

    /// <summary>
    /// Invariant culture reads 0.5 alike on every machine; IsFinite turns away NaN and infinities,
    /// which TryParse accepts.
    /// </summary>
    private static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private string ReadBare(ref int at)
    {
        var start = at;
        while (at < Text.Length && !char.IsWhiteSpace(Text[at]) && Text[at] != '#') at++;
        return Text[start..at];
    }

    private string ReadQuoted(ref int at)
    {
        var word = new StringBuilder();
        for (at++; at < Text.Length && Text[at] != '"'; at++)
        {
            var isEscape = Text[at] == '\\' && at + 1 < Text.Length && Text[at + 1] is 'n' or '"' or '\\';
            // For an escape, ++at steps onto the second character: \n gives a line break, \" a
            // quotation mark. Any other backslash stays as written.
            word.Append(isEscape && Text[++at] == 'n' ? '\n' : Text[at]);
        }
        // Steps over the closing mark; at the end of the text there was none.
        return at++ < Text.Length ? word.ToString() : throw new FormatException("A quotation mark is not closed.");
    }
}
