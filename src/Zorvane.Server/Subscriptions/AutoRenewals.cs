using Zorvane.Server.Sandbox;

namespace Zorvane.Server.Subscriptions;

/// <summary>
/// The daily subscription renewing by itself. Turning it on takes the player's consent on a sandbox page; turning it off
/// needs none. A renewal is charged when a request finds the subscription ended, and once for each ended day.
/// </summary>
internal static class AutoRenewals
{
    private const string PagePath = "subscription-renewal";
    private static readonly TimeSpan PageLife = TimeSpan.FromHours(1);

    public static void MapPages(RouteTable routes)
    {
        routes.Sandbox.Get(PagePath, Show);
        routes.Sandbox.Post(PagePath, Answer);
    }

    public static bool IsOn(Call call, Player player) => Find(call, player)?.IsOn == true;

    /// <summary>The address of a page on which the player confirms that the subscription renews.</summary>
    public static Reply Ask(Call call)
    {
        // Hexadecimal digits cannot spell a word that the game looks for in a page's address.
        var secret = Secrets.Hash(Secrets.Create());
        var renewal = Find(call, call.Player) ?? call.Db.Add(new SubscriptionRenewal { PlayerId = call.Player.Id }).Entity;
        (renewal.ConsentHash, renewal.ConsentExpiresAt) = (Secrets.Hash(secret), call.Now + PageLife);
        return Reply.Bare(new
        {
            code = 200,
            message = "",
            data = new { url = $"{call.SandboxOrigin}{PagePath}?consent={Uri.EscapeDataString(secret)}" },
        });
    }

    public static Reply Stop(Call call)
    {
        if (Find(call, call.Player) is { } renewal) (renewal.IsOn, renewal.ConsentHash) = (false, "");
        return SubscriptionEndpoints.Describe(call, "Auto-renewal is off.");
    }

    public static void RenewIfDue(Call call, Player player)
    {
        if (player.SubscribedUntil is not { } until || call.Now < until || !IsOn(call, player)) return;
        // The day that ended names the charge, so that a repeated request cannot renew twice.
        if (Wallet.TrySpend(call, player, Reward.Gems(SubscriptionEndpoints.Gems), $"subscription renewal {until:O}"))
            SubscriptionEndpoints.Activate(call, player);
    }

    private static SubscriptionRenewal? Find(Call call, Player player) =>
        call.Db.Set<SubscriptionRenewal>().Find(player.Id);

    private static SubscriptionRenewal? Consented(Call call, string secret)
    {
        if (secret == "") return null;
        var hash = Secrets.Hash(secret);
        return call.Db.Set<SubscriptionRenewal>()
            .SingleOrDefault(renewal => renewal.ConsentHash == hash && renewal.ConsentExpiresAt > call.Now);
    }

    private static Reply Show(Call call)
    {
        var secret = call.Query.Text("consent");
        if (Consented(call, secret) is null) return Ended();

        return SandboxPages.Ask(CheckoutBrand.Operator, "Sandbox auto-renewal", PagePath,
            [("Package", "Daily subscription"), ("Price", $"{SubscriptionEndpoints.Gems} gems a day, taken when a day ends")],
            $"{SubscriptionEndpoints.Gems} gems a day", [("consent", secret)], ("confirm", "Confirm"),
            "This page stands in for the operator's consent page. <b>No real money moves.</b> "
            + "You can turn it off at any time in the game.");
    }

    private static Reply Answer(Call call)
    {
        if (Consented(call, call.Body.Text("consent")) is not { } renewal) return Ended();

        var confirms = call.Body.Text("answer") == "confirm";
        (renewal.IsOn, renewal.ConsentHash) = (confirms || renewal.IsOn, "");
        return confirms
            ? SandboxPages.Receipt(CheckoutBrand.Operator, "Auto-renewal is on", true,
                "<p>Your daily subscription now renews by itself. Close this page to play.</p>")
            : SandboxPages.Receipt(CheckoutBrand.Operator, "Auto-renewal not changed", false,
                "<p><b>Nothing has changed.</b> Close this page to return to the game.</p>");
    }

    private static Reply Ended() => SandboxPages.Receipt(CheckoutBrand.Operator, "This page has ended", false,
        "<p>It was answered already or is out of date. <b>Nothing has changed.</b> Close it to return to the game.</p>");
}
