/*
 * Builds the game's settings from three layers, where a later layer overrides an earlier one: the
 * JSON file, the environment, then the assignments. Load merges them by name, and Assign finds
 * each name's property by reflection, checks the value by the property's type and sets it.
 * Whatever is malformed or unknown ends in a UsageException, so a misspelt name stops the start
 * instead of being ignored.
 */
using System.Globalization;
using System.Reflection;
using Halvorn.Zorvane.Frame;
using Microsoft.Extensions.Configuration;
using Zorvane.Engine.Net;

namespace Zorvane.Desktop.Hosting;

/// <summary>The game's settings: "settings.json" in the data folder, under ZORVANE_GAME_NAME, under --set NAME=VALUE.</summary>
public static class SettingsLoader
{
    public static GameSettings Load(string dataFolder, IEnumerable<string> assignments)
    {
        var file = Path.GetFullPath(Path.Combine(dataFolder, "settings.json"));
        var sources = new ConfigurationBuilder();
        if (File.Exists(file)) sources.AddJsonFile(file);
        // The last assignment of a name wins: Reverse puts it first and DistinctBy keeps the
        // first. From A=1 and a=2, just a=2 remains. A repeated key would make the in-memory
        // source throw.
        sources.AddEnvironmentVariables("ZORVANE_GAME_")
            .AddInMemoryCollection(assignments.Select(Split).Reverse().DistinctBy(a => a.Key.ToLower()));

        // Not the stock binder: it writes every property back, which would freeze the addresses that follow the server's.
        var settings = new GameSettings();
        foreach (var (name, value) in Build(sources, file).AsEnumerable()) Assign(settings, name, value ?? "", file);
        return settings;
    }

    /// <summary>
    /// Splits at the first '=' only, so A=b=c sets A to "b=c".
    /// </summary>
    private static KeyValuePair<string, string?> Split(string assignment) => assignment.Split('=', 2) is [var name, var value]
        ? new(name, value)
        : throw new UsageException("--set takes NAME=VALUE.");

    private static IConfiguration Build(ConfigurationBuilder sources, string file)
    {
        try
        {
            // The files are read here, not when they are added. The innermost exception says what
            // is wrong in the JSON.
            return sources.Build();
        }
        catch (InvalidDataException problem)
        {
            throw new UsageException($"Mend or delete {file}: {problem.GetBaseException().Message}");
        }
    }

    private static void Assign(GameSettings settings, string name, string value, string file)
    {
        var setting = typeof(GameSettings)
            .GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?? throw new UsageException($"There is no setting '{name}'. Remove it from {file}, the environment or --set.");
        if (setting.PropertyType == typeof(int))
        {
            // Every int setting counts as a port: ushort rules out negatives and anything above
            // 65535, and the second test rules out 0.
            setting.SetValue(settings, ushort.TryParse(value, out var port) && port > 0
                ? (int)port
                : throw new UsageException($"The setting {setting.Name} must be a port number."));
        }
        else if (setting.PropertyType == typeof(float))
        {
            // The invariant culture reads 0.5 alike on every machine. NaN parses but fails the
            // range test.
            var isNumber = float.TryParse(value, CultureInfo.InvariantCulture, out var seconds);
            setting.SetValue(settings, isNumber && seconds is >= 0 and <= 60
                ? seconds
                : throw new UsageException($"The setting {setting.Name} must be from 0 to 60 seconds."));
        }
        else if (setting.PropertyType == typeof(bool) || setting.PropertyType == typeof(bool?))
        {
            setting.SetValue(settings, bool.TryParse(value, out var isOn)
                ? isOn
                : throw new UsageException($"The setting {setting.Name} must be true or false."));
        }
        else if (setting.Name.EndsWith("Origin") && !Addresses.TryParseWeb(value, out _))
        {
            throw new UsageException($"The setting {setting.Name} must be an http or https address.");
        }
        else
        {
            setting.SetValue(settings, value);
        }
    }
}
