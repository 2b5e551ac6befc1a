namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Put into any scene, connects to the room service and says so in the log.</summary>
public sealed class RoomTest : Behaviour
{
    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnRoomNetworkConnected, () => Log.Info("Connected to master"));
        Listen(RoomClient.Main.Connected, RoomEvents.FireEvent_OnRoomNetworkConnected);
        Listen(RoomClient.Main.ConnectedToMaster, RoomEvents.FireEvent_OnConnectedToMaster);
    }

    protected override void OnStart() => RoomClient.Main.Connect();
}
