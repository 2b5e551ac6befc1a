/*
 * Answers the game's kill cup requests by turning the state that KillCup works out into the
 * replies the game reads. Check, WinStatus, Leave and Leaderboard use the cup from KillCup.Shown,
 * which can be the previous one for a day after its end, while Pay and Unlock deal only with the
 * running one. A player is in a cup when the ledger holds their current ticket, so Pay puts that
 * ticket on the sale, and Leave changes which ticket is current. KillCupMember keeps the proven
 * number, the choice to renew and the departures between calls.
 */
using System.Globalization;

namespace Zorvane.Server.Tournaments;

/// <summary>
/// The kill cup's endpoints. The bearer decides the player, and the date the cup: of the ids in a body, only a payment's
/// tournament id is read, so that nobody pays for a cup that has just ended.
/// </summary>
internal static class KillCupEndpoints
{
    private const int Ended = 203;
    private const int Undecided = 500;
    private const int TooPoor = 402;
    private const int NoSuchDay = 404;

    private static readonly TimeSpan ProofLife = TimeSpan.FromMinutes(5);

    private static KillCupRules Rules => KillCupRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("check-tournament", Check);
        routes.Player.Post("tournament-otp-send", SendCode);
        routes.Player.Post("tournament-check-otp", CheckCode);
        routes.Player.Post("tournament-sub-check-otp", CheckCode);
        routes.Player.Post("tournament/payment", call => Pay(call, Gateway.Robi));
        routes.Player.Post("tournament-portwallet", call => Pay(call, Gateway.PortWallet));
        routes.Player.Post("unlock-days", Unlock);
        routes.Player.Post("check-win-status", WinStatus);
        routes.Player.Post("tournament-unsubscribe", Leave);
        routes.Player.Post("tournament-leaderboard", Leaderboard);
    }

    private static Reply Check(Call call)
    {
        // Shown can pay for an entry that renews itself, so IsIn is asked only afterwards and sees
        // the new ticket.
        var shown = KillCup.Shown(call);
        return Reply.Bare(new
        {
            code = 200,
            status = KillCup.IsIn(call, shown) ? 1 : 0,
            data = new { id = shown.Number, unlock_fee = Rules.UnlockFee },
        });
    }

    private static Reply SendCode(Call call)
    {
        var number = call.Body.Phone("phoneNumber");
        var sent = OneTimeCodeEndpoints.SendCode(call, number);
        return sent.KeepsChanges ? Reply.Bare(new { code = 200, message = "The code is on its way.", phone = number }) : sent;
    }

    // The game sends both checks at once with the same code, so the second finds the number proven by the first.
    private static Reply CheckCode(Call call)
    {
        var (number, member) = (call.Body.Phone("phoneNumber"), KillCup.Member(call));
        // A proof holds for the same number for less than five minutes. Proven at 12:00:00, it
        // still answers at 12:04:59 without looking at the code, but not at 12:05:00.
        var isProven = member.Phone == number && call.Now < member.ProvenAt + ProofLife;
        if (!isProven && OneTimeCodeEndpoints.Refusal(call, number, call.Body.Text("otpInput", 8)) is { } refused)
            return refused;

        // A repeated check leaves ProvenAt alone, so it does not lengthen the proof.
        if (!isProven) (member.Phone, member.ProvenAt) = (number, call.Now);
        return Reply.Bare(new { code = 200, message = "Your number is verified." });
    }

    /// <summary>A payment page for the entry. Through the operator, "is_subscription" also renews it for each new cup.</summary>
    private static Reply Pay(Call call, Gateway gateway)
    {
        var running = KillCup.RoundAt(call, call.Now);
        if (call.Body.Int("tournament_id") != running.Number)
            return Reply.Refused(Outcome.Invalid, "That tournament is not running.");
        // Only the operator's gateway touches this choice. A flag of false also switches off an
        // earlier renewal, while a payment through the other gateway leaves it as it was.
        if (gateway == Gateway.Robi) KillCup.Member(call).AutoRenews = call.Body.Flag("is_subscription");
        if (KillCup.IsIn(call, running)) return Reply.Refused(Outcome.Invalid, "You are in this tournament already.");

        // The sale lists no goods, because the ticket is itself the entry. It ends in the number
        // of departures: someone who left cup 12 once pays for "kill cup 12 entry 1", as the
        // ledger already holds "kill cup 12 entry 0".
        var sale = new Sale($"Entry to the {Rules.Name}", Rules.EntryFee, KillCup.Ticket(call, running), [])
        {
            IsOnceOnly = true,
            EndsAt = running.End,
        };
        return Invoices.Issue(call, gateway, sale);
    }

    private static Reply Unlock(Call call)
    {
        var running = KillCup.RoundAt(call, call.Now);
        var logId = call.Body.Int("log_id");
        // A log id holds both cup and day, so 123 is day 3 of cup 12. An id from any other cup
        // finds nothing here.
        var day = KillCup.Days(call, running).Find(day => day.LogId == logId);
        if (!KillCup.IsIn(call, running) || day is null)
            return Reply.Refused(NoSuchDay, "There is no such day to unlock.");

        // A repeated request finds the day unlocked by the first, and pays nothing.
        var reason = KillCup.UnlockReason(logId);
        var isUnlocked = Wallet.HasEntry(call, call.Player, reason);
        // Locked means a day that has begun, lies before the player's first payment and has not
        // been unlocked. Someone who entered on day 3 can buy days 1 and 2, while later days count
        // without payment.
        if (!isUnlocked && day.Lock != KillCup.Locked) return Reply.Refused(NoSuchDay, "This day cannot be unlocked.");
        if (!isUnlocked && !Wallet.TrySpend(call, call.Player, Reward.Gems(Rules.UnlockFee), reason))
            return Reply.Refused(TooPoor, "You do not have enough gems.");
        return Reply.Ok(PlayerRecords.Own(call), "The day is unlocked.");
    }

    private static Reply WinStatus(Call call)
    {
        var shown = KillCup.Shown(call);
        var place = KillCup.Rank(call, shown).Mine.Place;
        // The place is sent either way. While the cup runs it is only the place so far, which the
        // code Undecided tells the game.
        var code = KillCup.HasEnded(call, shown) ? 200 : Undecided;
        return Reply.Bare(new { code, myPossitionWin = new { position = place } });
    }

    private static Reply Leave(Call call)
    {
        var shown = KillCup.Shown(call);
        if (!KillCup.IsIn(call, shown)) return Reply.Refused(Outcome.Invalid, "You are not in this tournament.");

        var member = KillCup.Member(call);
        // Must run before LeftRound is overwritten below. Leaving cup 12 twice counts 1 and then
        // 2, and leaving cup 13 starts again at 1. The new count changes the ticket, so the paid
        // entry no longer matches and IsIn turns false.
        member.Leaves = member.LeftRound == shown.Number ? member.Leaves + 1 : 1;
        (member.LeftRound, member.AutoRenews) = (shown.Number, false);
        return Reply.Ok(message: "You have left the tournament.");
    }

    private static Reply Leaderboard(Call call)
    {
        var shown = KillCup.Shown(call);
        if (!KillCup.IsIn(call, shown)) return Reply.Error(StatusCodes.Status404NotFound, "You are not in this tournament.");

        var board = KillCup.Rank(call, shown);
        static string Kills(int kills) => kills.ToString(CultureInfo.InvariantCulture);
        // A part of a day counts as a whole one: 2.1 days left are sent as 3, and a cup that has
        // ended gives 0.
        var daysLeft = Math.Max(0, (int)Math.Ceiling((shown.End - call.Now).TotalDays));
        // The days go out latest first, each with its kills even when it is locked, whereas the
        // total holds only days that count. With 5 kills on a locked day and 3 on a counted one,
        // the total is 3.
        return Reply.Bare(new
        {
            code = KillCup.HasEnded(call, shown) ? Ended : 200,
            topLeaders = board.Top.Select(entry =>
                new { position = entry.Place, username = entry.Name, total_kill = Kills(entry.Score) }),
            myPossition = new { position = board.Mine.Place, name = board.Mine.Name, totalKill = Kills(board.Mine.Score) },
            progressDetails = KillCup.Days(call, shown).AsEnumerable().Reverse().Select(day => new
            {
                id = day.LogId,
                date = day.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                per_day_kill = day.Kills,
                lock_status = day.Lock,
            }),
            leftDays = Kills(daysLeft),
        });
    }
}
