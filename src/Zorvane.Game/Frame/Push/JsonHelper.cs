/*
 * Converts between JSON text and plain .NET objects. Both Deserialize methods go through Parse,
 * which turns a failure into null plus a message, and ToTree copies the parsed document into
 * dictionaries and lists. Only the generic form logs that message.
 */
using System.Text.Json;

namespace Halvorn.Zorvane.Frame;

/// <summary>JSON as an untyped tree: name-to-value tables, lists, texts, numbers, booleans and null.</summary>
public static class JsonHelper
{
    /// <summary>Null when the text is not JSON.</summary>
    public static object? Deserialize(string json) => Parse(json, out _);

    /// <summary>Null when the text is not JSON, or is JSON of another kind.</summary>
    public static T? Deserialize<T>(string json) where T : class
    {
        // T has to be a type that ToTree builds, such as Dictionary<string, object?> or
        // List<object?>. Text like [1] read as a dictionary gives null without a warning, since
        // the parse itself succeeded.
        var tree = Parse(json, out var problem);
        if (problem is not null) Log.Warning("Invalid json, exception while parsing: " + problem);
        return tree as T;
    }

    public static string Serialize(object? value) => JsonSerializer.Serialize(value);

    private static object? Parse(string json, out string? problem)
    {
        try
        {
            problem = null;
            using var document = JsonDocument.Parse(json);
            // The tree has to be complete before the document is disposed on return, which is why
            // ToTree copies into lists and dictionaries and keeps no lazy sequence.
            return ToTree(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            problem = failure.Message;
            return null;
        }
    }

    /// <summary>
    /// For a repeated name the last value wins, so {"a":1,"a":2} gives 2; without the grouping
    /// ToDictionary would throw. Whole numbers that fit become long and others double. The clamp
    /// turns 1e999 from infinity into double.MaxValue, because JsonSerializer refuses to write
    /// infinity by default.
    /// </summary>
    private static object? ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().GroupBy(member => member.Name)
            .ToDictionary(twins => twins.Key, twins => ToTree(twins.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(ToTree).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => Math.Clamp(element.GetDouble(), double.MinValue, double.MaxValue),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
