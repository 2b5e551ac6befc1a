namespace Zorvane.Server.Accounts;

/// <summary>Ready-made accounts for tests and tools. No route leads here.</summary>
internal static class SeededPlayers
{
    /// <param name="phone">A number taken as proven, as a code sent to it would prove it.</param>
    public static PlayerInformationData Create(
        Call call, string deviceId, int? coins, int? gems, bool subscribed, string? phone = null)
    {
        var player = call.Player = Players.ForGuest(call, deviceId);
        player.IsRegistered = true;
        player.Name = $"Guest{player.Id % 10000:D4}";
        player.Coins = coins ?? player.Coins;
        player.Gems = gems ?? player.Gems;
        player.Phone = phone ?? player.Phone;
        if (subscribed) SubscriptionEndpoints.Activate(call, player);

        var record = PlayerRecords.Own(call);
        record.token = Players.IssueToken(player);
        return record;
    }
}
