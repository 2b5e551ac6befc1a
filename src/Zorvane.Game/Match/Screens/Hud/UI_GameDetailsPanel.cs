/*
 * Fills the local character's counts whenever the panel is enabled, then leaves later changes to
 * the handlers of MatchCounters.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>The local character's counts, from its landing on.</summary>
public sealed class UI_GameDetailsPanel : MatchCounters
{
    protected override Character? Counted => GameManager.Instance.LocalPlayerCharacter;

    public void Initialize()
    {
        UpdatePlayersAlive();
        // Without a local character, only the alive count is written.
        if (Counted is { } own) UpdateKillCountTexts(own);
    }

    protected override void OnEnabled()
    {
        Initialize();
        base.OnEnabled();
    }
}
