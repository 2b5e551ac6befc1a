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
    /// The cup whose board the caller is shown: the running one, or for a day after it has ended the one they were in, unless
    /// they are in the running one too. An entry that renews itself is paid for here, when the player is next seen.
    /// </summary>
    public static Cycle Shown(Call call)
    {
        var (running, previous) = (Running(call), Previous(call));
        return !IsIn(call, running) && InResultDay(call, previous) ? previous : running;
    }

    /// <summary>
    /// The cup whose outcome the caller is told: for a day after a cup has ended, the one they were in, even when their entry
    /// has since renewed into the next; otherwise the running one.
    /// </summary>
    public static Cycle Decided(Call call)
    {
        var (running, previous) = (Running(call), Previous(call));
        return InResultDay(call, previous) ? previous : running;
    }

    /// <summary>The cup that is running now, with a renewing entry carried into it.</summary>
    public static Cycle Running(Call call)
    {
        var running = RoundAt(call, call.Now);
        var previous = RoundAt(call, running.Start.AddTicks(-1));
        if (!IsIn(call, running) && IsIn(call, previous) && Renews(call))
        {
            Wallet.TrySpend(call, call.Player, Reward.Taka(Rules.EntryFee), Ticket(call, running));
            // The ledger is read from the table, so the new ticket must be there for the rest of this call.
            call.Db.SaveChanges();
        }
        return running;
    }

    /// <summary>
    /// Whether the caller's entry renews itself. Asking for renewal only names the invoice: it renews once that invoice has
    /// been paid, and only for a number that its code has proven. A declined invoice asks for nothing.
    /// </summary>
    private static bool Renews(Call call)
    {
        if (call.Db.Find<KillCupMember>(call.Player.Id) is not { } member) return false;
        if (member.RenewalInvoiceId is not 0 and var id && call.Db.Find<Invoice>(id) is { State: not InvoiceState.Open } invoice)
        {
            member.AutoRenews = invoice.State == InvoiceState.Paid && member.Phone.Length > 0;
            member.RenewalInvoiceId = 0;
        }
        return member.AutoRenews;
    }

    private static Cycle Previous(Call call) => RoundAt(call, RoundAt(call, call.Now).Start.AddTicks(-1));

    private static bool InResultDay(Call call, Cycle round) =>
        HasEnded(call, round) && call.Now < round.End + ResultShownFor && IsIn(call, round);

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

    /// <summary>
    /// The day on which each entrant paid for the stay they are in now. A player who has left is not on the board, and on
    /// coming back counts from the new entry.
    /// </summary>
    private static Dictionary<int, DateOnly> Joined(Call call, Cycle round)
    {
        var prefix = EntryPrefix(round);
        var entries = call.Db.Set<LedgerEntry>().AsNoTracking().Where(entry => entry.Reason.StartsWith(prefix))
            .Select(entry => new { entry.PlayerId, entry.Reason, entry.At }).ToList();
        var players = entries.Select(entry => entry.PlayerId).Distinct().ToList();
        var stays = call.Db.Set<KillCupMember>().AsNoTracking().Where(member => players.Contains(member.PlayerId))
            .ToDictionary(member => member.PlayerId, member => member.LeftRound == round.Number ? member.Leaves : 0);
        return entries.Where(entry => entry.Reason == $"{prefix}{stays.GetValueOrDefault(entry.PlayerId)}")
            .GroupBy(entry => entry.PlayerId)
            .ToDictionary(paid => paid.Key, paid => call.Calendar.DayOf(paid.Min(entry => entry.At)));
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
