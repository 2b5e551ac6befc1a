using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>
/// A property table that refuses, whole, a write that would make it too large. No writer may fill more than a quarter
/// of it, so one who tries is stopped before the others' writes begin to fail.
/// </summary>
internal sealed class BoundedTable
{
    private const int Shares = 4;

    private readonly int _bytesPerWriter;
    private Dictionary<string, (RelaySession Writer, int Bytes)> _charges = [];

    public BoundedTable(int bytesPerWriter, RelaySession writer, PropertyTable initial)
    {
        _bytesPerWriter = bytesPerWriter;
        Merge(writer, initial);
    }

    public PropertyTable Values { get; } = [];

    public void Merge(RelaySession writer, PropertyTable changes)
    {
        var charges = _charges.ToDictionary();
        foreach (var (key, value) in changes)
        {
            // Writers send whole tables; what they only repeat is not theirs.
            if (value is null) charges.Remove(key);
            else if (!value.Equals(Values[key]))
                charges[key] = (writer, SizeOf(key) + (value is string text ? SizeOf(text) : 12));
        }

        var own = charges.Values.Where(charge => charge.Writer == writer).ToArray();
        if (own.Length > RoomLimits.TableKeys / Shares || own.Sum(charge => charge.Bytes) > _bytesPerWriter
            || charges.Count > RoomLimits.TableKeys || charges.Values.Sum(charge => charge.Bytes) > _bytesPerWriter * Shares)
            throw RoomProtocolException.OverLimit("properties");
        _charges = charges;
        Values.Merge(changes);
    }

    private static int SizeOf(string text) => System.Text.Encoding.UTF8.GetByteCount(text);
}
