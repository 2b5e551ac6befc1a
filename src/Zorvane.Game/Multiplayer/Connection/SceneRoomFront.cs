namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// What the menu's and the match's fronts to the room service share: the room operations, the roster of partners, and
/// passing the service's reports on to <see cref="RoomEvents"/> for as long as the scene lives.
/// </summary>
public abstract class SceneRoomFront : Behaviour
{
    public RoomPlayer LocalPlayer => Client.LocalPlayer;

    public string NetworkUserId => LocalPlayer.UserId;

    public bool IsMasterClient => Client.IsMaster;

    public bool IsConnectedInRoom => Client.IsInRoom;

    public bool IsConnectedToMasterServer => Client.State == ClientState.OnMasterServer;

    /// <summary>The room's name without its mode prefix; empty outside a room.</summary>
    public string CurrentRoomId => Client.Room?.Name.Split('_') is { } pieces ? pieces[Math.Min(1, pieces.Length - 1)] : "";

    public int CurrentRoomMaxPlayer => Client.Room?.MaxPlayers ?? 0;

    public int TotalNumberOfConnectedPlayers => Client.Room?.PlayerCount ?? 0;

    public int CountOfPlayersInMyCurrentTeam => Roster.Count;

    /// <summary>The other members of the room, in order of arrival.</summary>
    public IEnumerable<RoomPlayer> OtherPlayers => Client.Room?.Players.Where(player => !player.IsLocal) ?? [];

    protected static RoomClient Client => RoomClient.Main;

    /// <summary>The partners' user ids, in the order in which they were added.</summary>
    protected List<string> Roster { get; } = [];

    /// <summary>What <see cref="RemoveAllPlayersFromTeamList"/> must be given.</summary>
    protected abstract string GuardPhrase { get; }

    public void ConnectToServer() => Client.Connect();

    public RoomOptions GetDuoModeRoomOptions() => new() { MaxPlayers = 2, IsListed = false };

    public RoomOptions GetSquadModeRoomOptions() => new() { MaxPlayers = 4 };

    public void CreateRoom(string roomId) => Client.CreateRoom(roomId, GetDuoModeRoomOptions());

    public void CreateRoomForSquad(string roomId) => Client.CreateRoom(roomId, GetSquadModeRoomOptions());

    /// <summary>Joins the room of exactly this name, and never creates it.</summary>
    public void JoinRoomById(string roomId)
    {
        Log.Info("Room Id :" + roomId);
        Client.JoinRoom(roomId);
    }

    public void LeaveRoom() => Client.LeaveRoom();

    public virtual void LeaveTeam() => LeaveRoom();

    public void CloseConnection(RoomPlayer otherPlayer) => Client.RemovePlayer(otherPlayer);

    public void SetLocalPlayerNickname(string nickName) => LocalPlayer.Nickname = nickName;

    /// <summary>The flag travels alone: with any of the details it would read as a change of those.</summary>
    public void SetLocalPlayerReadyProperties(bool isReady) =>
        LocalPlayer.SetProperties(new PropertyTable { [RoomEnums.PlayerProperties.IsReady] = isReady });

    public void AddPlayerInTeamList(string userId) => Roster.Add(userId);

    public bool IsPlayerInMyTeam(RoomPlayer player) => Roster.Contains(player.UserId);

    /// <summary>The partner's slot, counted from 1; -1 for a stranger.</summary>
    public int GetIndexOfTeammatePlayer(RoomPlayer player) =>
        Roster.IndexOf(player.UserId) is >= 0 and var index ? index + 1 : -1;

    public int RemovePlayerFromListAndReturnItsIndex(RoomPlayer player)
    {
        var slot = GetIndexOfTeammatePlayer(player);
        Roster.Remove(player.UserId);
        return slot;
    }

    public void TriggerEventAndAddPlayerInTeamList(RoomPlayer newPlayer)
    {
        AddPlayerInTeamList(newPlayer.UserId);
        GameModeEvents.FireEvent_OnTeammatePartnerConnected(newPlayer, Roster.Count);
    }

    public void TriggerEventAndRemovePlayerFromFriendList(RoomPlayer player)
    {
        var slot = RemovePlayerFromListAndReturnItsIndex(player);
        if (slot >= 0) GameModeEvents.FireEvent_OnTeammatePartnerDisconnected(player, slot);
    }

    public void LookForAndGetPartnerPlayers()
    {
        foreach (var player in OtherPlayers) TriggerEventAndAddPlayerInTeamList(player);
    }

    public void RemoveAllPlayersFromTeamList(string phrase)
    {
        if (phrase == GuardPhrase) Roster.Clear();
        else Log.Error("The password is not given");
    }

    protected override void OnEnabled()
    {
        Listen(Client.JoinedLobby, RoomEvents.FireEvent_OnJoinedLobby);
        Listen(Client.LeftLobby, RoomEvents.FireEvent_OnLeftLobby);
        Listen(Client.CreatedRoom, RoomEvents.FireEvent_OnCreatedRoom);
        Listen(Client.CreateRoomFailed, RoomEvents.FireEvent_OnCreateRoomFailed);
        Listen(Client.JoinedRoom, OnJoinedRoom);
        Listen(Client.JoinRoomFailed, RoomEvents.FireEvent_OnJoinRoomFailed);
        Listen(Client.JoinRandomFailed, RoomEvents.FireEvent_OnJoinRandomFailed);
        Listen(Client.LeftRoom, RoomEvents.FireEvent_OnLeftRoom);
        Listen(Client.PlayerEntered, RoomEvents.FireEvent_OnPlayerEnteredRoom);
        Listen(Client.PlayerLeft, RoomEvents.FireEvent_OnPlayerLeftRoom);
        Listen(Client.PlayerPropertiesChanged, RoomEvents.FireEvent_OnPlayerPropertiesUpdate);
        Listen(Client.MasterSwitched, RoomEvents.FireEvent_OnMasterClientSwitched);
    }

    private static void OnJoinedRoom()
    {
        Log.Info("Room Joined");
        RoomEvents.FireEvent_OnJoinedRoom();
    }
}
