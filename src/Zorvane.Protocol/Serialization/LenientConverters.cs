/*
 * Converters that accept a text, flag or number whichever scalar form the JSON uses. Reading
 * passes through TextConverter.ReadScalar, which turns the token into text for the others to
 * interpret, so 5 and "5" give the same number. Objects and arrays raise a JsonException. Writing
 * uses the normal JSON form where there is one.
 */
using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.Protocol.Serialization;

internal sealed class TextConverter : JsonConverter<string>
{
    /// <summary>
    /// Without this the serializer would handle null itself, and neither Read nor Write could turn
    /// it into an empty text.
    /// </summary>
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadScalar(ref reader);

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value ?? "");

    internal static string ReadScalar(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => "",
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False =>
            Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
        _ => throw new JsonException("Expected a text, a number or a flag."),
    };
}

internal sealed class FlagConverter : JsonConverter<bool>
{
    /// <summary>
    /// Any other scalar is false, including null, an empty text and the number 2.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        TextConverter.ReadScalar(ref reader) is "true" or "True" or "1";

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}

internal sealed class NumberConverter<T>(Action<Utf8JsonWriter, T> write) : JsonConverter<T> where T : struct, INumber<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = TextConverter.ReadScalar(ref reader);
        // Null arrives here as an empty text too, so both read as zero.
        if (text.Length == 0) return T.Zero;
        // The Float style lets an integer type accept "5.0" or "1e3", while "5.5" or a value out
        // of range throws.
        return T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException($"Expected a number that fits {typeof(T).Name}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // JSON has no number for NaN or infinity, so they travel as text, which Read can parse
        // again.
        if (T.IsFinite(value)) write(writer, value);
        else writer.WriteStringValue(value.ToString(null, CultureInfo.InvariantCulture));
    }
}
