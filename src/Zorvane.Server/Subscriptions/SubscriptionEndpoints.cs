namespace Zorvane.Server.Subscriptions;

internal static class SubscriptionEndpoints
{
    // The older screens look for this message and ignore the code.
    private const string Activated = "1";

    private static readonly Package Daily = ContentFile.Read<Package>("subscription.json");

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("subscription/add", Subscribe);
    }

    public static void Activate(Call call, Player player) =>
        (player.SubscribedFrom, player.SubscribedUntil) = (call.Now, call.Now.AddHours(Daily.Hours));

    private static Reply Subscribe(Call call)
    {
        if (call.Body.Int("subscriptionPackageId") != Daily.PackageId) return Reply.Refused(Outcome.Invalid, "No such package.");
        if (call.Player.IsSubscribed(call.Now)) return Reply.PlayerRecord(call);
        if (!Wallet.TrySpend(call, call.Player, Reward.Gems(Daily.Gems), "subscription"))
            return Reply.Refused(Outcome.TooPoor, "Not enough gems.");

        Activate(call, call.Player);
        return Reply.Ok(PlayerRecords.Own(call), Activated);
    }

    private sealed record Package(int PackageId, int Gems, int Hours);
}
