namespace Halvorn.Zorvane;

/// <summary>
/// Runs one match, from joining its room to the result. It has no work of its own each frame: everything follows from room
/// events, remote calls and characters' events. The other files of this class each hold one concern, in the order of a match:
/// Joining, Roster, Bots, Spawning, Watching, Ending; then Screens for what they show and hide, and Rehearsals.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Every character set up on this client, the dead included, in order of set-up.</summary>
    public List<Character> _characters = [];

    public int _lobbyTime = MatchTuning.LobbySeconds;
    public int _deafaultAmmoValue = MatchTuning.FirstAmmo;
    public bool _isConnectedInGameRoom;
    public bool _isGameStarted;

    /// <summary>Play is running: set at the start, cleared as soon as the end is decided.</summary>
    public bool _isMatchOn;

    public bool _isGameOver;

    internal float[] _range = MatchTuning.PlayArea;
    internal SpawnPickupTemplate _spawnPickupTemplate = null!;

    public MatchPhase Phase => this switch
    {
        _ when RoomFront._isLeavingGameScene => MatchPhase.Leaving,
        { _isGameOver: true } => MatchPhase.ShowingResults,
        { _isMatchOn: true } => MatchPhase.InPlay,
        { _isGameStarted: true } => MatchPhase.Closing,
        { _isConnectedInGameRoom: true } => MatchPhase.InLobby,
        _ => MatchPhase.JoiningRoom,
    };

    /// <summary>Players, bots and monsters alike.</summary>
    public int PlayersAlive => _characters.Count(character => !character.IsDead);

    public List<Character> AliveCharacters => _characters.FindAll(character => !character.IsDead);

    /// <summary>What stops aim and hit rays.</summary>
    public int WeaponLayerMask { get; } = Layers.Mask(Layers.Character, Layers.Scene);

    protected override bool SurvivesScenes => false;

    private static GameSceneRoomConnectionManager RoomFront => GameSceneRoomConnectionManager.Instance;
    private static GameModeHandler Party => GameModeHandler.Instance;
    private static RoomEnums.GameMode Mode => Party.GameMode;
    private static bool HasTeammates => Mode is RoomEnums.GameMode.Duo or RoomEnums.GameMode.Squad;

    private static int TeamSize => Mode switch { RoomEnums.GameMode.Duo => 2, RoomEnums.GameMode.Squad => 4, _ => 1 };

    protected override void OnCreated()
    {
        _spawnPickupTemplate = Owner.Get<SpawnPickupTemplate>();
        _gameOverDataHolder = Owner.Get<GameOverDataHolder>();
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnConnectedToMaster, OnConnectedToMaster);
        Listen(RoomEvents.OnJoinedLobby, OnJoinedLobby);
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(RoomEvents.OnJoinRandomFailed, OnJoinRandomFailed);
        Listen(RoomEvents.OnCreateRoomFailed, OnCreateRoomFailed);
        Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        Listen(RoomEvents.OnPlayerEnteredRoom, OnPlayerEnteredRoom);
        Listen(RoomEvents.OnPlayerLeftRoom, OnPlayerLeftRoom);
        Listen(RoomEvents.OnRoomPropertiesUpdate, OnRoomPropertiesUpdate);
        Listen(RoomEvents.OnMasterClientSwitched, OnMasterClientSwitched);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, OnTeammatePartnerDisconnected);
        Listen(ZorvanePlayerEvents.OnLanded, OnLocalPlayerLanded);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnCharacterDied);
        Listen(ZorvanePlayerEvents.OnCharacterCollectTreasure, OnCharacterCollectTreasure);
        Listen(GamePlayEvents.OnSpectateChange, OnSpectateChange);
        ReadSelectedCharacter();
    }

    protected override void OnStart()
    {
        if (_isConnectedInGameRoom) return;
        if (RoomFront.IsConnectedInRoom) RoomFront.LeaveRoom();

        Analytics.Log("gameSceneLoaded");
        if (Scenes.Current == SceneNames.Dhaka) Analytics.Log("gameSceneLoadedDhakaMap");
        if (Scenes.Current == SceneNames.Chattogram) Analytics.Log("gameSceneLoadedChattogramMap");
        var audience = PlayerDataLocalStorage.SubscriptionStatus == 1 ? "gameSceneLoadedSubscribed" : "gameSceneLoadedFree";
        Analytics.Log(audience, ("serverUserID", PlayerDataLocalStorage.PlayerID));
        Analytics.Log($"gameSceneLoaded{Mode}");
    }

    /// <summary>Whatever the room owns (countdown, zone timer, bots and monsters) goes on here.</summary>
    private void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (!newMaster.IsLocal || !_isConnectedInGameRoom) return;
        if (!_isGameStarted) TakeOverLobby();

        GamePlayEvents.FireEvent_OnStartShrinkingZone();
        foreach (var character in AliveCharacters.Where(character => character.CharacterType != ZorvanePlayerType.ZorvanePlayer))
        {
            character.RefreshNecessaryComponents();
            character.Owner.Get<CharacterZoneDamage>().ResumeIfOutside();
        }
    }
}
