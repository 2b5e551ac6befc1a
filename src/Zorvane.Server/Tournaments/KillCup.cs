namespace Zorvane.Server.Tournaments;

/// <summary>One day of a cup as one player stands in it.</summary>
/// <param name="Lock">0 locked, and to be unlocked with gems; 1 faded: still to come, or past unlocking; 2 counted.</param>
internal sealed record KillCupDay(int LogId, DateOnly Date, int Lock, int Kills);

/// <summary>
/// The kill cup: cups of a few days follow one another without a gap. The ledger row of the entry fee is a player's ticket. An
/// entry counts the kills from the day on which it was paid; an earlier day can be unlocked with gems, and then counts too.
/// </summary>
internal static class KillCup
{
    public const int Locked = 0;
    private const int Faded = 1;
    private const int Counted = 2;

    private static readonly TimeSpan ResultShownFor = TimeSpan.FromDays(1);

    private static KillCupRules Rules => KillCupRules.Current;

    /// <summary>
    /// The cup that the caller is shown: the running one, or for a day after it has ended the one they were in, unless they
    /// are in the running one too. An entry that renews itself is paid for here, when the player is next seen.
    /// </summary>
    public static Cycle Shown(Call call)
    {
        var running = RoundAt(call, call.Now);
        var previous = RoundAt(call, running.Start.AddTicks(-1));
        if (!IsIn(call, running) && IsIn(call, previous) && call.Db.Find<KillCupMember>(call.Player.Id) is { AutoRenews: true })
        {
            Wallet.TrySpend(call, call.Player, Reward.Taka(Rules.EntryFee), Ticket(call, running));
            // The ledger is read from the table, so the new ticket must be there for the rest of this call.
            call.Db.SaveChanges();
        }
        return !IsIn(call, running) && IsIn(call, previous) && call.Now < previous.End + ResultShownFor ? previous : running;
    }

    public static bool HasEnded(Call call, Cycle round) => call.Now >= round.End;

    /// <summary>The reason of the caller's entry fee. A player who left and comes back pays a new entry.</summary>
    public static string Ticket(Call call, Cycle round)
    {
        var attempt = call.Db.Find<KillCupMember>(call.Player.Id) is { } member && member.LeftRound == round.Number
            ? member.Leaves : 0;
        return $"{EntryPrefix(round)}{attempt}";
    }

    public static bool IsIn(Call call, Cycle round) => Wallet.HasEntry(call, call.Player, Ticket(call, round));

    public static KillCupMember Member(Call call) =>
        call.Db.Find<KillCupMember>(call.Player.Id) ?? call.Db.Add(new KillCupMember { PlayerId = call.Player.Id }).Entity;

    public static string UnlockReason(int logId) => $"kill cup day {logId}";

    public static List<KillCupDay> Days(Call call, Cycle round)
    {
        var (playerId, today, first) = (call.Player.Id, call.Today, call.Calendar.DayOf(round.Start));
        var hasEnded = HasEnded(call, round);
        var joined = Joined(call, round).GetValueOrDefault(playerId, DateOnly.MaxValue);
        var kills = KillsByDay(call, round, [playerId]);
        return [.. Enumerable.Range(0, Rules.Days).Select(index =>
        {
            var (logId, date) = (LogId(round, index), first.AddDays(index));
            var isCounted = date >= joined || Wallet.HasEntry(call, call.Player, UnlockReason(logId));
            var lockStatus = date > today ? Faded : isCounted ? Counted : hasEnded ? Faded : Locked;
            return new KillCupDay(logId, date, lockStatus, kills.GetValueOrDefault((playerId, index)));
        })];
    }

    /// <summary>The kills that count, by player, of everyone who entered the cup.</summary>
    public static Dictionary<int, int> Scores(Call call, Cycle round)
    {
        var joined = Joined(call, round);
        var first = call.Calendar.DayOf(round.Start);
        var unlocks = Enumerable.Range(0, Rules.Days).ToDictionary(index => UnlockReason(LogId(round, index)), index => index);
        var reasons = unlocks.Keys.ToList();
        var unlocked = call.Db.Set<LedgerEntry>().AsNoTracking()
            .Where(entry => reasons.Contains(entry.Reason)).Select(entry => new { entry.PlayerId, entry.Reason })
            .AsEnumerable().Select(entry => (entry.PlayerId, unlocks[entry.Reason])).ToHashSet();
        return KillsByDay(call, round, [.. joined.Keys])
            .Where(day => first.AddDays(day.Key.Day) >= joined[day.Key.PlayerId] || unlocked.Contains(day.Key))
            .GroupBy(day => day.Key.PlayerId).ToDictionary(player => player.Key, player => player.Sum(day => day.Value));
    }

    public static Board Rank(Call call, Cycle round) =>
        Board.Rank(call, Scores(call, round), SampleRivals.In(call, "kill cup", round, Rules.BestRivalKills));

    /// <summary>The day of the cup that a log id names, if it is one of this cup's.</summary>
    public static int? DayOf(Cycle round, int logId) =>
        logId - round.Number * 10 - 1 is var index && index >= 0 && index < Rules.Days ? index : null;

    public static Cycle RoundAt(Call call, DateTime time) => call.Calendar.CycleAt(time, Rules.Days);

    // A cup has fewer than ten days, so the last digit is the day.
    private static int LogId(Cycle round, int index) => round.Number * 10 + index + 1;

    private static string EntryPrefix(Cycle round) => $"kill cup {round.Number} entry ";

    /// <summary>The day on which each entrant first paid.</summary>
    private static Dictionary<int, DateOnly> Joined(Call call, Cycle round)
    {
        var prefix = EntryPrefix(round);
        return call.Db.Set<LedgerEntry>().AsNoTracking().Where(entry => entry.Reason.StartsWith(prefix))
            .GroupBy(entry => entry.PlayerId).Select(paid => new { paid.Key, At = paid.Min(entry => entry.At) })
            .AsEnumerable().ToDictionary(paid => paid.Key, paid => call.Calendar.DayOf(paid.At));
    }

    private static Dictionary<(int PlayerId, int Day), int> KillsByDay(Call call, Cycle round, List<int> players)
    {
        var (start, end, first) = (round.Start, round.End, call.Calendar.DayOf(round.Start).DayNumber);
        return call.Db.Set<MatchRecord>().AsNoTracking()
            .Where(match => players.Contains(match.PlayerId) && match.EndedAt >= start && match.EndedAt < end)
            .Select(match => new { match.PlayerId, match.EndedAt, match.OpponentsKilled }).AsEnumerable()
            .GroupBy(match => (match.PlayerId, call.Calendar.DayOf(match.EndedAt).DayNumber - first))
            .ToDictionary(day => day.Key, day => day.Sum(match => match.OpponentsKilled));
    }
}
