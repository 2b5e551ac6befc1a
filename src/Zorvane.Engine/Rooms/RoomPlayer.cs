namespace Zorvane.Engine.Rooms;

/// <summary>A member of the room, or the local player wherever it is. The table stays readable after a member has left.</summary>
public sealed class RoomPlayer
{
    private readonly RoomClient _client;

    internal RoomPlayer(RoomClient client, int number = 0, string userId = "", PropertyTable? table = null)
    {
        (_client, Number, UserId) = (client, number, userId);
        Table = new SharedTable(table ?? []);
    }

    /// <summary>The place in the order of arrival, from 1 and never reused within a room; 0 outside one.</summary>
    public int Number { get; internal set; }

    /// <summary>Issued by the relay for one connection, and the same in every room.</summary>
    public string UserId { get; internal set; }

    /// <summary>A name for logs. It stays on this client.</summary>
    public string Nickname { get; set; } = "";

    public bool IsLocal => _client.LocalPlayer == this;

    public bool IsMaster => _client.Room?.Master == this;

    /// <summary>For reading; <see cref="SetProperties"/> writes.</summary>
    public PropertyTable Properties => Table.Values;

    internal SharedTable Table { get; }

    /// <summary>
    /// Merges the changes in, here at once. The local player's table can be written in any state, another's by the master.
    /// </summary>
    public bool SetProperties(PropertyTable changes)
    {
        if (!IsLocal && !(_client.IsInRoom && _client.IsMaster && _client.Room!.Players.Contains(this))) return false;
        Table.Write(_client, IsLocal ? TableOwner.Self : Number, changes);
        return true;
    }

    public override string ToString() => $"#{Number} {Nickname}";
}
