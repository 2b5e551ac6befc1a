using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zorvane.Protocol.Serialization;

namespace Zorvane.Protocol;

/// <summary>
/// The one JSON dialect of game and server. Public fields and stored properties are written under their exact names in
/// declaration order; enums are integers and vectors x, y, z. Nothing reads as null: an absent or null member is an empty
/// text, list or record. Numbers may arrive as texts and texts as numbers.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordShape.Apply } },
        Converters =
        {
            new TextConverter(),
            new FlagConverter(),
            new NumberConverter<int>((writer, value) => writer.WriteNumberValue(value)),
            new NumberConverter<long>((writer, value) => writer.WriteNumberValue(value)),
            new NumberConverter<float>((writer, value) => writer.WriteNumberValue(value)),
            new NumberConverter<double>((writer, value) => writer.WriteNumberValue(value)),
        },
    };

    private static readonly JsonSerializerOptions Indented =
        new(Options) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Options);

    /// <summary>Reads a record; a text that is empty or not such a record (an HTML error page, say) gives an empty one.</summary>
    public static T Read<T>(string? text)
    {
        TryRead(text, out T value);
        return value;
    }

    /// <summary>As <see cref="Read"/>, for callers that must tell an unreadable text from an empty record.</summary>
    public static bool TryRead<T>(string? text, out T value)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(text) && JsonSerializer.Deserialize<T>(text, Options) is { } read)
            {
                value = read;
                return true;
            }
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            // Unreadable text is an expected answer, reported through the result.
        }

        value = (T)RecordShape.Empty(typeof(T), Options)!;
        return false;
    }

    /// <summary>A deep copy.</summary>
    public static T Copy<T>(T value) where T : notnull => Read<T>(Write(value));
}
