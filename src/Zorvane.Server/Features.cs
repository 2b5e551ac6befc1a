/*
 * Builds the server's route table by passing one RouteTable to each feature's Map, which adds its
 * endpoints to it. The routes stand in the order of these calls, and a feature left out of the
 * list gets no endpoints from here.
 */
namespace Zorvane.Server;

/// <summary>Every feature of the server. Each is a folder with its endpoints, its tables and its content.</summary>
internal static class Features
{
    public static RouteTable Routes()
    {
        // A new table for each call, so calling this twice does not double the routes.
        var routes = new RouteTable();
        SignInEndpoints.Map(routes);
        OneTimeCodeEndpoints.Map(routes);
        ProfileEndpoints.Map(routes);
        // For example, this adds "upgrade-level" through the Player group, which makes it a POST
        // to api/v3/upgrade-level that needs a token.
        CatalogueEndpoints.Map(routes);
        PushEndpoints.Map(routes);
        MatchEndpoints.Map(routes);
        MissionEndpoints.Map(routes);
        RankEndpoints.Map(routes);
        ReferralEndpoints.Map(routes);
        TreasureEndpoints.Map(routes);
        RedemptionEndpoints.Map(routes);
        Vendor.Map(routes);
        SubscriptionEndpoints.Map(routes);
        StoreEndpoints.Map(routes);
        PaymentPages.Map(routes);
        PurchaseReportEndpoints.Map(routes);
        VideoRewardEndpoints.Map(routes);
        TournamentEndpoints.Map(routes);
        KillCupEndpoints.Map(routes);
        SeasonalEventEndpoints.Map(routes);
        LeaderboardEndpoints.Map(routes);
        SponsorshipEndpoints.Map(routes);
        PictureEndpoints.Map(routes);
        PolicyEndpoints.Map(routes);
        SandboxEndpoints.Map(routes);
        SignInProviderEndpoints.Map(routes);
        BalanceEndpoints.Map(routes);
        PortWalletSandbox.Map(routes);
        BkashSandbox.Map(routes);
        OperatorSandbox.Map(routes);
        SmsGatewaySandbox.Map(routes);
        return routes;
    }
}
