/*
 * Keeps one room's membership and shared state, and tells its members of changes. A join is judged
 * by Refusal and carried out by Admit; after that RelaySession hands over the client's room
 * messages, and those about objects go to Objects, which sends through Broadcast. The relay, the
 * room and its objects build messages in the same PacketWriter, so one must be sent before the
 * next is begun.
 */
using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>
/// A room's members, master and properties. Everything is passed on as it is handled, which gives the room one order.
/// </summary>
internal sealed class RelayRoom
{
    private readonly RoomOptions _options;
    private readonly PacketWriter _packet;
    private readonly BoundedTable _table;
    private readonly HashSet<string> _expectedUsers = [];
    private bool _isListed;
    /// <summary>
    /// Only goes up, so a number is not used again after its member leaves.
    /// </summary>
    private int _lastNumber;

    private readonly HostedMatches? _matches;
    private HostedMatch? _match;

    public RelayRoom(
        string name, RoomOptions options, RelaySession creator, PacketWriter packet, HeldBytes held, HostedMatches? matches)
    {
        _matches = matches;
        (Name, _options, _packet) = (name, options, packet);
        (IsOpen, _isListed) = (_options.IsOpen, _options.IsListed);
        // Throws when the properties exceed the creator's share. The relay stores the room only
        // after this constructor returns, so such a room never comes to exist there.
        _table = new BoundedTable(RoomLimits.RoomTableBytes, creator, _options.Properties);
        Objects = new RoomObjects(this, _packet, held);
    }

    public string Name { get; }
    public bool IsOpen { get; private set; }
    public RoomObjects Objects { get; }
    public RoomMember? Master { get; private set; }

    /// <summary>In order of arrival.</summary>
    public List<RoomMember> Members { get; } = [];

    /// <summary>An object was made here from the template of that name.</summary>
    public void NoteCreation(string template) =>
        _match = _matches?.Note(_match, template, Members.Select(PlayerOf).OfType<int>()) ?? _match;

    // The account that the backend vouches holds this member's connection: the game shows its ticket in its own table.
    private int? PlayerOf(RoomMember member) =>
        _matches?.PlayerOf(member.Table.Values[HostedMatches.TicketKey], member.Session.UserId);

    public RoomMember? Find(int number) => Members.Find(member => member.Number == number);

    /// <summary>
    /// A wanted property counts only if its key is among the room's lobby keys. With none wanted, a
    /// listed room with the same MaxPlayers is enough.
    /// </summary>
    public bool Matches(RoomOptions wanted) =>
        _isListed && wanted.MaxPlayers == _options.MaxPlayers &&
        wanted.Properties.All(entry => _options.LobbyKeys.Contains(entry.Key) && Equals(entry.Value, _table.Values[entry.Key]));

    /// <summary>
    /// Null means that the newcomer may enter. With a limit of 4, two members, one absent expected
    /// user and a newcomer who expects one friend need 5 places, so the room is full; if the
    /// newcomer is that expected user, they need 4 and it gets in.
    /// </summary>
    public short? Refusal(RelaySession newcomer, JoinRequest request)
    {
        if (!IsOpen) return RoomError.Closed;
        // A set, so that someone who is both expected and present takes one place.
        HashSet<string> places =
            [newcomer.UserId, .. request.ExpectedUsers, .. _expectedUsers, .. Members.Select(each => each.Session.UserId)];
        var limit = _options.MaxPlayers == 0 ? RoomLimits.Players : _options.MaxPlayers;
        // Numbers are not reused, so a room that has given out the highest one admits nobody,
        // however few members remain.
        return places.Count > limit || _lastNumber == ViewIds.HighestPlayerNumber ? RoomError.Full : null;
    }

    public void Admit(RelaySession session, BoundedTable playerTable, string[] expected, double now)
    {
        var member = session.Member = new RoomMember(this, session, ++_lastNumber, playerTable);
        var isNew = Master is null;
        Master ??= member;
        _expectedUsers.UnionWith(expected);
        // Sent before the newcomer is in the list, so only the others get it; the newcomer learns
        // its own number from the Join reply.
        Broadcast(Describe(member, _packet.Begin(RoomMessage.PlayerEntered)));
        Members.Add(member);

        _packet.Begin(RoomMessage.Join).Bool(isNew).Long((long)(now * 1000)).Text(Name).Int(_options.MaxPlayers)
            .Bool(IsOpen).Bool(_isListed).Table(_table.Values).Int(Master.Number).Int(member.Number).Int(Members.Count - 1);
        // The newcomer is last in the list, so skipping one entry agrees with the count just
        // written.
        foreach (var other in Members.SkipLast(1)) Describe(other, _packet);
        session.Send(_packet);
        Objects.Replay(member);
    }

    /// <summary>
    /// The leaver is off the list before a master is chosen and the news is sent. The role passes
    /// to the earliest arrival still here: if 1 is master of 2 and 3 and leaves, they hear
    /// PlayerLeft with 1 and 2. When the last member goes, Master becomes null and nothing is sent.
    /// </summary>
    public void Remove(RoomMember member)
    {
        member.Session.Member = null;
        Members.Remove(member);
        Objects.RemoveThoseOf(member);
        if (member.IsMaster) Master = Members.FirstOrDefault();
        if (Master is not null) Broadcast(_packet.Begin(RoomMessage.PlayerLeft).Int(member.Number).Int(Master.Number));
    }

    public void SetMaster(RoomMember member)
    {
        if (member.IsMaster) return;
        Master = member;
        Broadcast(_packet.Begin(RoomMessage.SetMaster).Int(member.Number));
    }

    public void SetAccess(RoomMember sender, PacketReader request)
    {
        var (open, listed) = (request.Bool(), request.Bool());
        request.ExpectEnd();
        if (sender.IsMaster) (IsOpen, _isListed) = (open, listed);
        // Written after the change, so it carries what now stands: the others get the master's new
        // values, and anyone else who asked gets the unchanged ones back.
        _packet.Begin(RoomMessage.SetAccess).Bool(IsOpen).Bool(_isListed);
        if (sender.IsMaster) Broadcast(_packet, except: sender);
        else sender.Session.Send(_packet);
    }

    public void SetProperties(RoomMember writer, PacketReader request)
    {
        var owner = request.Int();
        var changes = request.Table();
        request.ExpectEnd();
        if (owner == TableOwner.Self) owner = writer.Number;
        if ((owner == TableOwner.Room ? _table : Find(owner)?.Table) is not { } target) return;

        _packet.Begin(RoomMessage.SetProperties).Int(writer.Number).Int(owner);
        if (owner == TableOwner.Room || owner == writer.Number || writer.IsMaster)
        {
            // Merge throws when a limit would be passed, so it comes before the broadcast and a
            // refused change reaches nobody.
            target.Merge(writer.Session, changes);
            Broadcast(_packet.Table(changes));
            return;
        }

        // The writer lost the master's role on the way and has already changed its own copy: put that right.
        foreach (var key in changes.Keys.ToArray()) changes[key] = target.Values[key];
        writer.Session.Send(_packet.Table(changes));
    }

    public void Speak(RoomMember speaker, PacketReader request)
    {
        if (request.Rest.Length > RoomLimits.UnreliableBytes) throw RoomProtocolException.OverLimit("voice frame");
        // Arguments are read from left to right, so Rest here is what follows the Int.
        Broadcast(_packet.Begin(RoomMessage.Voice).Int(speaker.Number).Int(request.Int()).Raw(request.Rest), speaker,
            reliable: false);
    }

    public void Broadcast(PacketWriter message, RoomMember? except = null, bool reliable = true)
    {
        foreach (var member in Members)
        {
            if (member != except) member.Session.Send(message, reliable);
        }
    }

    private static PacketWriter Describe(RoomMember member, PacketWriter packet) =>
        packet.Int(member.Number).Text(member.Session.UserId).Table(member.Table.Values);
}
