namespace Zorvane.Server.Accounts;

/// <summary>Ready-made accounts for tests and tools. No route leads here.</summary>
internal static class SeededPlayers
{
    public static PlayerInformationData Create(Call call, string deviceId, int? coins, int? gems, bool subscribed)
    {
        var player = call.Player = Players.ForGuest(call, deviceId);
        player.IsRegistered = true;
        player.Name = $"Guest{player.Id % 10000:D4}";
        player.Coins = coins ?? player.Coins;
        player.Gems = gems ?? player.Gems;
        if (subscribed) SubscriptionEndpoints.Activate(call, player);

        var record = PlayerRecords.Own(call);
        record.token = Players.IssueToken(player);
        return record;
    }
}
