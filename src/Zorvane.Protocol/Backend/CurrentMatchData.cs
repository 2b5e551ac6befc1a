/*
 * Gathers the figures of one match for the game-over request. The constructor takes the counts,
 * gains, ids and times, and the caller must then set userId, match_type, win_status and
 * treasure_type. Its first eighteen parameters are all int, so two swapped arguments still compile
 * and send wrong figures; check their order when adding one.
 */
namespace Zorvane.Protocol.Backend;

/// <summary>The body of the game-over request. Player, mode, outcome and treasure type are set after construction.</summary>
public sealed class CurrentMatchData(
    int totalOpponentsKilled, int totalMonsterKilled, int totalDoubleKills, int totalTripleKills,
    int totalTreasureCollectedInField, int totalTreasureWonInField, int totalGunsCollectedInField,
    int totalItemsCollectedInField, int totalCratesCollectedInField, int totalAirDropsCollectedInField,
    int playerRankInCurrentMatch, int xpGainInCurrentMatch, int coinsGainInCurrentMatch, int gemsGainInCurrentMatch,
    int treasure_id, int campaign_id, int map_id, int character_id, string matchStartTime, string matchPlayDuration)
{
    public string userId = "";
    public string match_type = "";
    /// <summary>
    /// Stays false until set, so a forgotten outcome is sent as a match not won.
    /// </summary>
    public bool win_status;
    /// <summary>
    /// On the right of these assignments the name means the constructor's parameter, not the field.
    /// Later changes to the field do not touch the parameter.
    /// </summary>
    public int totalOpponentsKilled = totalOpponentsKilled;
    public int totalMonsterKilled = totalMonsterKilled;
    public int totalDoubleKills = totalDoubleKills;
    public int totalTripleKills = totalTripleKills;
    /// <summary>
    /// The treasure, crate and air-drop fields drop the parameter's "InField", while guns and items
    /// keep it.
    /// </summary>
    public int totalTreasureCollected = totalTreasureCollectedInField;
    public int totalTreasureWon = totalTreasureWonInField;
    public int totalGunsCollectedInField = totalGunsCollectedInField;
    public int totalItemsCollectedInField = totalItemsCollectedInField;
    public int totalCratesCollected = totalCratesCollectedInField;
    public int totalAirDropsCollected = totalAirDropsCollectedInField;
    public int playerRankInCurrentMatch = playerRankInCurrentMatch;
    public int xpGainInCurrentMatch = xpGainInCurrentMatch;
    public int coinsGainInCurrentMatch = coinsGainInCurrentMatch;
    public int gemsGainInCurrentMatch = gemsGainInCurrentMatch;
    public int treasure_id = treasure_id;
    public int campaign_id = campaign_id;
    public int map_id = map_id;
    public int character_id = character_id;
    public string matchStartTime = matchStartTime;
    public string treasure_type = "";
    public string matchPlayDuration = matchPlayDuration;

    /// <summary>
    /// Allows creation without arguments; every count and id is then 0 and both times are empty.
    /// </summary>
    public CurrentMatchData() : this(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", "") { }
}
