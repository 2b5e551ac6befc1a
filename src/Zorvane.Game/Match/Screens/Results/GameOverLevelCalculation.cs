/*
 * Derives the level, the next level and the bar from the saved total experience each time
 * Calculate is called.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Fills a level block from the saved experience.</summary>
public sealed class GameOverLevelCalculation(
    Label playerLevelText, Label playerNextLevelText, Label playerXPText, Slider levelPercentangeBar) : Behaviour
{
    public void Calculate()
    {
        var totalXP = PlayerDataLocalStorage.PlayerStat.totalXP;
        var level = XpAndLevelCalculation.GetCurrentLevelFromXp(totalXP);
        playerLevelText.Text = $"Level {level}";
        playerNextLevelText.Text = $"{level + 1}";
        // At level 4 this sets the total experience against the figure for level 5.
        playerXPText.Text = $"{totalXP}/{XpAndLevelCalculation.GetTotalXpOfAnyLevel(level + 1)} XP";
        levelPercentangeBar.Fill = XpAndLevelCalculation.CalculateLevelProgress(totalXP);
    }
}
