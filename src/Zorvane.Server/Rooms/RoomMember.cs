namespace Zorvane.Server.Rooms;

/// <summary>One stay of one client in one room.</summary>
internal sealed class RoomMember(RelayRoom room, RelaySession session, int number, BoundedTable table)
{
    public RelayRoom Room { get; } = room;
    public RelaySession Session { get; } = session;
    public int Number { get; } = number;
    public BoundedTable Table { get; } = table;

    public bool IsMaster => Room.Master == this;

    // What the room keeps on this member's account.
    public int Objects { get; set; }
    public int StoredCalls { get; set; }
    public int StoredBytes { get; set; }
}
