using System.Globalization;

namespace Zorvane.Server.Tournaments;

/// <summary>
/// Tournaments follow one another without a gap. The ledger row of the fee is a player's ticket, and wins count from its time.
/// </summary>
internal static class TournamentEndpoints
{
    private const string EntryPrefix = "tournament entry ";

    private static readonly TimeSpan ResultShownFor = TimeSpan.FromDays(1);

    private static TournamentRules Rules => TournamentRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("check-twentyone", Check);
        routes.Player.Post("join-in-twentyone", Join);
        routes.Player.Post("buy-combopack-twentyone", BuyCombo);
    }

    /// <summary>The game reads its balance only with the record, so a prize that is due must be in it by then.</summary>
    public static void PayDuePrize(Call call)
    {
        if (LastFinishedEntry(call, RoundAt(call, call.Now)) is { } finished) PayPrize(call, finished);
    }

    private static Reply Check(Call call)
    {
        var running = RoundAt(call, call.Now);
        var finished = LastFinishedEntry(call, running);
        if (finished is not null) PayPrize(call, finished.Value);

        // Only those who took part are shown a result; for everyone else the next tournament is open at once.
        var shown = call.Now < finished?.End + ResultShownFor && !HasEntered(call, running) ? finished!.Value : running;
        var board = Rank(call, shown);
        return Reply.Ok(new TournamentData
        {
            rules = Rules.Rules,
            leaderboard = board.Top.ConvertAll(Entry),
            // Place 0 keeps the game from calling a player without a win a winner just because the board is short.
            myprofile = Entry(board.Mine.Score == 0 && shown != running ? board.Mine with { Place = 0 } : board.Mine),
            tournament = new()
            {
                tournamentId = shown.Number,
                name = Rules.Name,
                join_fee = Rules.JoinFee,
                end_date = call.Calendar.DayOf(shown.End).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                combopack_price = Rules.ComboPrice,
            },
            can_join = !HasEntered(call, shown),
        });
    }

    private static Reply Join(Call call) => Sell(call, toEntrants: false, round =>
        new Sale($"Entry to the {Rules.Name}", Rules.JoinFee, Ticket(round), []) { IsOnceOnly = true });

    private static Reply BuyCombo(Call call) => Sell(call, toEntrants: true, round =>
        new Sale("Power Combo", Rules.ComboPrice, $"tournament combo {round.Number}", Rules.Combo));

    private static Reply Sell(Call call, bool toEntrants, Func<Cycle, Sale> offer)
    {
        var gateway = call.Body.Text("wallet_type") switch
        {
            "robi" => Gateway.Robi,
            "portwallet" => Gateway.PortWallet,
            _ => throw Fields.Wrong("wallet_type"),
        };
        var running = RoundAt(call, call.Now);
        if (call.Body.Int("tournament_id") != running.Number)
            return Reply.Refused(Outcome.Invalid, "That tournament is not running.");
        if (HasEntered(call, running) != toEntrants)
            return Reply.Refused(Outcome.Invalid, toEntrants
                ? "Register for the tournament first." : "You have registered already.");
        return Invoices.Issue(call, gateway, offer(running) with { EndsAt = running.End });
    }

    // The game has no way to claim this prize, so it is paid when the winner is next seen, however late that is.
    private static void PayPrize(Call call, Cycle round)
    {
        var claim = $"tournament prize {round.Number}";
        if (!Claims.IsMade(call, claim) && Rank(call, round).PrizeAmong(Rules.Prizes) is { } prize)
            Claims.Pay(call, claim, prize);
    }

    private static Cycle? LastFinishedEntry(Call call, Cycle running)
    {
        var (playerId, before) = (call.Player.Id, running.Start);
        var paidAt = call.Db.Set<LedgerEntry>()
            .Where(entry => entry.PlayerId == playerId && entry.Reason.StartsWith(EntryPrefix) && entry.At < before)
            .Max(entry => (DateTime?)entry.At);
        return paidAt is null ? null : RoundAt(call, paidAt.Value);
    }

    private static Board Rank(Call call, Cycle round)
    {
        var (ticket, start, end) = (Ticket(round), round.Start, round.End);
        var wins = call.Db.Set<MatchRecord>()
            .Where(match => match.IsWin && match.Mode != "Custom" && match.EndedAt >= start && match.EndedAt < end)
            .Where(match => call.Db.Set<LedgerEntry>()
                .Any(entry => entry.PlayerId == match.PlayerId && entry.Reason == ticket && entry.At <= match.EndedAt))
            .GroupBy(match => match.PlayerId)
            .Select(won => new { won.Key, Count = won.Count() })
            .ToDictionary(won => won.Key, won => won.Count);
        return Board.Rank(call, wins, SampleRivals.In(call, "tournament", round, Rules.BestRivalScore));
    }

    private static Cycle RoundAt(Call call, DateTime time) => call.Calendar.CycleAt(time, Rules.Days);

    private static string Ticket(Cycle round) => EntryPrefix + round.Number;

    private static bool HasEntered(Call call, Cycle round) => Wallet.HasEntry(call, call.Player, Ticket(round));

    private static TournamentLeaderboardItemData Entry(Standing entry) =>
        new() { username = entry.Name, position = entry.Place, point = entry.Score };
}
