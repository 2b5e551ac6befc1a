using static System.Net.WebUtility;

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

        return Reply.Page("Sandbox auto-renewal", $"""
            <p>This page stands in for the operator's consent page. <b>No real money moves.</b></p>
            <ul>
              <li>Package: <b>Daily subscription</b></li>
              <li>Price: <b>{SubscriptionEndpoints.Gems} gems a day</b>, taken when a day ends</li>
            </ul>
            <p>You can turn it off at any time in the game.</p>
            <form method="post" action="{PagePath}">
              <input type="hidden" name="consent" value="{HtmlEncode(secret)}">
              <button type="submit" name="answer" value="confirm">Confirm</button>
              <button type="submit" name="answer" value="decline">Decline</button>
            </form>
            """);
    }

    private static Reply Answer(Call call)
    {
        if (Consented(call, call.Body.Text("consent")) is not { } renewal) return Ended();

        var confirms = call.Body.Text("answer") == "confirm";
        (renewal.IsOn, renewal.ConsentHash) = (confirms || renewal.IsOn, "");
        return confirms
            ? Reply.Page("Auto-renewal is on", "<p>Your daily subscription now renews by itself. Close this page to play.</p>")
            : Reply.Page("Auto-renewal not changed", "<p><b>Nothing has changed.</b> Close this page to return to the game.</p>");
    }

    private static Reply Ended() => Reply.Page("This page has ended",
        "<p>It was answered already or is out of date. <b>Nothing has changed.</b> Close it to return to the game.</p>");
}
