using System.Reflection;

namespace Zorvane.Pilot.Harness;

public static class Hubs
{
    /// <summary>For use inside a game: how many listen to each static signal of the game and its engine.</summary>
    public static Dictionary<string, int> Listeners() =>
        new[] { typeof(ZorvaneGame), typeof(Runtime) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.BaseType?.Name == typeof(SignalBase<>).Name)
            .ToDictionary(
                field => $"{field.DeclaringType!.Name}.{field.Name}",
                field => (int)field.FieldType.GetProperty(nameof(Signal.Count))!.GetValue(field.GetValue(null))!);
}
