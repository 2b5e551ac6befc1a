/*
 * Samples a running match once a second and turns what it sees into a MatchReport. OnStart runs
 * Watch, which waits for the game to start and then hands the living characters to Inspect until
 * the match is no longer on, while a listener on deaths keeps two counters. Inspect appends to the
 * same list of fouls that Report later hands out, so a report taken early goes on growing with the
 * match.
 */
using Halvorn.Zorvane;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.InputSystems;
using Halvorn.Zorvane.Match;

namespace Zorvane.Pilot.Matches;

/// <summary>How a match went on one client.</summary>
/// <param name="Deaths">Team and position of everyone who died.</param>
/// <param name="Kills">Team, position and kill count of everyone with a kill.</param>
/// <param name="Fouls">Characters that were left in the air, under the ground or stuck.</param>
public sealed record MatchReport(
    int? Winner, float Seconds, int FightDeaths, int ZoneDeaths, string Deaths, string Kills, IReadOnlyList<string> Fouls);

/// <summary>Watches a match from inside a game, counting its deaths and looking for characters gone astray.</summary>
public sealed class MatchReferee : Singleton<MatchReferee>
{
    private const float EveryoneHasLandedAfter = 25;
    private const int StuckAfterSeconds = 12;

    /// <summary>
    /// Place is where the character last counted as moving, not where it stood a second ago, so
    /// slow drift adds up.
    /// </summary>
    private readonly Dictionary<Character, (Vector3 Place, int IdleSeconds)> _whereabouts = [];
    private readonly List<string> _fouls = [];
    private int _fightDeaths, _zoneDeaths, _seconds;

    protected override bool SurvivesScenes => false;

    public MatchReport Report()
    {
        var field = GameManager.Instance._characters.OrderBy(c => c.TeamCode).ThenBy(c => c.TeamPosition).ToList();
        return new MatchReport(
            GameManager.Instance.WinningTeamCode, _seconds, _fightDeaths, _zoneDeaths,
            string.Join(' ', field.Where(c => c.IsDead).Select(Place)),
            string.Join(' ', field.Where(c => c.TotalKillCount > 0).Select(c => $"{Place(c)}:{c.TotalKillCount}")),
            _fouls);

        static string Place(Character character) => $"{character.TeamCode}.{character.TeamPosition}";
    }

    protected override void OnEnabled() => Listen(ZorvanePlayerEvents.OnCharacterDied, (_, killer, isDestroyed) =>
    {
        if (killer is not null) _fightDeaths++;
        else if (!isDestroyed) _zoneDeaths++;
    });

    protected override void OnStart() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => GameManager.Instance._isGameStarted);
        for (; GameManager.Instance._isMatchOn; _seconds++)
        {
            GameManager.Instance.AliveCharacters.ForEach(Inspect);
            yield return Wait.Seconds(1);
        }
    }

    private void Inspect(Character character)
    {
        var place = character.Entity.Position;
        if (place.Y < -0.1f) Foul("is under the ground");
        // Only the ground check covers the player and the first 25 seconds; what follows is for
        // the others.
        if (_seconds < EveryoneHasLandedAfter || character.CharacterType == ZorvanePlayerType.ZorvanePlayer) return;
        if (_seconds == EveryoneHasLandedAfter && (place.Y > 1 || !character.CharacterFlying.IsLanded)) Foul("is in the air");

        var (last, idleSeconds) = _whereabouts.GetValueOrDefault(character);
        var isBusy = character.Owner.Get<AIInputSystem>().RotateAmount != Vector3.Zero;
        // At 0.5 a second the fourth sample is 2.0 from the kept place, beyond 1.5, and the count
        // restarts. Turning on the spot restarts it too.
        _whereabouts[character] = isBusy || Vector3.Distance(place, last) > 1.5f ? (place, 0) : (last, idleSeconds + 1);
        // Equality reports one idle spell once, however long it lasts.
        if (_whereabouts[character].IdleSeconds == StuckAfterSeconds) Foul("is stuck");

        void Foul(string what) => _fouls.Add($"{character.Name} {what} at {place:0.0} in second {_seconds}");
    }
}
