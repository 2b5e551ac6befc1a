/*
 * Relays what happens to the connection and the room to whoever listens, so that the source of a
 * report need not know its listeners. Each FireEvent method takes the signal of the same name,
 * passes it through Logged and raises it with the arguments unchanged. The signals are static and
 * readonly, so the whole program shares one instance of each for its entire run, across scene
 * changes too.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The room service's reports, passed on for any number of screens and managers.</summary>
public static class RoomEvents
{
    public static readonly Signal OnRoomNetworkConnected = new();
    public static readonly Signal OnConnectedToMaster = new();
    /// <summary>
    /// Carries the cause, so a listener can tell one kind of loss from another.
    /// </summary>
    public static readonly Signal<DisconnectCause> OnDisconnected = new();
    public static readonly Signal OnJoinedLobby = new();
    public static readonly Signal OnLeftLobby = new();
    public static readonly Signal OnCreatedRoom = new();
    /// <summary>
    /// The three failure signals share one shape, the return code first and then the message, so
    /// one handler can serve them all.
    /// </summary>
    public static readonly Signal<short, string> OnCreateRoomFailed = new();
    public static readonly Signal OnJoinedRoom = new();
    public static readonly Signal<short, string> OnJoinRoomFailed = new();
    public static readonly Signal<short, string> OnJoinRandomFailed = new();
    public static readonly Signal OnLeftRoom = new();
    public static readonly Signal<RoomPlayer> OnPlayerEnteredRoom = new();
    public static readonly Signal<RoomPlayer> OnPlayerLeftRoom = new();
    public static readonly Signal<PropertyTable> OnRoomPropertiesUpdate = new();
    /// <summary>
    /// Gives the player whose table changed, then the changes. A key's presence does not prove a
    /// new value, since writes through RoomUtility send unchanged keys along.
    /// </summary>
    public static readonly Signal<RoomPlayer, PropertyTable> OnPlayerPropertiesUpdate = new();
    public static readonly Signal<RoomPlayer> OnMasterClientSwitched = new();

    public static void FireEvent_OnRoomNetworkConnected() => OnRoomNetworkConnected.Logged().Raise();

    public static void FireEvent_OnConnectedToMaster() => OnConnectedToMaster.Logged().Raise();

    public static void FireEvent_OnDisconnected(DisconnectCause cause) => OnDisconnected.Logged().Raise(cause);

    public static void FireEvent_OnJoinedLobby() => OnJoinedLobby.Logged().Raise();

    public static void FireEvent_OnLeftLobby() => OnLeftLobby.Logged().Raise();

    public static void FireEvent_OnCreatedRoom() => OnCreatedRoom.Logged().Raise();

    /// <summary>
    /// Creating, joining by name and joining at random each have their own failure report, so a
    /// listener to one of them does not hear the others.
    /// </summary>
    public static void FireEvent_OnCreateRoomFailed(short returnCode, string message) =>
        OnCreateRoomFailed.Logged().Raise(returnCode, message);

    public static void FireEvent_OnJoinedRoom() => OnJoinedRoom.Logged().Raise();

    public static void FireEvent_OnJoinRoomFailed(short returnCode, string message) =>
        OnJoinRoomFailed.Logged().Raise(returnCode, message);

    public static void FireEvent_OnJoinRandomFailed(short returnCode, string message) =>
        OnJoinRandomFailed.Logged().Raise(returnCode, message);

    public static void FireEvent_OnLeftRoom() => OnLeftRoom.Logged().Raise();

    public static void FireEvent_OnPlayerEnteredRoom(RoomPlayer player) => OnPlayerEnteredRoom.Logged().Raise(player);

    public static void FireEvent_OnPlayerLeftRoom(RoomPlayer player) => OnPlayerLeftRoom.Logged().Raise(player);

    public static void FireEvent_OnRoomPropertiesUpdate(PropertyTable changes) => OnRoomPropertiesUpdate.Logged().Raise(changes);

    public static void FireEvent_OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes) =>
        OnPlayerPropertiesUpdate.Logged().Raise(player, changes);

    /// <summary>
    /// The argument is the new master, not the one who gave up the role.
    /// </summary>
    public static void FireEvent_OnMasterClientSwitched(RoomPlayer master) => OnMasterClientSwitched.Logged().Raise(master);
}
