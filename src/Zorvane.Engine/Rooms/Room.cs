namespace Zorvane.Engine.Rooms;

/// <summary>The room that this client is in.</summary>
public sealed class Room
{
    private readonly RoomClient _client;
    private RoomPlayer[] _players = [];
    private bool _isOpen;
    private bool _isListed;

    internal Room(RoomClient client, ref PacketReader packet)
    {
        _client = client;
        (Name, MaxPlayers) = (packet.Name(), packet.Int());
        ReadAccess(ref packet);
        Table = new SharedTable(packet.Table());
        var master = packet.Int();
        client.LocalPlayer.Number = packet.Int();
        for (var others = packet.Count(RoomLimits.Players); others > 0; others--) Add(ref packet);
        _players = [.. _players, client.LocalPlayer];
        Master = Member(master);
    }

    public string Name { get; }

    public int MaxPlayers { get; }

    public int PlayerCount => _players.Length;

    /// <summary>A snapshot in order of arrival, the local player included.</summary>
    public IReadOnlyList<RoomPlayer> Players => _players;

    public RoomPlayer Master { get; internal set; }

    /// <summary>For reading; <see cref="SetProperties"/> writes.</summary>
    public PropertyTable Properties => Table.Values;

    /// <summary>Any member can write the room's properties; this tells of the change reported last.</summary>
    public bool WasLastChangeByMaster { get; internal set; }

    /// <summary>Whether anyone can join. Setting it does nothing except on the master.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        set => SetAccess(value, _isListed);
    }

    /// <summary>Whether a random join can find the room. Setting it does nothing except on the master.</summary>
    public bool IsListed
    {
        get => _isListed;
        set => SetAccess(_isOpen, value);
    }

    internal SharedTable Table { get; }

    private bool IsCurrent => _client.IsInRoom && _client.Room == this;

    public bool SetProperties(PropertyTable changes)
    {
        if (IsCurrent) Table.Write(_client, TableOwner.Room, changes);
        return IsCurrent;
    }

    public RoomPlayer? Find(int number)
    {
        foreach (var player in _players)
            if (player.Number == number) return player;
        return null;
    }

    internal RoomPlayer Member(int number) => Find(number) ?? throw RoomProtocolException.Malformed("player number");

    internal RoomPlayer Add(ref PacketReader packet)
    {
        _players = [.. _players, new RoomPlayer(_client, packet.Int(), packet.Name(), packet.Table())];
        return _players[^1];
    }

    internal void Remove(RoomPlayer leaver) => _players = [.. _players.Where(player => player != leaver)];

    internal void ReadAccess(ref PacketReader packet) => (_isOpen, _isListed) = (packet.Bool(), packet.Bool());

    private void SetAccess(bool open, bool listed)
    {
        if (!IsCurrent || !Master.IsLocal) return;
        (_isOpen, _isListed) = (open, listed);
        _client.Send(_client.Begin(RoomMessage.SetAccess).Bool(open).Bool(listed));
    }
}
