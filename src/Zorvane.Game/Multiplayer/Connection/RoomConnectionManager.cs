namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Owns the one connection to the room service, on which party rooms and match rooms come and go.</summary>
public sealed class RoomConnectionManager : Singleton<RoomConnectionManager>
{
    private bool _isLossUntold;

    private static RoomClient Client => RoomClient.Main;

    /// <summary>
    /// Ends in one <see cref="RoomEvents.OnConnectedToMaster"/>, from wherever a reload or log-out left the client.
    /// </summary>
    public void ConnectToServer()
    {
        Client.DisconnectTimeoutMilliseconds = 10_000;
        switch (Client.State)
        {
            case ClientState.Disconnected: Client.Connect(); break;
            case ClientState.OnMasterServer: RoomEvents.FireEvent_OnConnectedToMaster(); break;
            case ClientState.InRoom: Client.LeaveRoom(); break;
            case ClientState.JoiningLobby or ClientState.InLobby or ClientState.Joining:
                // On its way into a room that nobody wants any more, and a join cannot be called back.
                Client.Disconnect();
                Client.Connect();
                break;
        }
    }

    public void OnConnectedToServer() => RoomEvents.FireEvent_OnRoomNetworkConnected();

    /// <summary>For the menu, which cannot work without the connection: tells of a loss during the start-up or sign-in.</summary>
    public void TellEarlierLoss()
    {
        if (_isLossUntold && Client.State == ClientState.Disconnected) OfferReload();
        _isLossUntold = false;
    }

    protected override void OnEnabled()
    {
        Listen(Client.ConnectedToMaster, RoomEvents.FireEvent_OnConnectedToMaster);
        Listen(Client.Disconnected, OnDisconnected);
    }

    private static void OfferReload() => PopupHandler.HandleDisconnectionFromRoomService(Utilities.ReloadApplication, null);

    private void OnDisconnected(DisconnectCause cause)
    {
        // The start-up watches its own connections, and whoever stopped the push channel has told the player why.
        // A channel that was merely lost says nothing: a server that dies takes it down before the rooms time out.
        _isLossUntold = Scenes.Current is SceneNames.Loading or SceneNames.LoginOption;
        if (_isLossUntold) return;
        if (!PushAppManager.Exists || !PushAppManager.Instance.IsWanted) return;
        RoomEvents.FireEvent_OnDisconnected(cause);
        OfferReload();
    }
}
