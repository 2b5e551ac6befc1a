namespace Zorvane.Protocol.Rooms;

/// <summary>What a new room is like.</summary>
public sealed record RoomOptions
{
    /// <summary>The player limit; 0 is as many as the relay allows.</summary>
    public int MaxPlayers { get; init; }

    /// <summary>Whether a random join can find the room. An unlisted room can still be joined by name.</summary>
    public bool IsListed { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    public PropertyTable Properties { get; init; } = [];

    /// <summary>The keys of <see cref="Properties"/> that a random join can match.</summary>
    public string[] LobbyKeys { get; init; } = [];
}
