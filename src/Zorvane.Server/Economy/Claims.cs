namespace Zorvane.Server.Economy;

/// <summary>
/// Rewards that a player collects by asking. Each has a name, such as "rank 7", and the ledger row of that name is what makes
/// it count once.
/// </summary>
internal static class Claims
{
    public static bool IsMade(Call call, string claim) => Wallet.HasEntry(call, call.Player, claim);

    /// <summary>What the caller was paid, by claim, for all the claims whose name begins like this.</summary>
    public static Dictionary<string, Reward> Made(Call call, string prefix)
    {
        var playerId = call.Player.Id;
        return call.Db.Set<LedgerEntry>().AsNoTracking()
            .Where(entry => entry.PlayerId == playerId && entry.Reason.StartsWith(prefix))
            .ToDictionary(entry => entry.Reason, entry => new Reward(entry.Item, entry.Amount));
    }

    /// <summary>
    /// Pays the caller, or refuses with HTTP 422 when the claim is not earned or already made. Taka needs a number in the
    /// body's "mobile", which gets an SMS; any number but the one that the account has proven is refused with 405.
    /// </summary>
    public static void Pay(Call call, string claim, Reward reward, bool isEarned = true)
    {
        RequireOpen(call, claim, isEarned);
        if (reward.IsTaka)
        {
            // Money leaves the game, so it goes to a number that a code sent to it has proven to be the player's.
            var number = call.Body.Phone("mobile");
            if (number != call.Player.Phone)
                throw new RefusalException(
                    Outcome.Invalid, "Cash and talk time go only to the number that this account has proven.");
            call.SendSms(number, $"Zorvane has sent you {reward.Amount} Taka of talk time.");
        }
        Wallet.Grant(call, call.Player, reward, claim);
    }

    /// <summary>Settles a claim with nothing paid, as when a player has seen that they lost.</summary>
    public static void Waive(Call call, string claim, bool isEarned = true)
    {
        RequireOpen(call, claim, isEarned);
        call.Db.Add(new LedgerEntry { PlayerId = call.Player.Id, At = call.Now, Reason = claim });
    }

    private static void RequireOpen(Call call, string claim, bool isEarned)
    {
        if (!isEarned) throw new BadRequestException("This reward has not been earned.");
        if (IsMade(call, claim)) throw new BadRequestException("This reward has been claimed already.");
    }
}
