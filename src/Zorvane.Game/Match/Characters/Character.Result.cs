/*
 * Collects the counters of one character's PlayerConfig, the mode, the map and the playing time
 * into one CurrentMatchData, and hands it to ServerCommunicationHandler, followed by the figures
 * for the daily missions. The character must be set up first, because the counters live in its
 * roster record and the number of players alive comes from its match.
 */
namespace Halvorn.Zorvane.Characters;

// The local player's report to the backend.
public sealed partial class Character
{
    private bool _isCallingToServerDone;

    /// <summary>Reports the match, then its share of the daily missions. Only the first call counts.</summary>
    /// <param name="calledInGameOver">False when reporting the player's death: only a survivor keeps a treasure.</param>
    public void SendGameOverDataToServer(bool calledInGameOver, bool isLost, int playerRank)
    {
        // Both tests come before the flag is set, so a call made before setup returns without
        // using up the one report.
        if (_isCallingToServerDone || !IsSetUp) return;
        _isCallingToServerDone = true;

        var treasures = TreasureBoxDataHolder.Instance;
        var result = new CurrentMatchData
        {
            userId = UserId,
            match_type = GameModeHandler.Instance.GameMode.ToString(),
            win_status = !isLost,
            totalOpponentsKilled = OpponentKillCount,
            totalMonsterKilled = MonsterKillCount,
            playerRankInCurrentMatch = playerRank,
            xpGainInCurrentMatch = Rng.Range(80, 100),
            coinsGainInCurrentMatch = TotalCoinCount,
            gemsGainInCurrentMatch = TotalGemCount,
            map_id = treasures._mapId,
            character_id = PlayerConfig._characterId,
            matchPlayDuration = ((float)Scenes.SecondsSinceLoad).ToString(),
        };

        // All three conditions must hold. If the holder has no treasure data, the report still
        // goes out, with its treasure fields left as the initializer above made them.
        if (calledInGameOver && TreasureWonCount > 0 && treasures._availableTreasureData is { } treasure)
        {
            Analytics.Log("treasureCollected");
            result.totalTreasureCollected = result.totalTreasureWon = 1;
            result.treasure_id = treasure.treasure_id;
            result.treasure_type = treasure.treasure_type;
            result.campaign_id = treasure.campaign_id;
        }

        ServerCommunicationHandler.UpdateGameOverData(result, false, playerRank, "UpdateGameOverData");
        ServerCommunicationHandler.PostGameDetailsForDailyMission(
            "play", _match.PlayersAlive + 1, MonsterKillCount, OpponentKillCount, playerRank, "DailyMissionGameDetailsUpload");
    }
}
