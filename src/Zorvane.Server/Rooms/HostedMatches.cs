namespace Zorvane.Server.Rooms;

/// <summary>
/// The matches that the relay has hosted lately, told apart by what their rooms made, so that the backend believes a match
/// report only from someone who was there, and no more than the match held. Nobody signs in at the relay, so a player counts
/// as there only with a room ticket: the backend's word that this account holds this relay connection. Written by the
/// relay's thread, read by requests.
/// </summary>
public sealed class HostedMatches(TimeProvider clock)
{
    /// <summary>The player table's key under which the game shows its ticket.</summary>
    public const string TicketKey = "room_ticket";

    // Long enough for the slowest match and its report, short enough that the list stays small.
    private static readonly TimeSpan Kept = TimeSpan.FromHours(2);

    // Nobody can finish a match sooner: the fall alone takes some 18 seconds.
    private static readonly TimeSpan ShortestMatch = TimeSpan.FromSeconds(15);
    private const int MostKept = 20_000;

    // A match holds forty fighters, players and bots together; a room that makes more is not a match of ours.
    private const int MostFighters = 40;

    private readonly Lock _turn = new();
    private readonly LinkedList<HostedMatch> _recent = [];
    private string _key = "";

    /// <summary>Signs tickets; the server sets it from its private key when it starts.</summary>
    internal void UseKey(string key) => _key = key;

    /// <summary>What the backend gives a signed-in player for the relay connection that it names.</summary>
    internal string TicketFor(int player, string relayUserId) => $"{player}:{Secrets.Sign(_key, $"room {player} {relayUserId}")}";

    /// <summary>The account that a ticket stands for, if the backend made it for this very relay connection.</summary>
    internal int? PlayerOf(object? ticket, string relayUserId) =>
        ticket is string text && text.Split(':') is [var id, var signature] && int.TryParse(id, out var player)
        && _key.Length > 0 && Secrets.AreEqual(signature, Secrets.Sign(_key, $"room {player} {relayUserId}"))
            ? player
            : null;

    /// <summary>A room made a network object: the first fighter begins a match, and whoever is there then plays in it.</summary>
    internal HostedMatch? Note(HostedMatch? match, string template, IEnumerable<int> players)
    {
        var kind = Kinds.Of(template);
        if (match is null && kind != Kind.Fighter) return null;
        lock (_turn)
        {
            if (match is null)
            {
                match = new HostedMatch(clock.GetUtcNow().UtcDateTime);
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
    /// The latest match of the player that no report has used, with what this report may still count of it: its reports
    /// together claim no more kills than it had others to kill, no more monsters than it made, and one treasure a crate.
    /// Taking it means that no later report of the player gets it.
    /// </summary>
    internal MatchHeld? Take(int player, DateTime since, int kills, int monsters, bool treasure)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        lock (_turn)
        {
            for (var node = _recent.Last; node is not null && node.Value.StartedAt >= since; node = node.Previous)
            {
                var match = node.Value;
                if (!match.Players.Contains(player) || now - match.StartedAt < ShortestMatch) continue;
                if (!match.Reported.Add(player)) continue;
                var counted = new MatchHeld(
                    Math.Clamp(kills, 0, Math.Max(Math.Min(match.Fighters, MostFighters) - 1 - match.KillsReported, 0)),
                    Math.Clamp(monsters, 0, Math.Max(match.Monsters - match.MonstersReported, 0)),
                    treasure && match.TreasuresReported < match.Treasures);
                (match.KillsReported, match.MonstersReported) = (match.KillsReported + counted.Kills,
                    match.MonstersReported + counted.Monsters);
                if (counted.Treasure) match.TreasuresReported++;
                return counted;
            }
            return null;
        }
    }

    /// <summary>Notes a match as the relay would have, begun long enough ago, for tests and tools that arrange play.</summary>
    public void Arrange(IEnumerable<int> players, int fighters, int monsters, int treasures)
    {
        var match = new HostedMatch(clock.GetUtcNow().UtcDateTime - ShortestMatch)
        {
            Fighters = fighters, Monsters = monsters, Treasures = treasures,
        };
        match.Players.UnionWith(players);
        lock (_turn) _recent.AddLast(match);
    }

    private enum Kind { Other, Fighter, Monster, Treasure }

    // The game's template names: "Fighter0" to "Fighter5" for players and bots, "TigerMonster" and the like, and the
    // crate that a treasure lies in.
    private static class Kinds
    {
        public static Kind Of(string template) =>
            template.StartsWith("Fighter", StringComparison.Ordinal) ? Kind.Fighter
            : template.EndsWith("Monster", StringComparison.Ordinal) ? Kind.Monster
            : template is "PickupTreasureBox" ? Kind.Treasure
            : Kind.Other;
    }
}

/// <summary>What one report may count of the match it stands for.</summary>
internal sealed record MatchHeld(int Kills, int Monsters, bool Treasure);
