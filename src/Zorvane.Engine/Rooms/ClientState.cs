/*
 * Gives one value for each stage of a client's connection to rooms.
 */
namespace Zorvane.Engine.Rooms;

public enum ClientState
{
    Disconnected,
    Connecting,
    OnMasterServer,
    JoiningLobby,
    InLobby,
    Joining,
    InRoom,
    Leaving,
}
