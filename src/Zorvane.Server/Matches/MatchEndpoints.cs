/*
 * Handles the calls around a match: spending boosts at its start, issuing a room ticket, and
 * crediting its result. A report is parsed into a record, looked up among the player's recent ones
 * by fingerprint, and, when new, matched against what the relay noted in the shared hosted
 * matches. The relay's figures then replace the claimed ones before coins, rank points and totals
 * are worked out. A repeated report gets the stored rewards back and credits nothing.
 */
namespace Zorvane.Server.Matches;

/// <summary>The start and the end of a match.</summary>
internal static class MatchEndpoints
{
    // A report has no id, but it gives the match's length to a fraction of a second: the same body again is the same match.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(2);

    // Longer than any match lasts, from its first fighter to its report.
    private static readonly TimeSpan LongestMatch = TimeSpan.FromHours(1);

    /// <summary>
    /// Compiled once and reused for every report. The bound is exclusive, so a record exactly two
    /// minutes old no longer counts as a repeat; null means the report is new.
    /// </summary>
    private static readonly Func<GameDb, int, DateTime, string, MatchRecord?> FindReport =
        EF.CompileQuery((GameDb db, int playerId, DateTime since, string fingerprint) => db.Set<MatchRecord>()
            .FirstOrDefault(match => match.PlayerId == playerId && match.EndedAt > since && match.Fingerprint == fingerprint));

    private static readonly (string Member, string Boost)[] BoostChoices =
    [
        ("isUsingLightBoost", BoostStock.Light), ("isUsingAmmoBoost", BoostStock.Ammo), ("isUsingSpeedBoost", BoostStock.Speed),
        ("isUsingArmorBoost", BoostStock.Armor), ("isUsingRangeBoost", BoostStock.Range),
    ];

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("update-selected-boost-items", Spending.OncePerKey(UseBoosts));
        routes.Player.Post("game-over", GameOver);
        routes.Player.Post("room-ticket", RoomTicket);
    }

    // The relay knows connections, not accounts: a match counts for an account whose ticket its player table shows.
    private static Reply RoomTicket(Call call) => call.Body.Text("room_user_id") is { Length: > 0 and <= 64 } connection
        ? Reply.Ok(new RoomTicketData { ticket = call.Server.Matches.TicketFor(call.Player.Id, connection) })
        : throw Fields.Wrong("room_user_id");

    /// <summary>
    /// The older body is tested first because it names its boosts under another member. The result
    /// of each spend is ignored, so a boost that cannot be spent does not refuse the start.
    /// </summary>
    private static Reply UseBoosts(Call call)
    {
        if (OlderMatchStart.Asks(call)) return OlderMatchStart.Start(call);
        foreach (var (member, boost) in BoostChoices)
            if (call.Body.Flag("selectedBoostItems." + member))
                Wallet.TrySpend(call, call.Player, new Reward(boost), "match boost");
        return Reply.PlayerRecord(call);
    }

    private static Reply GameOver(Call call)
    {
        var report = ReadReport(call);
        // This lookup has to precede Take: a repeat must be answered from its record, not refused
        // because its match was already taken.
        if (FindReport(call.Db, call.Player.Id, call.Now - RepeatWindow, report.Fingerprint) is not { } match)
        {
            // Only a match that our relay hosted with this player in it earns anything, once, and no more than it held.
            var wantsTreasure = call.Body.Int("totalTreasureWon", absent: 0) > 0;
            if (call.Server.Matches.Take(call.Player.Id, call.Now - LongestMatch, report.OpponentsKilled,
                    report.MonstersKilled, wantsTreasure) is not { } held)
                return Reply.Refused(Outcome.Invalid, "There is no match of yours to report.");
            (report.OpponentsKilled, report.MonstersKilled) = (held.Kills, held.Monsters);
            match = Credit(call, report, held);
        }
        return Reply.Ok(new GameOverData { rewards = { win_reward = match.WinReward, kill_reward = match.KillReward } });
    }

    /// <summary>
    /// Kills here are still the game's claim, which GameOver overwrites. Experience above the limit
    /// is cut down to it, while an unknown mode throws. EndedAt is the server's time of receipt, on
    /// which the repeat window relies.
    /// </summary>
    private static MatchRecord ReadReport(Call call)
    {
        var (body, rules) = (call.Body, MatchRules.Current);
        return new MatchRecord
        {
            PlayerId = call.Player.Id,
            EndedAt = call.Now,
            Fingerprint = body.Fingerprint,
            Mode = body.Text("match_type") is ("Solo" or "Duo" or "Squad" or "Custom" or "Survival") and var mode
                ? mode
                : throw Fields.Wrong("match_type"),
            IsWin = body.Flag("win_status"),
            OpponentsKilled = body.Int("totalOpponentsKilled", most: rules.MostKills, absent: 0),
            MonstersKilled = body.Int("totalMonsterKilled", most: rules.MostKills, absent: 0),
            Xp = Math.Min(body.Int("xpGainInCurrentMatch", absent: 0), rules.MostXp),
        };
    }

    /// <summary>
    /// Expects kills already replaced by the relay's, since coins and rank points are computed from
    /// them.
    /// </summary>
    private static MatchRecord Credit(Call call, MatchRecord match, MatchHeld held)
    {
        var (player, rules) = (call.Player, MatchRules.Current);
        // Doubling comes after the limit in ReadReport, so a stored match may hold up to twice
        // MostXp. Without a multiplier to spend, the experience stands.
        if (Wallet.TrySpend(call, player, new Reward(BoostStock.XpMultiplier), "match")) match.Xp *= 2;
        match.WonTreasure = held.Treasure && TreasureEndpoints.TryAward(call, call.Body.Int("treasure_id", absent: 0));
        (match.WinReward, match.KillReward) = (rules.Coins.ForResult(match), rules.Coins.ForKills(match));
        match.RankPoints = rules.RankPoints.ForResult(match) + rules.RankPoints.ForKills(match);

        Wallet.Grant(call, player, Reward.Coins(match.WinReward + match.KillReward), "match");
        player.RankPoints += match.RankPoints;
        // Tallies copy the figures at this moment, so experience, treasure and rewards must be
        // final by now.
        player.AllMatches.Add(match);
        if (match.Mode is "Duo" or "Squad") player.TeamMatches.Add(match);
        if (match.IsWin) CountWin(player, match.Mode);
        return call.Db.Add(match).Entity;
    }

    /// <summary>
    /// A Survival win matches no case: it shows in the overall wins but in no counter by mode.
    /// </summary>
    private static void CountWin(Player player, string mode)
    {
        switch (mode)
        {
            case "Solo": player.SoloWins++; break;
            case "Duo": player.DuoWins++; break;
            case "Squad": player.SquadWins++; break;
            case "Custom": player.CustomWins++; break;
        }
    }
}
