namespace Halvorn.Zorvane;

// Aids for trying out the match's screens by hand. No match calls them.
public sealed partial class GameManager
{
    /// <summary>Hidden overlays, of which <see cref="DamageEffect"/> flashes one.</summary>
    internal IReadOnlyList<SceneObject> _damageEffect = [];

    /// <summary>Shows the result at once and reports a lost match, with the treasure if one is still on offer.</summary>
    public void TestGameOver()
    {
        HideHud();
        HideSpectatePanel();
        GameOverPanel();
        if (LocalPlayerCharacter is not { } character) return;
        if (TreasureBoxDataHolder.Instance._treasureAvailableCounter > 0) character.TreasureWonCount++;
        character.SendGameOverDataToServer(calledInGameOver: true, isLost: true, playerRank: 1);
    }

    public void DamageEffect(Character character)
    {
        if (character != LocalPlayerCharacter || _damageEffect.Count == 0) return;
        var overlay = Rng.Pick(_damageEffect);
        overlay.SetActive(true);
        After(1, () => overlay.SetActive(false));
    }

    /// <summary>Counts the lobby screen down on the master alone, and starts nothing.</summary>
    public IEnumerable<Wait> DecreaseLobbyTimeRoutine()
    {
        while (RoomFront.IsMasterClient && _lobbyTime > 0)
        {
            yield return Wait.Seconds(1);
            _lobbyTime--;
            UpdateLobbyTime();
        }
    }
}
