using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>A property table that refuses, whole, a write that would make it too large.</summary>
internal sealed class BoundedTable
{
    private readonly int mostBytes;

    public BoundedTable(int mostBytes, PropertyTable initial)
    {
        this.mostBytes = mostBytes;
        Merge(initial);
    }

    public PropertyTable Values { get; private set; } = [];

    public void Merge(PropertyTable changes)
    {
        var merged = Values.Copy();
        merged.Merge(changes);
        var bytes = merged.Sum(entry => sizeof(char) * (entry.Key.Length + (entry.Value is string text ? text.Length : 8)));
        if (merged.Count > RoomLimits.TableKeys || bytes > mostBytes) throw RoomProtocolException.OverLimit("properties");
        Values = merged;
    }
}
