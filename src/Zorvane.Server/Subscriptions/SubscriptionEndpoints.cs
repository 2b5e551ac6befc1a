/*
 * Sells the daily subscription for gems and reports its state, with the price and length taken
 * from subscription.json. Status and Subscribe first let AutoRenewals charge a renewal that is
 * due, so that what they read afterwards is current. AutoRenewals in turn takes the price from
 * Gems, starts the new period through Activate and answers through Describe.
 */
namespace Zorvane.Server.Subscriptions;

internal static class SubscriptionEndpoints
{
    // The older screens look for this message and ignore the code.
    private const string Activated = "1", NotActivated = "0";

    private static readonly Package Daily = ContentFile.Read<Package>("subscription.json");

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("subscription", Status);
        routes.Player.Post("subscription/add", Subscribe);
        routes.Player.Post("subscription/active/auto-renew", AutoRenewals.Ask);
        routes.Player.Post("subscription/deactive/auto-renew", AutoRenewals.Stop);
        AutoRenewals.MapPages(routes);
    }

    public static int Gems => Daily.Gems;

    /// <summary>
    /// Starts a fresh period at the time of the call instead of extending the old one: with Hours
    /// at 24, a call at 10:00 lasts until 10:00 the next day. It takes no payment, so callers must
    /// charge first.
    /// </summary>
    public static void Activate(Call call, Player player) =>
        (player.SubscribedFrom, player.SubscribedUntil) = (call.Now, call.Now.AddHours(Daily.Hours));

    /// <summary>The state of the subscription as both generations of screens read it, beside whatever else is sent.</summary>
    public static Reply Describe(Call call, string message, object? data = null)
    {
        var player = call.Player;
        return Reply.Bare(new
        {
            code = 200,
            message,
            data = data ?? new { },
            playerSubscriptionDetails = new PlayerSubscriptionDetails
            {
                status = player.IsSubscribed(call.Now) ? 1 : 0,
                autorenewal = AutoRenewals.IsOn(call, player) ? 1 : 0,
                startTime = call.Calendar.Format(player.SubscribedFrom),
                endTime = call.Calendar.Format(player.SubscribedUntil),
            },
            subscriptionPackageDetails = new
            {
                subscriptionPackageId = Daily.PackageId,
                name = "Daily",
                type = "gem",
                time = $"{Daily.Hours}",
            },
        });
    }

    private static Reply Status(Call call)
    {
        AutoRenewals.RenewIfDue(call, call.Player);
        return Describe(call, "");
    }

    private static Reply Subscribe(Call call)
    {
        if (call.Body.Int("subscriptionPackageId") != Daily.PackageId) return Reply.Refused(Outcome.Invalid, "No such package.");
        // Has to come before the check below. A player whose renewal is charged here then counts
        // as subscribed and does not pay a second time.
        AutoRenewals.RenewIfDue(call, call.Player);
        if (call.Player.IsSubscribed(call.Now)) return Reply.PlayerRecord(call);
        if (!Wallet.TrySpend(call, call.Player, Reward.Gems(Daily.Gems), "subscription"))
            return Reply.Refused(Outcome.TooPoor, NotActivated);

        Activate(call, call.Player);
        return Describe(call, Activated, PlayerRecords.Own(call));
    }

    private sealed record Package(int PackageId, int Gems, int Hours);
}
