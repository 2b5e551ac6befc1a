/*
 * Carries a client's wish to enter a room across the wire and back. Write and Read form a pair
 * without field names or tags, so both must keep the same order of values.
 */
namespace Zorvane.Protocol.Rooms;

public enum JoinKind : byte
{
    Create,
    Join,
    JoinOrCreate,
    Random,
}

/// <summary>A request to enter a room. For a random join the options hold the limit and properties to look for.</summary>
public sealed record JoinRequest(
    JoinKind Kind, string Name, RoomOptions Options, string[] ExpectedUsers, PropertyTable PlayerTable)
{
    public PacketWriter Write(PacketWriter packet) =>
        packet.Begin(RoomMessage.Join).Byte((byte)Kind).Text(Name)
            .Int(Options.MaxPlayers).Bool(Options.IsListed).Bool(Options.IsOpen).Table(Options.Properties)
            .Texts(Options.LobbyKeys)
            .Texts(ExpectedUsers).Table(PlayerTable);

    public static JoinRequest Read(ref PacketReader packet)
    {
        // The message kind passed to Begin is not read here, so the reader must already stand past
        // it. Casting accepts any byte, hence the check: 3 is Random, 4 is refused.
        var kind = (JoinKind)packet.Byte();
        if (!Enum.IsDefined(kind)) throw RoomProtocolException.Malformed("kind of join");
        var name = packet.Name();
        var options = new RoomOptions
        {
            MaxPlayers = packet.Count(RoomLimits.Players),
            IsListed = packet.Bool(),
            IsOpen = packet.Bool(),
            Properties = packet.Table(),
            LobbyKeys = packet.Names(),
        };
        // Arguments are evaluated left to right, so the expected users are read before the
        // player's table, as written.
        var request = new JoinRequest(kind, name, options, packet.Names(), packet.Table());
        packet.ExpectEnd();
        return request;
    }
}
