/*
 * Turns the relay's messages into state changes and signals at the start of a frame. Receive polls
 * the link into the inbox and passes each due message to Handle, which chooses by the current
 * State and the message's kind; news of members, properties and objects goes on to HandleInRoom.
 * State and Room are set before signals such as JoinedRoom and LeftRoom, so listeners see the new
 * situation. Listeners may call back into the client, which is why several steps check State, Room
 * or the link again after raising one.
 */
namespace Zorvane.Engine.Rooms;

// What the relay says, and the signals that it becomes.
public sealed partial class RoomClient
{
    /// <summary>The relay has been reached. <see cref="ConnectedToMaster"/> follows.</summary>
    public readonly Signal Connected = new();

    /// <summary>Free to join: after connecting and after leaving a room, but not after a failed join.</summary>
    public readonly Signal ConnectedToMaster = new();

    /// <summary>
    /// Receive raises it after hanging up, with the link's cause or the protocol fault's; a call to
    /// Disconnect posts it to the main thread instead.
    /// </summary>
    public readonly Signal<DisconnectCause> Disconnected = new();
    public readonly Signal JoinedLobby = new();
    /// <summary>
    /// Comes when a join requested from the lobby is answered, whether it succeeded or failed, not
    /// when it is requested.
    /// </summary>
    public readonly Signal LeftLobby = new();
    public readonly Signal CreatedRoom = new();
    public readonly Signal JoinedRoom = new();
    /// <summary>
    /// Also follows a removal by the master. A lost connection raises Disconnected without it.
    /// </summary>
    public readonly Signal LeftRoom = new();

    /// <summary>With a <see cref="RoomError"/> and its message, as are the next two.</summary>
    public readonly Signal<short, string> CreateRoomFailed = new();
    /// <summary>
    /// Covers JoinOrCreateRoom as well as JoinRoom.
    /// </summary>
    public readonly Signal<short, string> JoinRoomFailed = new();
    public readonly Signal<short, string> JoinRandomFailed = new();

    public readonly Signal<RoomPlayer> PlayerEntered = new();
    public readonly Signal<RoomPlayer> PlayerLeft = new();
    public readonly Signal<RoomPlayer> MasterSwitched = new();

    /// <summary>With the keys that were sent, changed or not. The writer hears it too.</summary>
    public readonly Signal<PropertyTable> RoomPropertiesChanged = new();
    public readonly Signal<RoomPlayer, PropertyTable> PlayerPropertiesChanged = new();

    /// <summary>
    /// Seconds to add to Time.RealElapsed for the relay's clock; set by the welcome and again by
    /// each join.
    /// </summary>
    private double _serverTimeOffset;

    internal delegate void VoiceReceiver(RoomPlayer speaker, int frameNumber, ReadOnlySpan<byte> frame);

    internal event VoiceReceiver? VoiceArrived;

    internal void Hear(RoomPlayer speaker, int frameNumber, ReadOnlySpan<byte> frame) =>
        VoiceArrived?.Invoke(speaker, frameNumber, frame);

    private void Receive()
    {
        if (_link is not { } link) return;
        link.Poll(_store);
        // If the link has ended, the loop does not start, and HangUp clears whatever is still
        // queued.
        var ended = link.Ended;
        try
        {
            // With the default 0.5 seconds, a join requested at 10.0 and answered at 10.1 stays
            // queued until the first frame at or after 10.5.
            while (ended is null && _inbox.TryPeek(out var next) && IsDue(next.Kind))
            {
                using var message = _inbox.Take();
                Handle(message.Kind, new PacketReader(message.Body), message.ArrivedAt);
            }
        }
        catch (RoomProtocolException fault)
        {
            ended = fault.Cause;
        }
        // A listener may have disconnected, and even connected anew, during the loop; the new link
        // must not be closed for the old one's end.
        if (ended is not { } cause || _link != link) return;
        HangUp();
        Disconnected.Raise(cause);
    }

    // Whatever follows a held answer waits behind it, so the room's order is kept.
    private bool IsDue(RoomMessage kind) => kind switch
    {
        RoomMessage.Join => Time.RealElapsed >= _join.RequestedAt + ShortestJoinSeconds,
        RoomMessage.JoinFailed => _join.Kind == JoinKind.Random || Time.RealElapsed >= _join.RequestedAt + ShortestFailureSeconds,
        _ => true,
    };

    private void Handle(RoomMessage kind, PacketReader packet, double arrivedAt)
    {
        // A pair without a case is ignored: while Leaving, only Leave counts. Leave stands above
        // the general InRoom case, or a removal by the master would reach HandleInRoom, which has
        // no case for it.
        switch (State, kind)
        {
            case (ClientState.Connecting, RoomMessage.Welcome):
                LocalPlayer.UserId = packet.Name();
                SetClock(packet.Long(), arrivedAt);
                State = ClientState.OnMasterServer;
                Connected.Raise();
                if (IsConnected) ConnectedToMaster.Raise();
                break;
            case (ClientState.JoiningLobby, RoomMessage.JoinLobby):
                State = ClientState.InLobby;
                JoinedLobby.Raise();
                break;
            case (ClientState.Joining, RoomMessage.Join): OnJoined(packet, arrivedAt); break;
            case (ClientState.Joining, RoomMessage.JoinFailed): OnJoinFailed((short)packet.Int()); break;
            case (ClientState.InRoom or ClientState.Leaving, RoomMessage.Leave):
                ForgetRoom(ClientState.OnMasterServer);
                LeftRoom.Raise();
                if (IsConnected) ConnectedToMaster.Raise();
                break;
            case (ClientState.InRoom, _): HandleInRoom(Room!, kind, packet); break;
        }
    }

    private void OnJoined(PacketReader packet, double arrivedAt)
    {
        if (_join.FromLobby) LeftLobby.Raise();
        // A LeftLobby listener may have disconnected, and a room must not be entered then.
        if (State != ClientState.Joining) return;
        var isNew = packet.Bool();
        SetClock(packet.Long(), arrivedAt);
        (Room, State) = (new Room(this, ref packet), ClientState.InRoom);
        if (isNew) CreatedRoom.Raise();
        // A CreatedRoom listener that disconnects sets Room to null, so this is skipped; after
        // LeaveRoom it is still raised, as Room stays until the relay answers.
        if (Room is not null) JoinedRoom.Raise();
    }

    private void OnJoinFailed(short code)
    {
        // Chosen before any signal is raised, because a LeftLobby listener can start another join
        // and overwrite _join.
        var failed = _join.Kind switch
        {
            JoinKind.Create => CreateRoomFailed,
            JoinKind.Random => JoinRandomFailed,
            _ => JoinRoomFailed,
        };
        State = ClientState.OnMasterServer;
        if (_join.FromLobby) LeftLobby.Raise();
        failed.Raise(code, RoomError.Describe(code));
    }

    private void HandleInRoom(Room room, RoomMessage kind, PacketReader packet)
    {
        switch (kind)
        {
            case RoomMessage.PlayerEntered: PlayerEntered.Raise(room.Add(ref packet)); break;
            // Reads the leaver first, then the master from now on. A number that is not in the
            // room throws, which ends the connection.
            case RoomMessage.PlayerLeft: OnPlayerLeft(room, room.Member(packet.Int()), room.Member(packet.Int())); break;
            case RoomMessage.SetMaster: MasterSwitched.Raise(room.Master = room.Member(packet.Int())); break;
            case RoomMessage.SetAccess: room.ReadAccess(ref packet); break;
            case RoomMessage.SetProperties: OnPropertiesSet(room, packet.Int(), packet.Int(), packet.Table()); break;
            case RoomMessage.CreateObject: Objects.OnCreated(packet); break;
            case RoomMessage.DestroyObject: Objects.DestroyCreated(packet.Int()); break;
            // Find, not Member: a caller who is no longer in the room becomes a null player
            // instead of a fault.
            case RoomMessage.Call: Objects.OnCall(new Caller(room.Find(packet.Int()), packet.Bool()), packet); break;
            case RoomMessage.Stream: Objects.OnStream(packet); break;
            case RoomMessage.Voice when room.Find(packet.Int()) is { } speaker: Hear(speaker, packet.Int(), packet.Rest); break;
        }
    }

    /// <summary>
    /// The order matters to listeners: the leaver is already out of Players, PlayerLeft finds the
    /// new master in place, and the leaver's objects are destroyed only after it. Objects of the
    /// room have a null Creator and stay.
    /// </summary>
    private void OnPlayerLeft(Room room, RoomPlayer leaver, RoomPlayer master)
    {
        room.Remove(leaver);
        if (room.Master != master) MasterSwitched.Raise(room.Master = master);
        PlayerLeft.Raise(leaver);
        Objects.DestroyCreated(view => view.Creator == leaver.Number);
    }

    private void OnPropertiesSet(Room room, int writer, int owner, PropertyTable changes)
    {
        var isOwnWrite = writer == LocalPlayer.Number;
        if (owner == TableOwner.Room)
        {
            room.WasLastChangeByMaster = writer == room.Master.Number;
            room.Table.Confirm(changes, isOwnWrite);
            // The signal carries what arrived, even where Confirm passed it over. After two own
            // writes to one key, the first confirmation leaves one outstanding, so the table keeps
            // the second value while the signal shows the first.
            RoomPropertiesChanged.Raise(changes);
            return;
        }
        var player = room.Member(owner);
        player.Table.Confirm(changes, isOwnWrite);
        PlayerPropertiesChanged.Raise(player, changes);
    }

    /// <summary>
    /// Adds half the round trip for the way here and counts from the arrival, since a join answer
    /// may have been held in the inbox. With 60000 ms, a round trip of 80 ms and arrival at 12.0,
    /// the offset is 60.04 - 12.0 = 48.04.
    /// </summary>
    private void SetClock(long serverMilliseconds, double arrivedAt) =>
        _serverTimeOffset = (serverMilliseconds + RoundTripMilliseconds / 2.0) / 1000 - arrivedAt;
}
