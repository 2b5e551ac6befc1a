/*
 * Takes the local player from the connection to the master server into a match room. The path runs
 * through callbacks: OnConnectedToMaster joins the lobby, OnJoinedLobby builds and publishes the
 * player's record, EnterMatchRoom joins or creates a room by mode, and OnJoinedRoom opens the
 * lobby screen. Failed attempts lead back to EnterMatchRoom or to a new Solo room, except that a
 * closed room sends the player to the menu. ReadSelectedCharacter must run before OnJoinedLobby,
 * which uses the strength it stores.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane;

// From the scene's start into the match room: the local player's record, and each mode's way in.
public sealed partial class GameManager
{
    private const string RoomPrefix = "SecuredRoom";
    private const int RandomJoinsBeforeCreating = 5;

    public ZorvanePlayerConfig _localPlayerConfig = new();

    internal int _subscriptionMode = 0;
    internal byte _maxPlayerSolo = MatchTuning.FieldSize;
    internal byte _maxPlayerDuo = MatchTuning.FieldSize;
    internal byte _maxPlayerSquad = MatchTuning.FieldSize;
    internal byte _maxPlayerCustom = MatchTuning.FieldSize;
    internal byte _maxPlayerSurvival = MatchTuning.FieldSize;

    /// <summary>The lobby countdown, once this client's copy of it exists.</summary>
    internal RoomMatchServiceProvider? _roomMatchServiceProvider;

    private Levels _strength = new();
    private int _soloJoinRandomRoomAttemptFailedCount;

    /// <summary>The catalogue's record of the character that the local player brought.</summary>
    public CharacterItemData PlayerCharacterItemData { get; private set; } = new();

    public Vector3 LocalPlayerSpawnPosition { get; set; }

    private static bool IsHost => !Party._hasPartnerFromLobby || Party._isMasterClient;

    /// <summary>
    /// Survival falls through to the Custom limit. SyncTeamList also compares the roster with this
    /// number to tell when it is complete.
    /// </summary>
    private byte PlayerLimit => Mode switch
    {
        GameMode.Solo => _maxPlayerSolo,
        GameMode.Duo => _maxPlayerDuo,
        GameMode.Squad => _maxPlayerSquad,
        _ => _maxPlayerCustom,
    };

    /// <summary>The player has tapped a drop point on the lobby map.</summary>
    public void SetSpawnPositionProperties(Vector3 pointerPosition)
    {
        // The position is kept outside the record too, because SyncTeamList swaps the record for
        // the master's copy and restores the player's choice from here.
        _localPlayerConfig._spawnPosition = LocalPlayerSpawnPosition = pointerPosition;
        RoomUtility.SetPlayerProperties(RoomFront.LocalPlayer, PlayerProperties.SpawnPosition, pointerPosition);
    }

    public void CloseRoom()
    {
        if (RoomClient.Main.Room is { } room) (room.IsOpen, room.IsListed) = (false, false);
    }

    private void ReadSelectedCharacter()
    {
        var selected = PlayerDataLocalStorage.SelectedCharacterIndex;
        PlayerCharacterItemData = GameItemsDataManager.Instance._characterDataItems[selected];
        _strength = PlayerCharacterItemData.levels[PlayerDataLocalStorage.UnlockedCharacterList[selected].level];
    }

    private void OnConnectedToMaster()
    {
        // Without this check, a connection regained while leaving the scene would lead through the
        // lobby into another match room.
        if (RoomFront._isLeavingGameScene) return;
        Logger.Log("OnConnectedToMaster", LogColor.Red);
        RoomFront.JoinLobby();
    }

    private void OnJoinedLobby()
    {
        var player = PlayerDataLocalStorage.GetPlayerInfo;
        _localPlayerConfig = NewFighter(ZorvanePlayerType.ZorvanePlayer, player.playerAdvanceInfo.selectedCharacter, _strength);
        _localPlayerConfig._userId = player.playerBasicInfo.userId;
        _localPlayerConfig._name = player.playerBasicInfo.userName;
        _localPlayerConfig._parachuteId = player.playerAdvanceInfo.selectedParachute;
        _localPlayerConfig._animationId = player.playerAdvanceInfo.selectedAnimation;
        _localPlayerConfig._isSubscribed = player.playerSubscriptionDetails.status == 1;
        // This random reachable point stands until the player taps the map.
        LocalPlayerSpawnPosition = _localPlayerConfig._spawnPosition;

        _characters.Clear();
        _myTeamPlayerConfigs = [_localPlayerConfig];
        // With teammates the list stays empty until the own team is formed; otherwise the player
        // starts as the sole member of the first team.
        _teams = HasTeammates ? [] : [new ZorvaneTeam(_myTeamPlayerConfigs)];
        // Must come before entering a room: the master reads these properties when the player
        // arrives.
        PlayerConfigProperties.Write(RoomFront.LocalPlayer, _localPlayerConfig);
        EnterMatchRoom();
    }

    private void EnterMatchRoom()
    {
        if (Mode == GameMode.Solo) RoomFront.JoinRandomRoom(SoloRoomProperties(), _maxPlayerSolo);
        else if (IsHost) CreatePartyRoom();
        else RoomFront.JoinRoomById(RoomPrefix + Party._sameRoomId);
    }

    /// <summary>
    /// Search and creation share this table, so a room made here fits the search of others with the
    /// same mode, subscription value and map. Any map but Dhaka gives CTG.
    /// </summary>
    private PropertyTable SoloRoomProperties() => new()
    {
        ["GameMode"] = $"{Mode}True",
        ["SubscriptionValue"] = _subscriptionMode,
        ["Map"] = Preferences.GetInt(StoredPrefsDataClass.MapSelectionId) == (int)Map.Dhaka ? "DHK" : "CTG",
    };

    // A new number for every attempt: the last one may have failed because its name was taken.
    private void CreateSoloRoom() => CreateRoom($"{Mode}{_subscriptionMode}{Rng.Range(1000, 9999)}", SoloRoomProperties());

    /// <summary>
    /// The plain id goes in because CreateRoom adds the prefix, which gives the name that guests
    /// ask for in EnterMatchRoom.
    /// </summary>
    private void CreatePartyRoom() =>
        CreateRoom(Party._sameRoomId, new() { ["GameMode"] = (int)Mode, ["SubscriptionValue"] = _subscriptionMode });

    private void CreateRoom(string id, PropertyTable properties)
    {
        // A Survival party gets the room that a Custom one would.
        var kind = Mode == GameMode.Survival && Party._hasPartnerFromLobby ? GameMode.Custom : Mode;
        Logger.Log($"AttemptToCreateRoom{kind}", LogColor.Green);
        var options = new RoomOptions { MaxPlayers = PlayerLimit, Properties = properties, LobbyKeys = [.. properties.Keys] };
        RoomFront.CreateRoomWithOptions(RoomPrefix + id, options);
    }

    private void OnJoinRandomFailed(short returnCode, string message)
    {
        Logger.Log("Joining to random room has failed!, Creating new room...", LogColor.Red);
        // Failures 1 to 4 search again and the fifth creates a room. The test is for equality, so
        // a sixth would search again.
        if (++_soloJoinRandomRoomAttemptFailedCount == RandomJoinsBeforeCreating && Mode == GameMode.Solo) CreateSoloRoom();
        else EnterMatchRoom();
    }

    /// <summary>A guest keeps knocking until the host's room exists; a closed room means the match has left without it.</summary>
    private void OnJoinRoomFailed(short returnCode, string message)
    {
        if (returnCode != RoomError.Closed)
        {
            EnterMatchRoom();
            return;
        }

        RoomUtility.ClearPlayerProperties(RoomFront.LocalPlayer);
        Scenes.Load(SceneNames.MenuAfter(Scenes.Current));
    }

    private void OnCreateRoomFailed(short returnCode, string message)
    {
        // A party keeps its id on a retry, since its guests look for that name.
        if (Mode == GameMode.Solo) CreateSoloRoom();
        else EnterMatchRoom();
    }

    private void OnJoinedRoom()
    {
        if (RoomFront.IsMasterClient) StartCountdown();
        Logger.Log($"Joined room {RoomFront.CurrentRoomId}", LogColor.Green);
        _isConnectedInGameRoom = true;
        GameSceneController.Instance.CompleteTask();
        ShowLobby();

        if (HasTeammates && RoomFront.IsMasterClient)
        {
            // Partners fill the roster as they arrive.
            if (Party._hasPartnerFromLobby) return;
            // Without partners there is nobody to wait for, so bots and monsters complete the
            // roster at once.
            InitializeMonsterAndBotConfig();
        }

        // A host still waiting for partners has returned above, with one task completed here
        // rather than two.
        GameSceneController.Instance.CompleteTask();
    }

    private void StartCountdown()
    {
        // TakeOverLobby calls this as well, so a new master must not add a second countdown to a
        // running one.
        if (_roomMatchServiceProvider is not null) return;
        RoomFront.InstantiateSceneObject(RoomMatchServiceProvider.TemplateName, Vector3.Zero, Quaternion.Identity);
    }
}
