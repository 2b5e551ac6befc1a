namespace Zorvane.Server.Rooms;

/// <summary>
/// The matches that the relay has hosted lately, told apart by what their rooms made, so that the backend believes a match
/// report only from someone who was there, and no more than the match held. Written by the relay's thread, read by requests.
/// </summary>
public sealed class HostedMatches
{
    // Long enough for the slowest match and its report, short enough that the list stays small.
    private static readonly TimeSpan Kept = TimeSpan.FromHours(2);
    private const int MostKept = 20_000;

    private readonly Lock _turn = new();
    private readonly LinkedList<HostedMatch> _recent = [];
    private readonly TimeProvider _clock;

    public HostedMatches(TimeProvider clock) => _clock = clock;

    /// <summary>A room made a network object: the first fighter begins a match, and whoever is there then plays in it.</summary>
    internal HostedMatch? Note(HostedMatch? match, string template, IEnumerable<int> players)
    {
        var kind = Kinds.Of(template);
        if (match is null && kind != Kind.Fighter) return null;
        lock (_turn)
        {
            if (match is null)
            {
                match = new HostedMatch(_clock.GetUtcNow().UtcDateTime);
                _recent.AddLast(match);
                while (_recent.Count > MostKept || _recent.First!.Value.StartedAt < match.StartedAt - Kept) _recent.RemoveFirst();
            }
            match.Players.UnionWith(players);
            switch (kind)
            {
                case Kind.Fighter: match.Fighters++; break;
                case Kind.Monster: match.Monsters++; break;
                case Kind.Treasure: match.Treasures++; break;
            }
            return match;
        }
    }

    /// <summary>
    /// The latest match of the player that no report has used, as it stands; taking it means that no later report gets it.
    /// </summary>
    internal MatchHeld? Take(int player, DateTime since)
    {
        lock (_turn)
        {
            for (var node = _recent.Last; node is not null && node.Value.StartedAt >= since; node = node.Previous)
            {
                var match = node.Value;
                if (!match.Players.Contains(player) || !match.Reported.Add(player)) continue;
                return new MatchHeld(match.Fighters, match.Monsters, match.Treasures);
            }
            return null;
        }
    }

    /// <summary>Notes a match as the relay would have, for tests and tools that arrange what a player has played.</summary>
    public void Arrange(IEnumerable<int> players, int fighters, int monsters, int treasures)
    {
        HostedMatch? match = null;
        for (var i = 0; i < fighters; i++) match = Note(match, "Fighter0", players);
        for (var i = 0; i < monsters; i++) match = Note(match, "TigerMonster", players);
        for (var i = 0; i < treasures; i++) match = Note(match, "PickupTreasureBox", players);
    }

    private enum Kind { Other, Fighter, Monster, Treasure }

    // The game's template names: "Fighter0" to "Fighter5" for players and bots, "TigerMonster" and the like, and the
    // crate and prizes that a treasure lies in.
    private static class Kinds
    {
        public static Kind Of(string template) =>
            template.StartsWith("Fighter", StringComparison.Ordinal) ? Kind.Fighter
            : template.EndsWith("Monster", StringComparison.Ordinal) ? Kind.Monster
            : template is "PickupTreasureBox" ? Kind.Treasure
            : Kind.Other;
    }
}

/// <summary>What one hosted match held, as far as the relay saw it made.</summary>
internal sealed record MatchHeld(int Fighters, int Monsters, int Treasures);
