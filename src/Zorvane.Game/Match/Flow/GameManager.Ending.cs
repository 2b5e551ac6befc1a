namespace Halvorn.Zorvane;

// Deaths and the end. Every client decides for itself, from the deaths that it has seen.
public sealed partial class GameManager
{
    /// <summary>The winner of a match that nobody survived.</summary>
    public const int NoTeam = -1;

    private const float ClosingSeconds = 2;
    private const float TreasureGraceSeconds = 15;
    private const float RewardWaitSeconds = 1.5f;

    internal List<Character> _sortedTeamList = [];
    internal bool _isLost;

    private GameOverDataHolder _gameOverDataHolder = null!;

    /// <summary>Null until the game is over.</summary>
    public int? WinningTeamCode { get; private set; }

    private int SurvivingTeamCode => _characters.Find(character => !character.IsDead)?.TeamCode ?? NoTeam;

    public void OnCharacterDamaged(Character character, float damageAmount)
    {
        if (character == LocalPlayerCharacter && _isMatchOn) Vibrator.Vibrate((long)MathF.Max(6, damageAmount));
    }

    public void Gameover(int teamCode)
    {
        if (_isGameOver) return;
        _isGameOver = true;
        WinningTeamCode = teamCode;
        HideHud();
        HideSpectatePanel();

        var ownTeam = _localPlayerConfig._teamCode;
        _sortedTeamList = [.. _characters.Where(member => member.TeamCode == ownTeam).OrderByDescending(m => m.TotalKillCount)];
        _isLost = teamCode != ownTeam;
        After(RewardWaitSeconds, GameOverPanel);

        // A dead character reported when it died.
        if (LocalPlayerCharacter is { IsDead: false } survivor)
            survivor.SendGameOverDataToServer(calledInGameOver: true, _isLost, playerRank: 1);
    }

    private void OnCharacterDied(Character deadCharacter, Character? killer, bool isCharacterDestroyed)
    {
        // Leaving the room destroys every character on this client alone; none of them has died.
        if (RoomFront._isLeavingGameScene) return;

        if (deadCharacter == LocalPlayerCharacter)
        {
            deadCharacter.SendGameOverDataToServer(calledInGameOver: false, isLost: true, playerRank: 0);
            Vibrator.Vibrate(250);
            HideHud();
            GamePlayEvents.FireEvent_OnLocalPlayerUpdate(deadCharacter);
        }

        if (deadCharacter == LocalPlayerCharacter || deadCharacter == WatchedCharacter)
            WatchSuccessorOf(deadCharacter, killer, isCharacterDestroyed);
        CheckGameover(deadCharacter, killer);
    }

    private void CheckGameover(Character deadCharacter, Character? killer)
    {
        var alive = AliveCharacters;
        if (!alive.Exists(character => character.CharacterType.IsFighter())) WaitForGameOver(ClosingSeconds);

        // Monsters count, and in Survival not even the last one standing has won.
        var isOneTeamLeft = alive.Count <= TeamSize && alive.DistinctBy(character => character.TeamCode).Count() == 1;
        if (!isOneTeamLeft || Mode == RoomEnums.GameMode.Survival) return;

        var droppedTreasure = killer is not null && deadCharacter.TreasureWonCount > 0;
        WaitForGameOver(droppedTreasure ? TreasureGraceSeconds : ClosingSeconds);
    }

    private void WaitForGameOver(float time)
    {
        _isMatchOn = false;
        After(time, () => Gameover(SurvivingTeamCode));
    }

    private void OnCharacterCollectTreasure(Character character)
    {
        if (!_isMatchOn) Gameover(SurvivingTeamCode);
    }
}
