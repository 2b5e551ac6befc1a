namespace Zorvane.Engine.Rooms;

/// <summary>
/// The game's end of the room service. A request changes <see cref="State"/> at once and returns false, doing nothing, in
/// the wrong state. Answers arrive as signals at the start of a later frame, never inside the requesting call.
/// </summary>
public sealed partial class RoomClient
{
    public const float DefaultJoinSeconds = 0.5f, DefaultFailureSeconds = 0.1f;

    private readonly PacketWriter _packet = new();
    private readonly Inbox _inbox = new();
    private readonly MessageReceiver _store;
    private IRoomLink? _link;
    private PendingJoin _join;

    public RoomClient()
    {
        LocalPlayer = new RoomPlayer(this);
        Objects = new NetworkObjects(this);
        _store = _inbox.Add;
    }

    /// <summary>The one that the game uses. Tests of the engine make more.</summary>
    public static RoomClient Main { get; } = new();

    /// <summary>How to reach the relay. The host sets it.</summary>
    public RoomDialer? Dialer { get; set; }

    public int DisconnectTimeoutMilliseconds { get; set; } = RoomLimits.SilenceMilliseconds;

    /// <summary>
    /// The screens are paced for a distant service: with a near one, their messages would replace each other unread.
    /// </summary>
    public float ShortestJoinSeconds { get; set; } = DefaultJoinSeconds;

    /// <summary>Keeps a guest who retries until the host's room exists from spinning.</summary>
    public float ShortestFailureSeconds { get; set; } = DefaultFailureSeconds;

    public int StreamsPerSecond { get; set; } = 15;

    public ClientState State { get; private set; }

    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Connecting);

    public bool IsInRoom => State == ClientState.InRoom;

    public bool IsMaster => LocalPlayer.IsMaster;

    public int RoundTripMilliseconds => _link?.RoundTripMilliseconds ?? 0;

    /// <summary>The same object in every room; its table travels with it.</summary>
    public RoomPlayer LocalPlayer { get; }

    /// <summary>The room from "joined" until "left"; null outside one.</summary>
    public Room? Room { get; private set; }

    /// <summary>The relay's clock in seconds, as well as this client can tell.</summary>
    public double ServerTime => Time.RealElapsed + _serverTimeOffset;

    internal NetworkObjects Objects { get; }

    private bool IsFree => State is ClientState.OnMasterServer or ClientState.InLobby;

    public bool Connect()
    {
        if (State != ClientState.Disconnected) return false;
        _link = (Dialer ?? throw new InvalidOperationException("The room client has no dialer."))(DisconnectTimeoutMilliseconds);
        State = ClientState.Connecting;
        Runtime.FrameBegan.Add(Receive);
        Runtime.FrameEnded.Add(Objects.SendStreams);
        return true;
    }

    public bool Disconnect()
    {
        if (State == ClientState.Disconnected) return false;
        HangUp();
        MainThread.Post(() => Disconnected.Raise(DisconnectCause.ClosedByClient));
        return true;
    }

    public bool JoinLobby() =>
        State == ClientState.OnMasterServer && Request(ClientState.JoiningLobby, Begin(RoomMessage.JoinLobby));

    public bool CreateRoom(string name, RoomOptions options, params string[] expectedUsers) =>
        Join(JoinKind.Create, name, options, expectedUsers);

    public bool JoinRoom(string name) => Join(JoinKind.Join, name, new RoomOptions(), []);

    /// <summary>The room keeps a place for each of the expected users.</summary>
    public bool JoinOrCreateRoom(string name, RoomOptions options, params string[] expectedUsers) =>
        Join(JoinKind.JoinOrCreate, name, options, expectedUsers);

    /// <summary>Joins a listed, open room with space that has this limit and these lobby-visible properties.</summary>
    public bool JoinRandomRoom(PropertyTable expected, int maxPlayers) =>
        Join(JoinKind.Random, "", new RoomOptions { Properties = expected, MaxPlayers = maxPlayers }, []);

    public bool LeaveRoom() => IsInRoom && Request(ClientState.Leaving, Begin(RoomMessage.Leave));

    /// <summary>Any member may take the role; only the master may hand it to another.</summary>
    public bool SetMaster(RoomPlayer player) =>
        IsInRoom && (player.IsLocal || IsMaster) && Request(State, Begin(RoomMessage.SetMaster).Int(player.Number));

    /// <summary>For the master only. The player sees an ordinary leave.</summary>
    public bool RemovePlayer(RoomPlayer player) =>
        IsInRoom && IsMaster && Request(State, Begin(RoomMessage.RemovePlayer).Int(player.Number));

    /// <summary>Creates an object of the local player's on every client, here inside the call. Null outside a room.</summary>
    public Entity? Create(string template, Vector3 position, Quaternion rotation) =>
        IsInRoom ? Objects.Create(template, belongsToRoom: false, position, rotation) : null;

    /// <summary>Creates an object that belongs to whoever is master. Null when this client is not.</summary>
    public Entity? CreateForRoom(string template, Vector3 position, Quaternion rotation) =>
        IsInRoom && IsMaster ? Objects.Create(template, belongsToRoom: true, position, rotation) : null;

    public RoomView? FindView(int viewId) => Objects.Find(viewId);

    internal PacketWriter Begin(RoomMessage message) => _packet.Begin(message);

    internal void Send(PacketWriter packet, bool reliable = true) => _link?.Send(packet.Written, reliable);

    private bool Join(JoinKind kind, string name, RoomOptions options, string[] expectedUsers)
    {
        if (!IsFree) return false;
        _join = new PendingJoin(kind, Time.RealElapsed, State == ClientState.InLobby);
        LocalPlayer.Table.ForgetUnconfirmed();
        return Request(ClientState.Joining,
            new JoinRequest(kind, name, options, expectedUsers, LocalPlayer.Properties).Write(_packet));
    }

    private bool Request(ClientState next, PacketWriter packet)
    {
        Send(packet);
        State = next;
        return true;
    }

    private void HangUp()
    {
        Runtime.FrameBegan.Remove(Receive);
        Runtime.FrameEnded.Remove(Objects.SendStreams);
        _link?.Dispose();
        _link = null;
        _inbox.Clear();
        ForgetRoom(ClientState.Disconnected);
    }

    private void ForgetRoom(ClientState next)
    {
        (Room, State, LocalPlayer.Number) = (null, next, 0);
        Objects.DestroyCreated(_ => true);
    }

    private readonly record struct PendingJoin(JoinKind Kind, double RequestedAt, bool FromLobby);
}
