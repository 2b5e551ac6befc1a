/*
 * Reads and writes the property tables of players and rooms. Generic reads look the key up and
 * hand a found value to a cast, a missing one to a default chosen by type. Writes copy the current
 * table, lay the new values over the copy and pass it to SetProperties. The Parse methods are more
 * lenient: they work on a table given to them and turn unusable text into zero or false.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// Typed access to the properties of players and rooms. An absent key reads as a default; a value of another type throws.
/// A write sends the whole table, so listeners see every key of it as changed.
/// </summary>
public static class RoomUtility
{
    /// <summary>
    /// Length of the default arrays, except where ShortArray applies: an absent int[] has 20 zeros
    /// when read from a player or a given room, but 6 when read from the current room.
    /// </summary>
    private const int LongArray = 20;
    private const int ShortArray = 6;

    private static Room? CurrentRoom
    {
        get
        {
            if (RoomClient.Main.Room is null) Log.Info("Not connected to a room");
            return RoomClient.Main.Room;
        }
    }

    public static T GetPlayerProperties<T>(RoomPlayer? player, string propertiesName)
    {
        if (player is null) Log.Info("Player is null");
        // The pattern matches only non-null values, so a key stored as null reads like an absent
        // one.
        return player?.Properties[propertiesName] is { } value ? Cast<T>(value) : Default<T>();
    }

    public static T GetRoomProperties<T>(string propertiesName) =>
        CurrentRoom?.Properties[propertiesName] is { } value ? Cast<T>(value) : CurrentRoomDefault<T>();

    public static T GetRoomProperties<T>(Room? room, string propertiesName)
    {
        if (room is null) Log.Info("Not connected to the network");
        // A plain cast: a wrong type throws here too, but without the two log lines that Cast
        // writes.
        return room?.Properties[propertiesName] is { } value ? (T)value : Default<T>();
    }

    public static object? GetRoomProperties(Room room, string propertiesName) => room.Properties[propertiesName];

    public static void SetPlayerProperties(RoomPlayer? player, string propertiesName, object? value) =>
        SetPlayerPropertiesArray(player, [propertiesName], [value]);

    /// <summary>
    /// Keys and values pair up by position. For a null player nothing happens, and the table is not
    /// even read.
    /// </summary>
    public static void SetPlayerPropertiesArray(RoomPlayer? player, string[] propertiesName, object?[] value) =>
        player?.SetProperties(With(player.Properties, propertiesName, value));

    /// <summary>
    /// Overwrites with null each key that is not excluded, which makes later reads give defaults.
    /// With keys name and is_ready and name excluded, is_ready becomes null and name is sent again
    /// unchanged.
    /// </summary>
    public static void ClearPlayerProperties(RoomPlayer? player, IEnumerable<string>? excludedKeys = null)
    {
        var keys = player?.Properties.Keys.Except(excludedKeys ?? []).ToArray() ?? [];
        SetPlayerPropertiesArray(player, keys, new object?[keys.Length]);
    }

    public static void SetRoomProperties(string propertiesName, object? value) =>
        SetRoomPropertiesArray([propertiesName], [value]);

    public static void SetRoomPropertiesArray(string[] propertiesName, object?[] value)
    {
        if (CurrentRoom is { } room) room.SetProperties(With(room.Properties, propertiesName, value));
    }

    /// <summary>
    /// Changes the options' own table in place, with no copy and no send, so it must run before the
    /// options are used to create a room.
    /// </summary>
    public static void SetRoomPropertiesForRoomOptions(RoomOptions roomOptions, string propertiesName, object value) =>
        roomOptions.Properties[propertiesName] = value;

    /// <summary>
    /// The separator follows every value: adding "a" and then "b" with "," gives "a,b,". Splitting
    /// the result therefore yields an empty last piece.
    /// </summary>
    public static void AddToPlayerProperties(RoomPlayer? player, string propertiesName, string value, string seperation) =>
        SetPlayerProperties(player, propertiesName, $"{player?.Properties[propertiesName]}{value}{seperation}");

    /// <summary>
    /// An absent value counts as the type's default, so the first increase stores the amount
    /// itself. Types without an arm, such as double, throw, and so does a null string.
    /// </summary>
    public static void IncreasePlayerProperties<T>(RoomPlayer? player, string propertiesName, T value) =>
        SetPlayerProperties(player, propertiesName, (GetPlayerProperties<T>(player, propertiesName), value) switch
        {
            (int old, int more) => old + more,
            (float old, float more) => old + more,
            (Vector3 old, Vector3 more) => old + more,
            (string old, string more) => old + more,
            _ => throw new ArgumentException($"Values of type {typeof(T).Name} cannot be added.", nameof(value)),
        });

    public static int IncreaseRoomProperties(string propertiesName, int value)
    {
        // Without a room nothing is stored and the amount comes back as if the count had started
        // at zero. In a room that holds 5, adding 2 stores and returns 7.
        if (CurrentRoom is null) return value;
        var sum = GetRoomProperties<int>(propertiesName) + value;
        SetRoomProperties(propertiesName, sum);
        return sum;
    }

    public static string ParseString(PropertyTable? data, string name)
    {
        var value = data?[name];
        if (value is not (null or string)) Log.Info("Invalid type string and parse with : " + value.GetType().Name);
        // A value that is not a string gives empty text. In a string the escaped at sign is
        // restored, so "a&#x0040;b" becomes "a@b".
        return (value as string ?? "").Replace("&#x0040;", "@");
    }

    public static int ParseInt(PropertyTable? data, string name) => Parse<int>(data, name);

    public static float ParseFloat(PropertyTable? data, string name) => Parse<float>(data, name);

    public static double ParseDouble(PropertyTable? data, string name) => Parse<double>(data, name);

    public static bool ParseBool(PropertyTable? data, string name) => Parse<bool>(data, name);

    /// <summary>
    /// Unlike its neighbours this one casts: an absent key gives null and another type throws.
    /// </summary>
    public static int[]? ParseIntArray(PropertyTable? data, string name) => (int[]?)data?[name];

    public static RoomPlayer? GetRoomPlayerFromID(string userId) =>
        RoomClient.Main.Room?.Players.FirstOrDefault(player => player.UserId == userId);

    public static bool CompareRoomPlayers(RoomPlayer player01, RoomPlayer player02) => player01.UserId == player02.UserId;

    private static PropertyTable With(PropertyTable table, string[] keys, object?[] values)
    {
        // The values go into a copy, so the current table stays as it was until SetProperties
        // deals with the change. Zip stops at the shorter array, and a repeated key keeps its last
        // value.
        var copy = table.Copy();
        foreach (var (key, value) in keys.Zip(values)) copy[key] = value;
        return copy;
    }

    private static T Cast<T>(object value)
    {
        // Unboxing needs the exact type: a stored int 5 read as float throws instead of
        // converting. The log names the stored type, which is the one the caller should ask for.
        try { return (T)value; }
        catch (InvalidCastException fault)
        {
            Log.Info("Exception : " + fault.Message);
            Log.Info("Type should be : " + value.GetType().Name);
            throw;
        }
    }

    /// <summary>
    /// Works on the value's text, so the number 5 and the text "5" both parse as 5. The text "2.5"
    /// read as int gives 0, and "1" read as bool gives false.
    /// </summary>
    private static T Parse<T>(PropertyTable? data, string name) where T : struct, IParsable<T> =>
        T.TryParse(data?[name]?.ToString(), CultureInfo.InvariantCulture, out var parsed) ? parsed : default;

    /// <summary>
    /// Strings and the listed types get an empty object instead of null, so callers can index or
    /// read at once. Other reference types, bool[] among them, give null. The detour through object
    /// is needed because the compiler allows no direct cast from a concrete type to T.
    /// </summary>
    private static T Default<T>() =>
        "" is T text ? text
        : typeof(T) == typeof(int[]) ? (T)(object)new int[LongArray]
        : typeof(T) == typeof(string[]) ? (T)(object)Enumerable.Repeat("", LongArray).ToArray()
        : typeof(T) == typeof(PropertyTable) ? (T)(object)new PropertyTable()
        : default!;

    /// <summary>
    /// Overrides three array types for the current room before falling back to Default. An absent
    /// string[] is empty here, but holds 20 empty strings when read from a given room.
    /// </summary>
    private static T CurrentRoomDefault<T>() =>
        typeof(T) == typeof(bool[]) ? (T)(object)new bool[ShortArray]
        : typeof(T) == typeof(int[]) ? (T)(object)new int[ShortArray]
        : typeof(T) == typeof(string[]) ? (T)(object)Array.Empty<string>()
        : Default<T>();
}
