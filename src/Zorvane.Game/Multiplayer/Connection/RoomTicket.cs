namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// Shows in the player's own table, for every room it joins, the backend's ticket for this relay connection: the relay
/// counts a match for an account only when the backend has vouched that the account holds the connection. A new
/// connection, or a new account on it, asks again.
/// </summary>
public sealed class RoomTicket : Singleton<RoomTicket>
{
    private const string Purpose = "RoomTicket";

    private string _askedFor = "", _ticket = "";

    private static RoomClient Client => RoomClient.Main;

    protected override void OnEnabled()
    {
        Listen(Client.ConnectedToMaster, Ask);
        Listen(Client.JoinedRoom, Show);
        Listen(Scenes.Loaded, _ =>
        {
            Ask();
            Show();
        });
        Listen(ServerCommunicationManager.OnServerResponse, OnReply);
        Listen(ServerCommunicationManager.OnServerResponseError, (_, _, purpose) => Forget(purpose));
        Listen(ServerCommunicationManager.OnNoReply, Forget);
    }

    // Asked again with the next scene.
    private void Forget(string purpose)
    {
        if (purpose == Purpose) _askedFor = "";
    }

    // Not during the start-up or sign-in, which read or mend the saved record themselves.
    private static bool IsSignedIn => Scenes.Current is not ("" or SceneNames.Loading or SceneNames.LoginOption);

    private void Ask()
    {
        if (!IsSignedIn || !Client.IsConnected) return;
        var (connection, player) = (Client.LocalPlayer.UserId, PlayerDataLocalStorage.PlayerID);
        if (connection.Length == 0 || player.Length == 0) return;
        if (_askedFor == connection + player) return;
        _ticket = "";
        _askedFor = connection + player;
        ServerCommunicationHandler.GetRoomTicket(connection, Purpose);
    }

    private void OnReply(long status, string body, string purpose)
    {
        if (purpose != Purpose || !Json.TryRead(body, out RoomTicketResponse reply) || reply.code != 200) return;
        _ticket = reply.data.ticket;
        Show();
    }

    // The table travels from room to room, but what a room's screens write into it may leave the ticket out.
    private void Show()
    {
        if (_ticket.Length == 0 || Equals(Client.LocalPlayer.Properties[RoomEnums.PlayerProperties.RoomTicket], _ticket)) return;
        Client.LocalPlayer.SetProperties(new PropertyTable { [RoomEnums.PlayerProperties.RoomTicket] = _ticket });
    }
}
