/*
 * Sends what surrounds a match: chosen boosts, the start, the relay ticket, mission progress,
 * treasure checks and the result. Each method hands its request to the class's shared helpers or
 * to the manager and returns nothing; the answer arrives later under the event name. Finishing a
 * match also changes the local record, through Fold, before anything is posted. The boost requests
 * use PostOnce, which gives each call its own key.
 */
namespace Halvorn.Zorvane.Backend;

public static partial class ServerCommunicationHandler
{
    /// <summary>
    /// Folds the match into the saved record, so that screens need not wait for the server, and then reports it.
    /// </summary>
    public static void UpdateGameOverData(CurrentMatchData matchData, bool isXpBoostActive, int playerRank, string eventName)
    {
        // Boost and rank are used only by the local fold; the body posted below is the match data
        // alone. Fold adds, so a second call for the same match would count it twice in the
        // record.
        PlayerDataLocalStorage.Change(player => Fold(player, matchData, isXpBoostActive, playerRank));
        Post("game-over", matchData, eventName);
    }

    public static void PostGameDetailsForDailyMission(
        string type, int position, int monsterKilled, int opponentKilled, int winStatus, string eventName) =>
        Post("store-player-mission-progress", new
        {
            userId = PlayerId,
            total_opponent_killed = Text(opponentKilled),
            total_monster_killed = Text(monsterKilled),
            player_position = Text(position),
            type,
            win_status = Text(winStatus),
        }, eventName);

    /// <summary>Asks the backend to vouch that this account holds the relay connection of that user id.</summary>
    public static void GetRoomTicket(string roomUserId, string eventName) =>
        Post("room-ticket", new { room_user_id = roomUserId }, eventName);

    public static void CheckTreasureAvailability(int mapId, string eventName) =>
        Post("treasure/check", new { map_id = Text(mapId) }, eventName);

    /// <summary>
    /// Builds its body from the items alone, for the endpoint that GameModeBoostItemToServer also
    /// uses. It calls the manager directly because this class's PostOnce would write the JSON
    /// without indentation.
    /// </summary>
    public static void UpdateSelectedBoostItemToServer(SelectedBoostItems gameBoostItems, string eventName) =>
        ServerCommunicationManager.PostOnce(
            Address("update-selected-boost-items"), Indented(new UpdateSelectedBoostItemRequestData(gameBoostItems)), eventName);

    // Solo costs gems, so a repeat after a time-out carries the same key and is not charged again.
    public static void GameModeBoostItemToServer(string matchType, GameBoostItems gameBoostItems, string eventName)
    {
        var body = Indented(new MatchStartRequestData(matchType, PlayerId, gameBoostItems));
        Log.Info("Match start json: " + body);
        ServerCommunicationManager.PostOnce(Address("update-selected-boost-items"), body, eventName);
    }

    /// <summary>
    /// Each call draws a new key, so a call here after the one above is a new request, not a
    /// repeat.
    /// </summary>
    public static void GameModeBoostItemToServer1(string matchType, GameBoostItems gameBoostItems, string eventName) =>
        GameModeBoostItemToServer(matchType, gameBoostItems, eventName);

    private static void Fold(PlayerInformationData player, CurrentMatchData match, bool isXpBoostActive, int playerRank)
    {
        var totals = player.statistics;
        totals.totalOpponentsKilled += match.totalOpponentsKilled;
        // Only rank 1 counts as a win, while any rank counts as played: rank 2 raises
        // totalBattlesPlayed alone.
        if (playerRank == 1) totals.totalBattlesWin++;
        totals.totalBattlesPlayed++;
        totals.totalMonsterKilled += match.totalMonsterKilled;
        totals.totalDoubleKills += match.totalDoubleKills;
        totals.totalTripleKills += match.totalTripleKills;
        totals.totalTreasureCollected += match.totalTreasureCollected;
        totals.totalTreasureWon += match.totalTreasureWon;
        totals.totalGunsCollected += match.totalGunsCollectedInField;
        totals.totalItemsCollected += match.totalItemsCollectedInField;
        totals.totalCratesCollected += match.totalCratesCollected;
        totals.totalAirDropsCollected += match.totalAirDropsCollected;
        // The boost doubles XP and nothing else: 120 XP adds 240 with it and 120 without, while
        // coins and gems below are added as earned.
        totals.totalXP += match.xpGainInCurrentMatch * (isXpBoostActive ? 2 : 1);
        player.playerAdvanceInfo.totalCoin += match.coinsGainInCurrentMatch;
        player.playerAdvanceInfo.totalGem += match.gemsGainInCurrentMatch;
    }
}
