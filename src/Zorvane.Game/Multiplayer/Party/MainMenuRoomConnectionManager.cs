using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The menu's front to the room service. In the menu a player always sits in a party room, named after the mode and its
/// host's team code; this joins those rooms, publishes the player there, and carries the party out to the match.
/// </summary>
public sealed class MainMenuRoomConnectionManager : SceneRoomFront
{
    public const int CodeLength = 6;

    private const int SceneViewId = 1;
    private const float LeavePollSeconds = 0.2f;

    private static readonly string[] DetailKeys =
    [
        PlayerProperties.PlayerName, PlayerProperties.SelectedCharacterIndex,
        PlayerProperties.SelectedAnimationIndex, PlayerProperties.ProfilePictureURL,
    ];

    private static string? _teamCode;
    private static string _userIdOfMasterClientOfJoinedRoom = "";

    /// <summary>From the start call until the scene changes. Leaving the room meanwhile does not dissolve the party.</summary>
    public bool isLoadingGameScene;

    private readonly RoomView _roomView = new(SceneViewId);

    public static MainMenuRoomConnectionManager Instance { get; private set; } = null!;

    /// <summary>The id of the party room that this player hosts, drawn once a run.</summary>
    public static string TeamCode => _teamCode ??= string.Concat(Enumerable.Range(0, CodeLength).Select(_ => Rng.Range(0, 10)));

    public string UserIdOfMasterClient
    {
        get => _userIdOfMasterClientOfJoinedRoom;
        set => _userIdOfMasterClientOfJoinedRoom = value;
    }

    /// <summary>Whether the local player hosts the current room.</summary>
    public bool IsHost => IsHostCode(TeamCode);

    protected override string GuardPhrase => GameSettings.Current.PartyGuardPhrase;

    public static string RoomName(GameMode mode, string roomId) => $"{mode}_{roomId}";

    public static bool IsReady(RoomPlayer player) => RoomUtility.GetPlayerProperties<bool>(player, PlayerProperties.IsReady);

    /// <summary>Whether the player with this team code hosts the current room.</summary>
    public bool IsHostCode(string teamCode) => Client.Room is not null && CurrentRoomId == teamCode;

    public RoomOptions GetSoloModeRoomOptions() => new() { MaxPlayers = 2 };

    public RoomOptions GetCustomModeRoomOptions() => new() { MaxPlayers = 16 };

    public RoomOptions GetSurvivalModeRoomOptions() => new() { MaxPlayers = 16 };

    public void JoinOrCreateRoomForSolo(string roomId) => JoinOrCreateRoom(GameMode.Solo, roomId);

    public void JoinOrCreateRoomForDuo(string roomId, bool needToCheckArrivalOfMasterClient) =>
        JoinOrCreateRoom(GameMode.Duo, roomId, needToCheckArrivalOfMasterClient);

    public void JoinOrCreateRoomForSquad(string roomId, bool needToCheckMasterClientArrived) =>
        JoinOrCreateRoom(GameMode.Squad, roomId, needToCheckMasterClientArrived);

    public void JoinOrCreateRoomForCustom(string roomId, bool needToCheckMasterClientArrived) =>
        JoinOrCreateRoom(GameMode.Custom, roomId, needToCheckMasterClientArrived);

    public void JoinOrCreateRoomForSurvival(string roomId, bool needToCheckMasterClientArrived) =>
        JoinOrCreateRoom(GameMode.Survival, roomId, needToCheckMasterClientArrived);

    public void JoinOrCreateRoom(GameMode mode, string roomId, bool keepPlaceForMaster = false)
    {
        Log.Info(roomId);
        var options = mode switch
        {
            GameMode.Solo => GetSoloModeRoomOptions(),
            GameMode.Duo => GetDuoModeRoomOptions(),
            GameMode.Squad => GetSquadModeRoomOptions(),
            GameMode.Custom => GetCustomModeRoomOptions(),
            _ => GetSurvivalModeRoomOptions(),
        };
        Client.JoinOrCreateRoom(RoomName(mode, roomId), options, keepPlaceForMaster ? [UserIdOfMasterClient] : []);
    }

    public void KickPlayer(RoomPlayer otherPlayer) => CloseConnection(otherPlayer);

    public void SetMyselfAsMasterClient() => Client.SetMaster(LocalPlayer);

    public void SetMasterClient(RoomPlayer player) => Client.SetMaster(player);

    public void SaveMasterClientIdForRejoining() => UserIdOfMasterClient = Client.Room?.Master.UserId ?? "";

    public bool IsThisPlayerOriginalMasterClient(RoomPlayer player) => player.UserId == UserIdOfMasterClient;

    public bool IsLocalPlayerExpectedMasterClient() => IsThisPlayerOriginalMasterClient(LocalPlayer);

    public bool IsOriginalMasterClientInRoom() => OtherPlayers.Any(IsThisPlayerOriginalMasterClient);

    public void SetMasterClientPlayerId(string playerId) =>
        RoomUtility.SetRoomProperties(RoomProperties.MasterClientID, playerId);

    public void SetLocalPlayerProperties()
    {
        var table = SavedDetails();
        table[PlayerProperties.PlayerID] = PlayerDataLocalStorage.PlayerID;
        table[PlayerProperties.RoomUserId] = NetworkUserId;
        table[PlayerProperties.IsReady] = false;
        table[PlayerProperties.PersonalLobbyTeamCode] = TeamCode;
        table[PlayerProperties.MapId] = MapSelectionHandler.Instance.Map;
        LocalPlayer.SetProperties(table);
    }

    /// <summary>The player has chosen its boosts, and so is ready, when it sits in a party room.</summary>
    public void BecomeReady()
    {
        if (!IsConnectedInRoom) return;
        SetLocalPlayerReadyProperties(true);
        GameModeEvents.FireEvent_OnPlayerReady();
    }

    public void UpdateLocalPlayerDetailsProperties() => LocalPlayer.SetProperties(SavedDetails());

    public void UpdateLocalPlayerMapIdProperty() =>
        LocalPlayer.SetProperties(new PropertyTable { [PlayerProperties.MapId] = MapSelectionHandler.Instance.Map });

    /// <summary>Turns a partner's change of properties into the party's event for it.</summary>
    public void OnPlayerPropertiesUpdateOnMainMenu(RoomPlayer targetPlayer, PropertyTable changedProps)
    {
        if (targetPlayer.IsLocal) return;
        if (DetailKeys.Any(changedProps.ContainsKey)) GameModeEvents.FireEvent_OnPartnerPlayerDetailsUpdated(targetPlayer);
        else if (!changedProps.ContainsKey(PlayerProperties.IsReady)) return;
        else if (IsReady(targetPlayer)) GameModeEvents.FireEvent_OnPartnerReady(targetPlayer);
        else GameModeEvents.FireEvent_OnPartnerReadyCancelled(targetPlayer);
    }

    /// <summary>The host's start: takes every member of the room to the host's map.</summary>
    public void LoadGame() =>
        _roomView.Call(RPC.RPC_LoadGameScene, Target.All, GameModeHandler.Instance._customBotFlag,
            MapSelectionHandler.Instance.Map);

    protected override void OnCreated()
    {
        Instance = this;
        Owner.Add(_roomView).Declare<bool, Map>(RPC.RPC_LoadGameScene, LoadGameScene);
        // A room left over from before a reload or log-out; the report of the master server then leads to the party's room.
        LeaveRoom();
    }

    protected override void OnStart() => RoomConnectionManager.Instance.TellEarlierLoss();

    private static PropertyTable SavedDetails() => new()
    {
        [PlayerProperties.PlayerName] = PlayerDataLocalStorage.PlayerName,
        [PlayerProperties.SelectedCharacterIndex] = PlayerDataLocalStorage.SelectedCharacterIndex,
        [PlayerProperties.SelectedAnimationIndex] = PlayerDataLocalStorage.SelectedAnimationIndex,
        [PlayerProperties.ProfilePictureURL] = PlayerDataLocalStorage.ProfilePictureURL,
    };

    /// <summary>The older menu has no menu root to count on; its own busy overlay covers the way out.</summary>
    private static void CountTask(Action<MainMenuSceneController> count)
    {
        if (MainMenuSceneController.Exists) count(MainMenuSceneController.Instance);
        else if (PopUpController.Exists) PopUpController.Instance.ShowWIP();
    }

    private void LoadGameScene(bool customBotFlag, Map mapId)
    {
        if (!_roomView.Caller.WasMaster) return;
        isLoadingGameScene = true;
        CountTask(menu => menu.AddTask());
        Logger.Log("Loading game scene", LogColor.Green);
        GameModeHandler.Instance.ConfigureRoomName(CurrentRoomId, Roster, OtherPlayers, customBotFlag);
        SetLocalPlayerReadyProperties(false);
        Run(LeaveForMatch(mapId));
    }

    private IEnumerable<Wait> LeaveForMatch(Map map)
    {
        LeaveRoom();
        while (!IsConnectedToMasterServer && isLoadingGameScene) yield return Wait.Seconds(LeavePollSeconds);
        NewAudioManager.Instance.StopBackgroundMusic();
        isLoadingGameScene = false;
        CountTask(menu => menu.CompleteTask());
        Logger.Log(map.ToString(), LogColor.Red);
        if (map == Map.Chattogram) FadeManager.FadeOut(SceneNames.Chattogram);
        else if (map == Map.Dhaka) FadeManager.FadeOut(SceneNames.Dhaka);
    }
}
