/*
 * Reads texts and enum members out of loosely typed values; a missing value falls back to a
 * default, while an unknown enum name throws.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>Look-ups in the untyped data of push events.</summary>
public static class DataFactoryHelper
{
    /// <summary>
    /// A missing key and a key holding null both give the default, and other values become text:
    /// the number 12 gives "12".
    /// </summary>
    public static string GetDictonaryValue(IReadOnlyDictionary<string, object?> table, string key, string defaultValue) =>
        table.GetValueOrDefault(key)?.ToString() ?? defaultValue;

    /// <summary>
    /// The name check is exact and case-sensitive. It also turns away numerals such as "1", which
    /// Enum.Parse alone would accept.
    /// </summary>
    public static T EnumFromString<T>(string text) where T : struct, Enum => Enum.GetNames<T>().Contains(text)
        ? Enum.Parse<T>(text)
        : throw new ArgumentException($"{text} is not a valid enum type for: {typeof(T).Name}");
}
