namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Carries the mode, the boost choice and the party from the menu into the match, and back again.</summary>
public sealed class GameModeHandler : Singleton<GameModeHandler>
{
    public readonly BoostItemSelectedForGame _boostItemSelectedForGame = new();

    /// <summary>The other members when the match started. Back in the menu, those who have yet to return.</summary>
    public readonly List<TeammatePlayer> _teammates = [];

    /// <summary>The user ids of the party when the match started.</summary>
    public List<string> _teammatePlayerList = [];

    /// <summary>The menu must join the party's room, <see cref="_sameRoomId"/>, instead of the player's own.</summary>
    public bool _needToJoinSameRoom;

    public string _sameRoomId = "";
    public bool _hasPartnerFromLobby;
    public bool _isHostArrived = true;

    /// <summary>The local player owned the party's room when the match started.</summary>
    public bool _isMasterClient;

    /// <summary>Fill a Custom match with bots and monsters.</summary>
    public bool _customBotFlag;

    /// <summary>The join popup is open, and decides which room is joined next.</summary>
    public bool _isJoiningWithFriends;

    private RoomEnums.GameMode _gameMode;
    private RoomEnums.GameMode _previousGameMode;

    public int TeammateCountFromLobby { get; set; }

    /// <summary>Setting it counts as a change even when the mode stays the same.</summary>
    public RoomEnums.GameMode GameMode
    {
        get => _gameMode;
        set
        {
            _gameMode = value;
            GameModeEvents.FireEvent_OnGameModeChanged();
            RefreshBoostItems();
        }
    }

    public void Initialize()
    {
        GameMode = RoomEnums.GameMode.Solo;
        (_needToJoinSameRoom, _hasPartnerFromLobby, _isHostArrived) = (false, false, true);
    }

    public void RefreshBoostItems()
    {
        var boosts = _boostItemSelectedForGame;
        foreach (var boost in (BoostItem[])[boosts.Light, boosts.Armor, boosts.Ammo, boosts.Speed, boosts.Range])
            boost._isSelected = false;
    }

    public void SaveCurrentGameMode() => _previousGameMode = _gameMode;

    public void RestoreToPreviousGameMode() => GameMode = _previousGameMode;

    /// <summary>Takes the party over at the moment of the host's start call.</summary>
    public void ConfigureRoomName(string roomId, List<string> teamList, IEnumerable<RoomPlayer> allConnectedPlayers,
        bool customBotFlag)
    {
        _teammatePlayerList = teamList;
        _teammates.AddRange(allConnectedPlayers.Where(player => !player.IsLocal).Select(TeammatePlayer.Of));
        TeammateCountFromLobby = _teammates.Count;
        Logger.Log($"Team member count: {TeammateCountFromLobby}", LogColor.Red);
        _isMasterClient = roomId == MainMenuRoomConnectionManager.TeamCode;
        _customBotFlag = customBotFlag;
        _hasPartnerFromLobby = _needToJoinSameRoom = teamList.Count > 0;
        _isHostArrived = teamList.Count == 0;
        _sameRoomId = roomId;
    }

    /// <summary>The next join goes to the player's own room, and nobody is expected there.</summary>
    public void ForgetParty()
    {
        (_isHostArrived, _needToJoinSameRoom, _sameRoomId) = (true, false, "");
        _teammates.Clear();
        _teammatePlayerList.Clear();
    }

    /// <summary>Strikes a member who is back from the match off the list of those expected.</summary>
    public void NoteReturnOf(RoomPlayer partner)
    {
        var userId = TeammatePlayer.Of(partner)._roomUserId;
        if (RoomClient.Main.Room?.PlayerCount == TeammateCountFromLobby + 1) _teammates.Clear();
        else _teammates.RemoveAll(teammate => teammate._roomUserId == userId);
    }

    protected override void OnStart() => Initialize();
}
