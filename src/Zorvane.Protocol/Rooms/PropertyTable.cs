using System.Collections;

namespace Zorvane.Protocol.Rooms;

/// <summary>
/// The properties of a player or a room, or a set of changes to them, in which a key without a value means "remove".
/// Values are bool, int, float, string or Vector3; an enumeration is kept as its number.
/// </summary>
public sealed class PropertyTable : IReadOnlyCollection<KeyValuePair<string, object?>>
{
    private readonly Dictionary<string, object?> _values = [];

    public int Count => _values.Count;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The value, or null for a key that is absent.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value is Enum member ? Convert.ToInt32(member) : value;
    }

    public bool ContainsKey(string key) => _values.ContainsKey(key);

    public void Apply(string key, object? value)
    {
        if (value is null) _values.Remove(key);
        else this[key] = value;
    }

    public void Merge(PropertyTable changes)
    {
        foreach (var (key, value) in changes) Apply(key, value);
    }

    public PropertyTable Copy()
    {
        var copy = new PropertyTable();
        foreach (var (key, value) in _values) copy._values[key] = value;
        return copy;
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
