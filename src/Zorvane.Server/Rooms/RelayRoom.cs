using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>A room's members, master and properties. Everything is passed on as it is handled, which gives the room one order.</summary>
internal sealed class RelayRoom
{
    private readonly RoomOptions options;
    private readonly PacketWriter packet;
    private readonly BoundedTable table;
    private readonly HashSet<string> expectedUsers = [];
    private bool isListed;
    private int lastNumber;

    public RelayRoom(string name, RoomOptions options, PacketWriter packet)
    {
        (Name, this.options, this.packet) = (name, options, packet);
        (IsOpen, isListed) = (options.IsOpen, options.IsListed);
        table = new BoundedTable(RoomLimits.RoomTableBytes, options.Properties);
        Objects = new RoomObjects(this, packet);
    }

    public string Name { get; }
    public bool IsOpen { get; private set; }
    public RoomObjects Objects { get; }
    public RoomMember? Master { get; private set; }

    /// <summary>In order of arrival.</summary>
    public List<RoomMember> Members { get; } = [];

    public RoomMember? Find(int number) => Members.Find(member => member.Number == number);

    public bool Matches(RoomOptions wanted) =>
        isListed && wanted.MaxPlayers == options.MaxPlayers &&
        wanted.Properties.All(entry => options.LobbyKeys.Contains(entry.Key) && Equals(entry.Value, table.Values[entry.Key]));

    public short? Refusal(RelaySession newcomer, JoinRequest request)
    {
        if (!IsOpen) return RoomError.Closed;
        // A set, so that someone who is both expected and present takes one place.
        HashSet<string> places = [newcomer.UserId, .. request.ExpectedUsers, .. expectedUsers, .. Members.Select(each => each.Session.UserId)];
        var limit = options.MaxPlayers == 0 ? RoomLimits.Players : options.MaxPlayers;
        return places.Count > limit || lastNumber == ViewIds.HighestPlayerNumber ? RoomError.Full : null;
    }

    public void Admit(RelaySession session, BoundedTable playerTable, string[] expected, double now)
    {
        var member = session.Member = new RoomMember(this, session, ++lastNumber, playerTable);
        var isNew = Master is null;
        Master ??= member;
        expectedUsers.UnionWith(expected);
        Broadcast(Describe(member, packet.Begin(RoomMessage.PlayerEntered)));
        Members.Add(member);

        packet.Begin(RoomMessage.Join).Bool(isNew).Long((long)(now * 1000)).Text(Name).Int(options.MaxPlayers)
            .Bool(IsOpen).Bool(isListed).Table(table.Values).Int(Master.Number).Int(member.Number).Int(Members.Count - 1);
        foreach (var other in Members.SkipLast(1)) Describe(other, packet);
        session.Send(packet);
        Objects.Replay(member);
    }

    public void Remove(RoomMember member)
    {
        member.Session.Member = null;
        Members.Remove(member);
        Objects.RemoveThoseOf(member);
        if (member.IsMaster) Master = Members.FirstOrDefault();
        if (Master is not null) Broadcast(packet.Begin(RoomMessage.PlayerLeft).Int(member.Number).Int(Master.Number));
    }

    public void SetMaster(RoomMember member)
    {
        if (member.IsMaster) return;
        Master = member;
        Broadcast(packet.Begin(RoomMessage.SetMaster).Int(member.Number));
    }

    public void SetAccess(RoomMember sender, PacketReader request)
    {
        var (open, listed) = (request.Bool(), request.Bool());
        request.ExpectEnd();
        if (sender.IsMaster) (IsOpen, isListed) = (open, listed);
        packet.Begin(RoomMessage.SetAccess).Bool(IsOpen).Bool(isListed);
        if (sender.IsMaster) Broadcast(packet, except: sender);
        else sender.Session.Send(packet);
    }

    public void SetProperties(RoomMember writer, PacketReader request)
    {
        var owner = request.Int();
        var changes = request.Table();
        request.ExpectEnd();
        if (owner == TableOwner.Self) owner = writer.Number;
        if ((owner == TableOwner.Room ? table : Find(owner)?.Table) is not { } target) return;

        packet.Begin(RoomMessage.SetProperties).Int(writer.Number).Int(owner);
        if (owner == TableOwner.Room || owner == writer.Number || writer.IsMaster)
        {
            target.Merge(changes);
            Broadcast(packet.Table(changes));
            return;
        }

        // The writer lost the master's role on the way and has already changed its own copy: put that right.
        foreach (var key in changes.Keys.ToArray()) changes[key] = target.Values[key];
        writer.Session.Send(packet.Table(changes));
    }

    public void Speak(RoomMember speaker, PacketReader request)
    {
        if (request.Rest.Length > RoomLimits.UnreliableBytes) throw RoomProtocolException.OverLimit("voice frame");
        Broadcast(packet.Begin(RoomMessage.Voice).Int(speaker.Number).Int(request.Int()).Raw(request.Rest), speaker, reliable: false);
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
