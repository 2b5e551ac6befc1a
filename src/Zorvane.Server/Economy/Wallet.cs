namespace Zorvane.Server.Economy;

/// <summary>One thing that a player gained, or spent if the amount is negative.</summary>
[Table("Ledger")]
[Index(nameof(PlayerId), nameof(Reason))]
internal sealed class LedgerEntry
{
    public long Id { get; set; }
    public int PlayerId { get; set; }
    public DateTime At { get; set; }
    public string Reason { get; set; } = "";
    public string Item { get; set; } = "";
    public int Amount { get; set; }
}

/// <summary>The one way in which a player's belongings change. Every change leaves a row in the ledger.</summary>
internal static class Wallet
{
    // Far enough below the 32-bit limit for the game to add to a balance safely.
    private const int LargestBalance = 1_000_000_000;

    /// <summary>Gives a reward, a bundle as each of its parts. An item that the player owns already stays owned once.</summary>
    public static void Grant(Call call, Player player, Reward reward, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(reward.Amount);
        if (StoreShelves.Find(reward.Id) is { IsBundle: true } bundle)
            foreach (var part in bundle.Parts) Change(call, player, part with { Amount = part.Amount * reward.Amount }, reason);
        else Change(call, player, reward, reason);
    }

    /// <summary>Takes coins, gems or boosts if the player has enough of them. Taka is always there to be taken.</summary>
    public static bool TrySpend(Call call, Player player, Reward price, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price.Amount);
        var held = price.IsCoins ? player.Coins : price.IsGems ? player.Gems : price.IsBoost ? player.Boosts[price.Id] : 0;
        if (held < price.Amount && !price.IsTaka) return false;

        Change(call, player, price with { Amount = -price.Amount }, reason);
        return true;
    }

    /// <summary>Whether an earlier request left a row with this reason. One like "rank 7" makes a claim count once.</summary>
    public static bool HasEntry(Call call, Player player, string reason) =>
        call.Db.Set<LedgerEntry>().Any(entry => entry.PlayerId == player.Id && entry.Reason == reason);

    private static void Change(Call call, Player player, Reward change, string reason)
    {
        if (change.Amount == 0) return;

        // The entry says what the balance really gained: a credit that the cap cuts is entered as cut, even to nothing,
        // because the row also makes a claim count once.
        var amount = change.Amount;
        int Plus(int balance)
        {
            var after = (int)Math.Min((long)balance + change.Amount, Math.Max(balance, LargestBalance));
            amount = after - balance;
            return after;
        }
        if (change.IsCoins) player.Coins = Plus(player.Coins);
        else if (change.IsGems) player.Gems = Plus(player.Gems);
        else if (change.IsBoost) player.Boosts[change.Id] = Plus(player.Boosts[change.Id]);
        else if (!change.IsTaka) Unlock(player, change.Id);

        call.Db.Add(new LedgerEntry { PlayerId = player.Id, At = call.Now, Reason = reason, Item = change.Id, Amount = amount });
    }

    private static void Unlock(Player player, string itemId)
    {
        if (!ItemCatalogue.IsOwnable(itemId)) throw new ArgumentException($"There is no item {itemId}.", nameof(itemId));
        if (!player.Owns(itemId)) player.OwnedItems.Add(itemId);
    }
}
