/*
 * Shows a kill count in a label, which changes only when UpdateKillCounter runs, not when
 * killCounter does.
 */
namespace Halvorn.Zorvane.Match;

public sealed class PlayerDeathCounter(Label killCounterUI) : Singleton<PlayerDeathCounter>
{
    public int killCounter;

    protected override bool SurvivesScenes => false;

    public void UpdateKillCounter() => killCounterUI.Text = $"{killCounter}";
}
