using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane;

// The list of teams in the lobby. The master alone changes it and publishes it whole; everyone replaces theirs with that.
public sealed partial class GameManager
{
    /// <summary>A team's index is its members' team code. The monsters, if there are any, come last.</summary>
    public List<ZorvaneTeam> _teams = [];

    public List<ZorvanePlayerConfig> _myTeamPlayerConfigs = [];

    private IEnumerable<ZorvanePlayerConfig> AllConfigs => _teams.SelectMany(team => team._teamPlayers);

    /// <summary>Null for a place that the list does not hold.</summary>
    public ZorvanePlayerConfig? GetPlayerConfigFromTeamCodeAndPosition(int teamCode, int teamPosition) =>
        _teams.ElementAtOrDefault(teamCode)?._teamPlayers.Find(config => config._teamPosition == teamPosition);

    public void UpdateTeamListOnOtherClients(List<ZorvaneTeam> teams)
    {
        if (!RoomFront.IsMasterClient) return;
        var json = Json.Write(new ZorvaneAllTeams(teams));
        Logger.Log($"Sending team list: {json}", LogColor.Green);
        RoomUtility.SetRoomProperties(RoomProperties.TeamList, json);
    }

    // The room's table is read rather than the change: on the master it holds the latest write, however old the echo.
    public void OnRoomPropertiesUpdate(PropertyTable changedProps)
    {
        if (changedProps.ContainsKey(RoomProperties.TeamList) && RoomClient.Main.Room is { WasLastChangeByMaster: true })
            SyncTeamList(RoomUtility.GetRoomProperties<string>(RoomProperties.TeamList));
    }

    public void SyncTeamList(string teamsJsonString)
    {
        // From the start on, the records are the characters' live state.
        if (_isGameStarted) return;

        Logger.Log($"Receiving team list: {teamsJsonString}", LogColor.Green);
        if (!Json.TryRead(teamsJsonString, out ZorvaneAllTeams received) || received._teams.Count == 0)
        {
            Logger.Log("The team list cannot be read", LogColor.Red);
            return;
        }

        _characters.Clear();
        _teams = received._teams;
        var candidates = HasTeammates ? _teams[0]._teamPlayers : AllConfigs;
        if (candidates.FirstOrDefault(config => config._userId == _localPlayerConfig._userId) is { } own)
        {
            own._spawnPosition = LocalPlayerSpawnPosition;
            _localPlayerConfig = own;
            _myTeamPlayerConfigs = [own];
        }

        if (HasTeammates) _myTeamPlayerConfigs = _teams[0]._teamPlayers;
        if (HasTeammates || Mode == GameMode.Survival) _myTeamPlayerConfigs.FindAll(IsHuman).ForEach(ShowInLobby);
        if (HasTeammates && AllConfigs.Count() == PlayerLimit) Run(SimulateBotTeammateConnectionRoutine());
    }

    private static bool IsHuman(ZorvanePlayerConfig config) => config._playerType == ZorvanePlayerType.ZorvanePlayer;

    private static bool IsBot(ZorvanePlayerConfig config) => config._playerType == ZorvanePlayerType.ZorvaneBot;

    private void OnPlayerEnteredRoom(RoomPlayer newPlayer)
    {
        if (HasTeammates)
        {
            RoomFront.TriggerEventAndAddPlayerInTeamList(newPlayer);
            return;
        }

        Logger.Log($"Player connected: {PlayerConfigProperties.NameOf(newPlayer)}", LogColor.Green);
        if (!RoomFront.IsMasterClient) return;

        var config = PlayerConfigProperties.Read(newPlayer);
        AddTeam([config]);
        PlayerConfigProperties.WritePlace(newPlayer, config);
        if (Mode == GameMode.Solo && _teams.Count == _maxPlayerSolo - MaxMonsters) CloseRoom();
        if (Mode == GameMode.Custom && _teams.Count == _maxPlayerCustom) CloseRoom();
        UpdateTeamListOnOtherClients(_teams);
    }

    private void OnTeammatePartnerConnected(RoomPlayer player, int count)
    {
        if (!HasTeammates || !Party._hasPartnerFromLobby || !RoomFront.IsMasterClient) return;
        if (_myTeamPlayerConfigs.Count >= TeamSize) return;

        var config = PlayerConfigProperties.Read(player);
        AddTeammate(config);
        PlayerConfigProperties.WritePlace(player, config);
        _teams = [new ZorvaneTeam(_myTeamPlayerConfigs)];
        if (_myTeamPlayerConfigs.Count == Party._teammates.Count + 1) InitializeMonsterAndBotConfig();
        else UpdateTeamListOnOtherClients(_teams);
    }

    private void OnTeammatePartnerDisconnected(RoomPlayer player, int slot)
    {
        if (slot >= 0 && slot < _myTeamPlayerConfigs.Count) _myTeamPlayerConfigs.RemoveAt(slot);
        UpdateTeamListOnOtherClients(_teams);
    }

    /// <summary>Whoever leaves the lobby is played by a bot of the same name, from the same drop point.</summary>
    private void OnPlayerLeftRoom(RoomPlayer player)
    {
        if (_isGameStarted || HasTeammates || !RoomFront.IsMasterClient) return;
        Logger.Log($"Player left: {PlayerConfigProperties.NameOf(player)}", LogColor.Red);

        // By id, because one who leaves before being given a place still claims the master's.
        if (ConfigOf(player) is not { } config || config == _localPlayerConfig) return;
        config._playerType = ZorvanePlayerType.ZorvaneBot;
        UpdateTeamListOnOtherClients(_teams);
    }

    /// <summary>The former master may have left before it started the countdown or had seen every arrival.</summary>
    private void TakeOverLobby()
    {
        StartCountdown();
        foreach (var player in RoomClient.Main.Room!.Players.Where(player => !player.IsLocal && ConfigOf(player) is null))
            OnPlayerEnteredRoom(player);
    }

    private ZorvanePlayerConfig? ConfigOf(RoomPlayer player)
    {
        var userId = PlayerConfigProperties.UserIdOf(player);
        return AllConfigs.FirstOrDefault(config => IsHuman(config) && config._userId == userId);
    }

    private void AddTeammate(ZorvanePlayerConfig config)
    {
        (config._teamCode, config._teamPosition) = (0, _myTeamPlayerConfigs.Count);
        _myTeamPlayerConfigs.Add(config);
    }

    private void AddTeam(List<ZorvanePlayerConfig> members)
    {
        foreach (var (position, member) in members.Index()) (member._teamCode, member._teamPosition) = (_teams.Count, position);
        _teams.Add(new ZorvaneTeam(members));
    }
}
