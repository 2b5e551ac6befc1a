using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The game scene's front to the room service: it brings the client from wherever the menu left it to the master server,
/// and at the end out of the match room and back to the menu.
/// </summary>
public sealed class GameSceneRoomConnectionManager : SceneRoomFront
{
    private const float LeavePollSeconds = 0.1f;

    private static int _teamCode;

    /// <summary>From leaving the match room until the menu is loaded. The match ignores the master server meanwhile.</summary>
    public bool _isLeavingGameScene;

    private string _userIdOfMasterClientOfJoinedRoom = "";

    public static GameSceneRoomConnectionManager Instance { get; private set; } = null!;

    public static int TeamCode => _teamCode != 0 ? _teamCode : _teamCode = Rng.Range(111111, 999999);

    public bool IsConnected => Client.IsConnected;

    public string UserIdOfMasterClient
    {
        get => CurrentRoomId == $"{TeamCode}" ? NetworkUserId : _userIdOfMasterClientOfJoinedRoom;
        set => _userIdOfMasterClientOfJoinedRoom = value;
    }

    protected override string GuardPhrase => GameSettings.Current.MatchGuardPhrase;

    /// <summary>In any state not named here a report from the service is already on its way.</summary>
    public void InitializeConnection()
    {
        Logger.Log(Client.State.ToString(), LogColor.Blue);
        switch (Client.State)
        {
            case ClientState.Disconnected: ConnectToServer(); break;
            case ClientState.OnMasterServer: RoomEvents.FireEvent_OnConnectedToMaster(); break;
            case ClientState.InLobby: RoomEvents.FireEvent_OnJoinedLobby(); break;
            case ClientState.InRoom: LeaveRoom(); break;
        }
    }

    public void LeaveGameScene()
    {
        _isLeavingGameScene = true;
        RoomUtility.ClearPlayerProperties(LocalPlayer);
        LeaveRoom();
        Run(ReturnToMenu());
    }

    public void JoinLobby() => Client.JoinLobby();

    public void CreateRoomWithOptions(string roomId, RoomOptions options) => Client.CreateRoom(roomId, options);

    public void JoinRandomRoom(PropertyTable expectedProperties, byte maxPlayer) =>
        Client.JoinRandomRoom(expectedProperties, maxPlayer);

    public void JoinOrCreateRoomForDuo(string roomId) => JoinOrCreateRoom(GameMode.Duo, roomId, GetDuoModeRoomOptions());

    public void JoinOrCreateRoomForSquad(string roomId) => JoinOrCreateRoom(GameMode.Squad, roomId, GetSquadModeRoomOptions());

    public void Disconnect() => Client.Disconnect();

    public Entity? InstantiateSceneObject(string name, Vector3 position, Quaternion rotation) =>
        Client.CreateForRoom(name, position, rotation);

    /// <summary>The room's owner sends everyone else away; anyone else goes.</summary>
    public override void LeaveTeam()
    {
        if (Client.Room?.Name != $"{TeamCode}") LeaveRoom();
        else foreach (var player in OtherPlayers) CloseConnection(player);
    }

    public void SaveMasterClientUserIdOfJoinedRoom() => UserIdOfMasterClient = Client.Room?.Master.UserId ?? "";

    public void SetLocalPlayerProperties() => LocalPlayer.SetProperties(new PropertyTable
    {
        [PlayerProperties.PlayerName] = PlayerDataLocalStorage.PlayerName,
        [PlayerProperties.PlayerID] = PlayerDataLocalStorage.PlayerID,
        [PlayerProperties.RoomUserId] = NetworkUserId,
        [PlayerProperties.Health] = 100f,
        [PlayerProperties.MaxHealth] = 100f,
        [PlayerProperties.SelectedCharacterIndex] = PlayerDataLocalStorage.SelectedCharacterIndex,
        [PlayerProperties.SelectedAnimationIndex] = PlayerDataLocalStorage.SelectedAnimationIndex,
        [PlayerProperties.SpawnPosition] = 0,
        [PlayerProperties.OpponentKillCount] = 0,
        [PlayerProperties.MonsterKillCount] = 0,
        [PlayerProperties.TreasureWonCount] = 0,
    });

    protected override void OnCreated() => Instance = this;

    // Kept, it would hold the left match's front, and what hangs on it, until the next match.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(Client.ConnectedToMaster, RoomEvents.FireEvent_OnConnectedToMaster);
        Listen(Client.RoomPropertiesChanged, RoomEvents.FireEvent_OnRoomPropertiesUpdate);
    }

    protected override void OnStart() => InitializeConnection();

    private static void JoinOrCreateRoom(GameMode mode, string roomId, RoomOptions options)
    {
        Log.Info($"Room Id {mode} :{roomId}");
        Client.JoinOrCreateRoom(MainMenuRoomConnectionManager.RoomName(mode, roomId), options);
    }

    private IEnumerable<Wait> ReturnToMenu()
    {
        while (!IsConnectedToMasterServer && _isLeavingGameScene) yield return Wait.Seconds(LeavePollSeconds);
        _isLeavingGameScene = false;
        FadeManager.FadeOut(SceneNames.MenuAfter(Scenes.Current));
    }
}
