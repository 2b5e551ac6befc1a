/*
 * Converts between XP and levels. TotalXp gives the XP at which a level starts, and the other
 * methods build on it or on the step to the next level.
 */
namespace Halvorn.Zorvane.Frame;

public static class XpAndLevelCalculation
{
    public static int GetRequiredXpForNextLevel(int level) => 25 * level * (level + 1);

    public static int GetTotalXpOfAnyLevel(int level) => (int)TotalXp(level);

    public static int GetCurrentLevelFromXp(int xp)
    {
        // XP 0 to 49 gives level 1, 50 level 2 and 200 level 3; negative XP stays at 0.
        var level = 0;
        while (TotalXp(level + 1) <= xp) level++;
        return level;
    }

    /// <summary>The fraction of the current level that is done.</summary>
    public static float CalculateLevelProgress(int xp)
    {
        // For 100 XP: level 2, (100 - 50) / 150, a third.
        var level = GetCurrentLevelFromXp(xp);
        return level == 0 ? 0 : (float)(xp - TotalXp(level)) / GetRequiredXpForNextLevel(level);
    }

    private static long TotalXp(long level) => level <= 0 ? 0 : 25 * (level - 1) * level * (level + 1) / 3;
}
