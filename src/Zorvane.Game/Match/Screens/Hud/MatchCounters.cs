namespace Halvorn.Zorvane.Match;

/// <summary>The four counts that both the HUD and the spectate panel show: who is alive, and one character's tally.</summary>
public abstract class MatchCounters : Behaviour
{
    internal Label _textPlayersAliveCount = null!, _textOpponentKillCount = null!;
    internal Label _textMonsterKillCount = null!, _textTreasureWonCount = null!;

    /// <summary>Whose tally is shown.</summary>
    protected abstract Character? Counted { get; }

    public void UpdatePlayersAlive() => _textPlayersAliveCount.Text = $"{GameManager.Instance.PlayersAlive}";

    public virtual void UpdateKillCountTexts(Character character)
    {
        _textOpponentKillCount.Text = $"{character.OpponentKillCount}";
        _textMonsterKillCount.Text = $"{character.MonsterKillCount}";
        _textTreasureWonCount.Text = $"{character.TreasureWonCount}";
    }

    protected override void OnEnabled()
    {
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnCharacterDied);
        Listen(ZorvanePlayerEvents.OnCharacterCollectTreasure, UpdateIfCounted);
    }

    private void OnCharacterDied(Character character, Character? killer, bool isCharacterDestroyed)
    {
        // Leaving destroys every character on this client, which would count the field down to 0 behind the fader.
        if (GameSceneRoomConnectionManager.Instance._isLeavingGameScene) return;
        UpdatePlayersAlive();
        if (killer is not null) UpdateIfCounted(killer);
    }

    private void UpdateIfCounted(Character character)
    {
        if (character == Counted) UpdateKillCountTexts(character);
    }
}
