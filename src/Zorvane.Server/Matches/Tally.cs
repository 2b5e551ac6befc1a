/*
 * Accumulates match results into stored sums, from which the level and the statistics replies are
 * derived on demand. Matches are only ever added, so a match must be complete when it is passed in
 * and must be passed once.
 */
namespace Zorvane.Server.Matches;

/// <summary>Running totals over a player's matches.</summary>
[ComplexType]
internal sealed class Tally
{
    public int Battles { get; set; }
    public int Wins { get; set; }
    public int Opponents { get; set; }
    public int Monsters { get; set; }
    public int Treasures { get; set; }
    public int Xp { get; set; }
    public int Coins { get; set; }

    /// <summary>Level 1 begins at no experience, and leaving level L takes 25·L·(L+1) more.</summary>
    public int Level
    {
        get
        {
            var level = 1;
            // Subtracts each level's cost until the remainder turns negative. Level 1 costs 50 and
            // level 2 costs 150, so 49 experience gives level 1, 50 gives level 2 and 200 gives
            // level 3. The arithmetic is in long, so large totals do not overflow.
            for (var left = (long)Xp; (left -= 25L * level * (level + 1)) >= 0;) level++;
            return level;
        }
    }

    public void Add(MatchRecord match)
    {
        Battles++;
        Wins += match.IsWin ? 1 : 0;
        Opponents += match.OpponentsKilled;
        Monsters += match.MonstersKilled;
        Treasures += match.WonTreasure ? 1 : 0;
        Xp += match.Xp;
        // Counts what matches paid, so spending coins does not lower it.
        Coins += match.WinReward + match.KillReward;
    }

    /// <summary>
    /// Wins by mode come from the player, as a tally does not split them.
    /// </summary>
    public Statistics ToStatistics(Player player) => new()
    {
        playerLevel = Level,
        coinsWon = Coins,
        totalXP = Xp,
        totalBattlesPlayed = Battles,
        totalBattlesWin = Wins,
        totalTreasureCollected = Treasures,
        totalTreasureWon = Treasures,
        totalOpponentsKilled = Opponents,
        totalMonsterKilled = Monsters,
        totalSoloWins = player.SoloWins,
        totalDuoWins = player.DuoWins,
        totalSquadWins = player.SquadWins,
        totalCustomWins = player.CustomWins,
    };

    public DuoStatistics ToDuoStatistics() => new()
    {
        playerLevel = Level,
        coinsWon = Coins,
        totalXP = Xp,
        totalBattlesPlayed = Battles,
        totalBattlesWin = Wins,
        totalTreasureCollected = Treasures,
        totalTreasureWon = Treasures,
        totalOpponentsKilled = Opponents,
        totalMonsterKilled = Monsters,
    };
}
