using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Zorvane.Server.Api;

/// <summary>Something that an endpoint cannot accept. Answered with HTTP 422, and the transaction is undone.</summary>
internal sealed class BadRequestException(string message) : Exception(message);

/// <summary>
/// The named values of a body, a form or a query. Numbers and flags may arrive as texts and the other way round; a member of
/// a nested object is "outer.inner", and an element of a list of texts or numbers "list.0". A value of the wrong shape or
/// size throws <see cref="BadRequestException"/>.
/// </summary>
internal sealed class Fields(Dictionary<string, string?> values)
{
    public static readonly Fields Empty = new([]);

    /// <summary>Whether the values came out of a correctly signed body.</summary>
    public bool IsSigned { get; private init; }

    /// <summary>Equal for equal bodies: how a repeated request is recognised.</summary>
    public string Fingerprint => Secrets.Hash(string.Join('\n', values));

    public static Fields From(IEnumerable<KeyValuePair<string, StringValues>> pairs) =>
        new(pairs.ToDictionary(pair => pair.Key, string? (pair) => pair.Value.ToString()));

    public static async Task<Fields> ParseAsync(byte[] body, string? contentType, string signingKey)
    {
        if (body.Length == 0) return Empty;
        if (body[0] != '{' && contentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal) == true)
            return From(QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body)));

        var members = ReadJson(body);
        return members.Count == 1 && members.GetValueOrDefault("token") is { } token
            ? new Fields(ReadJson(await SignedBody.OpenAsync(token, signingKey))) { IsSigned = true }
            : new Fields(members);
    }

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>Empty when absent.</summary>
    public string Text(string name, int longest = 200) =>
        values.GetValueOrDefault(name, "") is { } text && text.Length <= longest && !text.Any(char.IsControl)
            ? text
            : throw Wrong(name);

    public string RequiredText(string name, int longest = 200) =>
        Text(name, longest) is { Length: > 0 } text ? text : throw Wrong(name);

    /// <summary>A whole number within bounds, which must be there unless <paramref name="absent"/> stands in for it.</summary>
    public int Int(string name, int least = 0, int most = int.MaxValue, int? absent = null)
    {
        var text = Text(name);
        if (text.Length == 0 && absent is { } fallback) return fallback;
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && number >= least && number <= most ? number : throw Wrong(name);
    }

    /// <summary>False when absent.</summary>
    public bool Flag(string name) => Text(name) switch
    {
        "true" or "True" or "1" => true,
        "false" or "False" or "0" or "" => false,
        _ => throw Wrong(name),
    };

    /// <summary>A mobile number with its country code: "8801" and nine digits.</summary>
    public string Phone(string name) =>
        Text(name) is ['8', '8', '0', '1', ..] and { Length: 13 } number && number.All(char.IsAsciiDigit)
            ? number
            : throw Wrong(name);

    public static BadRequestException Wrong(string name) => new($"\"{name}\" is missing or not acceptable.");

    private static Dictionary<string, string?> ReadJson(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            var members = new Dictionary<string, string?>();
            Flatten(document.RootElement, "", members);
            return members;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            throw new BadRequestException("The body is not a JSON object.");
        }
    }

    private static void Flatten(JsonElement record, string prefix, Dictionary<string, string?> members)
    {
        foreach (var member in record.EnumerateObject())
        {
            var (name, value) = (prefix + member.Name, member.Value);
            if (value.ValueKind == JsonValueKind.Null) continue;
            if (value.ValueKind == JsonValueKind.Object) Flatten(value, name + ".", members);
            if (value.ValueKind == JsonValueKind.Array) FlattenList(value, name, members);
            members[name] = value.ValueKind switch
            {
                JsonValueKind.Object or JsonValueKind.Array => null,
                JsonValueKind.String => value.GetString(),
                _ => value.GetRawText(),
            };
        }
    }

    private static void FlattenList(JsonElement list, string name, Dictionary<string, string?> members)
    {
        foreach (var (index, element) in list.EnumerateArray().Index())
        {
            if (element.ValueKind == JsonValueKind.String) members[$"{name}.{index}"] = element.GetString();
            else if (element.ValueKind == JsonValueKind.Number) members[$"{name}.{index}"] = element.GetRawText();
        }
    }
}
