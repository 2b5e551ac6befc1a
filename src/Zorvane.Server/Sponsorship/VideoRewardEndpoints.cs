namespace Zorvane.Server.Sponsorship;

internal static class VideoRewardEndpoints
{
    private const string Reason = "rewarded video";

    // Longer than the game takes to repeat an unanswered request, and shorter than a video.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(14);

    public static void Map(RouteTable routes) => routes.Player.Post("assets/update", Credit);

    private static Reply Credit(Call call)
    {
        // The game takes any HTTP 200 for success, so a refusal cannot travel as a code.
        var body = call.Body;
        if ((body.Text("coinsEarned"), body.Text("gemsEarned"), body.Text("xpMultiplierEarned")) != ("0", "0", "1"))
            return Reply.Error(StatusCodes.Status400BadRequest, "A video earns one XP multiplier and nothing else.");

        var (player, since) = (call.Player, call.Now - RepeatWindow);
        if (!call.Db.Set<LedgerEntry>().Any(entry => entry.PlayerId == player.Id && entry.Reason == Reason && entry.At > since))
            Wallet.Grant(call, player, new Reward(BoostStock.XpMultiplier), Reason);
        return Reply.PlayerRecord(call);
    }
}
