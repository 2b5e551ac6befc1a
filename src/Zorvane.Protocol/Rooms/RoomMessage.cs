namespace Zorvane.Protocol.Rooms;

/// <summary>
/// The first byte of every message. Each entry lists what follows it, from the client (→) and from the relay (←).
/// Players are named by their number in the room, times are the relay's milliseconds.
/// </summary>
public enum RoomMessage : byte
{
    /// <summary>← user id, time.</summary>
    Welcome = 1,

    /// <summary>→ and ← nothing.</summary>
    JoinLobby,

    /// <summary>
    /// → a <see cref="JoinRequest"/>. ← created, time, name, limit, open, listed, table, master, own number, members.
    /// </summary>
    Join,

    /// <summary>← the code.</summary>
    JoinFailed,

    /// <summary>→ and ← nothing.</summary>
    Leave,

    /// <summary>← number, user id, table.</summary>
    PlayerEntered,

    /// <summary>← number, the master from now on.</summary>
    PlayerLeft,

    /// <summary>→ and ← the new master.</summary>
    SetMaster,

    /// <summary>→ the player to remove.</summary>
    RemovePlayer,

    /// <summary>→ and ← open, listed.</summary>
    SetAccess,

    /// <summary>→ whose table (see <see cref="TableOwner"/>), changes. ← the writer, then the same.</summary>
    SetProperties,

    /// <summary>→ and ← view id, belongs to the room, template, position, rotation.</summary>
    CreateObject,

    /// <summary>→ and ← view id.</summary>
    DestroyObject,

    /// <summary>→ target, view id, method, arguments. ← sender, was master, view id, method, arguments.</summary>
    Call,

    /// <summary>→ time, then view id and block for each object. ← the sender, then the same. Unreliable.</summary>
    Stream,

    /// <summary>→ frame number, Opus frame. ← the speaker, then the same. Unreliable.</summary>
    Voice,
}

/// <summary>The two tables that a write can name other than by a player's number.</summary>
public static class TableOwner
{
    public const int Room = 0;

    /// <summary>The writer's own table: a client that is still joining does not know its number yet.</summary>
    public const int Self = int.MaxValue;
}
