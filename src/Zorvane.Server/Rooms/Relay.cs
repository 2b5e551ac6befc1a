using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>Keeps the rooms and finds each client its way into one. It runs no game rules and knows no transport.</summary>
/// <param name="mostHeldBytes">What all rooms together may keep for late joiners.</param>
/// <param name="matches">Where the matches that rooms host are noted, for the backend.</param>
public sealed class Relay(long mostHeldBytes = Relay.DefaultMostHeldBytes, HostedMatches? matches = null) : IRelay
{
    /// <summary>Some hundred times what a full match keeps.</summary>
    public const long DefaultMostHeldBytes = 256L * 1024 * 1024;

    private readonly OrderedDictionary<string, RelayRoom> _rooms = [];
    private readonly HeldBytes _held = new(mostHeldBytes);

    /// <summary>What the rooms keep for late joiners now.</summary>
    public long HeldBytesNow => _held.Used;

    public IReadOnlyCollection<string> RoomNames => _rooms.Keys;

    internal PacketWriter Packet { get; } = new();

    public IRelaySession Accept(IRelayPeer peer, double now)
    {
        var session = new RelaySession(this, peer, now);
        session.Send(Packet.Begin(RoomMessage.Welcome).Text(session.UserId).Long((long)(now * 1000)));
        return session;
    }

    internal void Join(RelaySession session, JoinRequest request, double now)
    {
        var room = request.Kind == JoinKind.Random
            ? _rooms.Values.FirstOrDefault(each => each.Matches(request.Options) && each.Refusal(session, request) is null)
            : _rooms.GetValueOrDefault(request.Name);
        short? refusal = (request.Kind, room) switch
        {
            (JoinKind.Random, null) => RoomError.NoRandomMatch,
            (JoinKind.Join, null) => RoomError.NoSuchRoom,
            (JoinKind.Create, not null) => RoomError.NameTaken,
            _ => room?.Refusal(session, request),
        };
        if (refusal is { } code)
        {
            session.Send(Packet.Begin(RoomMessage.JoinFailed).Int(code));
            return;
        }

        var playerTable = new BoundedTable(RoomLimits.PlayerTableBytes, session, request.PlayerTable);
        room ??= _rooms[request.Name] = new RelayRoom(request.Name, request.Options, session, Packet, _held, matches);
        room.Admit(session, playerTable, request.ExpectedUsers, now);
    }

    internal void Leave(RoomMember member)
    {
        member.Room.Remove(member);
        if (member.Room.Members.Count > 0) return;
        _rooms.Remove(member.Room.Name);
        member.Room.Objects.Release();
    }
}
