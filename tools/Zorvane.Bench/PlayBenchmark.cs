/*
 * One rig and one client serve the whole run: each match is seeded, played out, reported on and
 * left before the next begins. Every match adds an entry to two lists, one with the match's own
 * report and one with the report of the Newcomer found in the client's scene. The figures come
 * only after the last match, from those lists, so an exception on the way prints none of them.
 */
using Halvorn.Zorvane;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Core;
using Zorvane.Pilot.Harness;
using Zorvane.Pilot.Matches;

namespace Zorvane.Bench;

/// <summary>
/// Seeded Solo matches on both maps, each played out by a <see cref="Newcomer"/>: how a first-time player fares against the
/// bots, and whether the matches still end by fighting, with nobody stuck.
/// </summary>
internal static class PlayBenchmark
{
    private const int SeedsPerMap = 20;

    public static void Run()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        var (matches, newcomers) = (new List<MatchReport>(), new List<NewcomerReport>());
        foreach (var map in new[] { RoomEnums.Map.Dhaka, RoomEnums.Map.Chattogram })
        {
            foreach (var seed in Enumerable.Range(0, SeedsPerMap))
            {
                // The seed goes to the random numbers inside the client and, below, to the
                // harness. Both maps run through the same seeds, 0 to 19.
                player.Do(() => Rng.Seed(seed));
                matches.Add(players.PlayOut(new MatchSetup(Map: map), seed)[0]);
                // This has to come before LeaveMatch, while the scene still holds its one
                // Newcomer; Single throws on none or several. Only the report is brought out,
                // because a scene object cannot cross.
                newcomers.Add(player.Read(() => Scenes.FindAll<Newcomer>().Single().Report()));
                players.LeaveMatch();
            }
        }

        // OfType drops the nulls, so this list can be shorter than the newcomers, or empty.
        var killTimes = newcomers.Select(one => one.SecondsToBeKilled).OfType<double>().Order().ToList();
        Figure.Print("play.matches", matches.Count);
        Figure.Print("play.survived_first_minute", newcomers.Average(one => one.SurvivedFirstMinute ? 1.0 : 0));
        Figure.Print("play.matches_with_a_kill", newcomers.Average(one => one.Kills > 0 ? 1.0 : 0));
        Figure.Print("play.better_half", newcomers.Average(one => one.Place <= one.Field / 2 ? 1.0 : 0));
        Figure.Print("play.median_place", Median([.. newcomers.Select(one => (double)one.Place).Order()]));
        Figure.Print("play.killed_by_a_bot", killTimes.Count);
        Figure.Print("play.median_time_to_kill_s", Median(killTimes));
        // First would throw on an empty list; NaN stands for "nobody was killed", as it does in
        // Median.
        Figure.Print("play.shortest_time_to_kill_s", killTimes.DefaultIfEmpty(double.NaN).First());
        Figure.Print("play.matches_won_by_fighting", matches.Count(match => match.Winner is not null));
        Figure.Print("play.median_match_s", Median([.. matches.Select(match => (double)match.Seconds).Order()]));
        Figure.Print("play.fight_deaths", matches.Sum(match => match.FightDeaths));
        Figure.Print("play.zone_deaths", matches.Sum(match => match.ZoneDeaths));
        Figure.Print("play.fouls", matches.Sum(match => match.Fouls.Count));
    }

    /// <summary>
    /// The list must already be in ascending order. Of three values it takes index 1; for 1, 2, 4,
    /// 9 it gives (2 + 4) / 2 = 3.
    /// </summary>
    private static double Median(IReadOnlyList<double> sorted) => sorted.Count switch
    {
        0 => double.NaN,
        var count when count % 2 == 1 => sorted[count / 2],
        var count => (sorted[count / 2 - 1] + sorted[count / 2]) / 2,
    };
}
