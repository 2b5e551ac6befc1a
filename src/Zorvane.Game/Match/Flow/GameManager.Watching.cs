/*
 * Chooses the next character to watch and moves the camera there. WatchSuccessorOf chooses after a
 * death, and OnSpectateChange steps through the living on request. Both end in Watch, which keeps
 * a single pending switch. Its routine records the choice at once but moves the camera after the
 * wait.
 */
namespace Halvorn.Zorvane;

// Whom the camera follows once the local character is dead.
public sealed partial class GameManager
{
    private const float LookAtTheFallenSeconds = 2;

    internal CharacterSpectator _characterSpectator = null!;

    private Routine? _pendingWatch;

    /// <summary>The latest choice; the camera may still be lingering on the one who fell.</summary>
    public Character? WatchedCharacter => _spectatePanel.SpectateCharacter;

    /// <summary>
    /// Prefers the living teammate with the fewest kills, then the killer if still alive, then a
    /// random survivor. With nobody alive the camera stays put.
    /// </summary>
    private void WatchSuccessorOf(Character fallen, Character? killer, bool isCharacterDestroyed)
    {
        var alive = AliveCharacters;
        var followedTeam = _characterSpectator.CurrentCharacter?.TeamCode;
        var teammate = Mode == RoomEnums.GameMode.Solo
            ? null
            : alive.Where(character => character.TeamCode == followedTeam).MinBy(character => character.OpponentKillCount);
        var isLocal = fallen == LocalPlayerCharacter;
        if (isLocal && killer is not null && Mode == RoomEnums.GameMode.Solo) Logger.Log("ISDEAD", LogColor.Red);

        // A killer who has fallen meanwhile would never die again, and the camera would stay on the body.
        if ((teammate ?? (killer is { IsDead: false } ? killer : null)) is { } chosen) Watch(chosen, LookAtTheFallenSeconds);
        else if (alive.Count > 0) Watch(Rng.Pick(alive), isCharacterDestroyed && !isLocal ? 0 : LookAtTheFallenSeconds);
    }

    private void OnSpectateChange(int direction)
    {
        var alive = AliveCharacters.OrderBy(character => character.OpponentKillCount).ToList();
        var teammates = alive.FindAll(character => character.TeamCode == LocalPlayerCharacter?.TeamCode);
        var candidates = teammates.Count > 0 ? teammates : alive;
        if (candidates.Count == 0) return;

        // Someone not in the list has index -1, so a step forward gives the first and a step back
        // the last. Among three, 2 + 1 wraps to 0, and 0 - 1 gives the last.
        var index = candidates.IndexOf(_characterSpectator.CurrentCharacter!) + direction;
        Watch(index < 0 ? candidates[^1] : candidates[index % candidates.Count], 0);
    }

    private void Watch(Character character, float waitTime)
    {
        // An earlier choice still waiting would otherwise pull the camera away from this one
        // later.
        _pendingWatch?.Stop();
        _pendingWatch = Run(SpectateCharacterWaitRoutine(character, waitTime));
    }

    private IEnumerable<Wait> SpectateCharacterWaitRoutine(Character character, float waitTime)
    {
        _spectatePanel.UpdateSpectateCharacter(character);
        yield return Wait.Seconds(waitTime);
        // The character may have been destroyed, or the results reached, during the wait.
        if (character.IsDestroyed || _isGameOver) yield break;

        _characterSpectator.Spectate(character);
        ShowSpectatePanel(character);
    }
}
