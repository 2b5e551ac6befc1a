using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in the profile. A key that is absent or of the other kind reads as the fallback. Every
/// change is written at once, and answers false when the disk refused it.
/// </summary>
public static class Preferences
{
    private static JsonObject _values = [];
    private static string? _path;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static bool SetInt(string key, int value) => Set(key, value);

    public static bool SetString(string key, string value) => Set(key, value);

    public static bool DeleteAll()
    {
        _values.Clear();
        return Save();
    }

    internal static void Load(string path)
    {
        (_path, _values) = (path, []);
        if (!File.Exists(path)) return;
        try
        {
            var stored = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false });

            // Texts are decoded only on use. A broken one must fail here, and not every later write.
            stored?.ToJsonString();
            _values = stored as JsonObject ?? [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || Files.IsRefusal(failure))
        {
            Log.Warning($"The stored preferences cannot be read and start afresh: {failure.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static bool Set(string key, JsonNode? value)
    {
        _values[key] = value;
        return Save();
    }

    private static bool Save()
    {
        try
        {
            if (_path is not null) Files.Replace(_path, _values.ToJsonString());
            return true;
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            Log.Warning($"The preferences cannot be stored: {failure.Message}");
            return false;
        }
    }
}
