using System.Text.Json;

namespace Zorvane.Engine.Platform;

/// <summary>Named events, written as JSON lines into the profile. Nothing leaves the machine.</summary>
public static class Analytics
{
    public static string FilePath => Path.Combine(Profile.DataFolder, "analytics.jsonl");

    /// <summary>Whose events these are, from now on; empty while that is not known.</summary>
    public static string UserId { get; set; } = "";

    public static void Log(string name, params (string Key, object? Value)[] parameters)
    {
        var line = JsonSerializer.Serialize(new
        {
            time = Time.Now.ToString("yyyy-MM-dd HH:mm:ss"),
            user = UserId,
            name,
            parameters = parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value),
        });
        try
        {
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            Core.Log.Warning($"The event {name} was not recorded: {failure.Message}");
        }
    }
}
