/*
 * Publishes the sponsor campaign, draws its posters and counts how often its billboards were
 * passed. Describe lists poster addresses for each slot, and those addresses lead back to Poster,
 * which draws the picture on request. CountImpressions takes signed running totals and adds only
 * their growth to one Impressions row per player and campaign.
 */
namespace Zorvane.Server.Sponsorship;

/// <summary>How often one player's matches have seen a campaign's billboards passed.</summary>
[Table("Impressions")]
[PrimaryKey(nameof(PlayerId), nameof(CampaignId))]
internal sealed class Impressions
{
    public int PlayerId { get; set; }
    public int CampaignId { get; set; }
    public long Total { get; set; }
    /// <summary>
    /// The running total last reported, from which the next report's growth is measured.
    /// </summary>
    public int LatestReport { get; set; }
}

internal static class SponsorshipEndpoints
{
    private const int MostImpressionsInAMatch = 100_000;

    public static void Map(RouteTable routes)
    {
        routes.Open.Get("ad-campaign", Describe);
        routes.Player.Get("ads", Describe); // the older match start keeps whatever this answers
        routes.Open.Post("ad-campaign", CountImpressions);
        routes.Site.Get("pictures/poster/{slot}/{sponsor}.png", Poster);
    }

    private static Reply Describe(Call call)
    {
        var campaign = Campaign.Current;
        var round = call.Calendar.CycleAt(call.Now, campaign.Days);
        var reply = new Dictionary<string, object>
        {
            ["campaign_id"] = campaign.Id,
            ["campaign_name"] = campaign.Name,
            ["campaign_start_date"] = call.Calendar.Format(round.Start),
            ["campaign_close_date"] = call.Calendar.Format(round.End),
        };
        // The number in an address is the sponsor's position in the list, so reordering Sponsors
        // changes what an existing address shows.
        foreach (var slot in campaign.Slots.Keys)
            reply[slot] = campaign.Sponsors.Select((_, i) => $"{call.BackendOrigin}pictures/poster/{slot}/{i}.png").ToList();
        return Reply.Bare(reply);
    }

    private static Reply Poster(Call call)
    {
        var (sponsors, slots) = (Campaign.Current.Sponsors, Campaign.Current.Slots);
        var size = slots.GetValueOrDefault(call.Path.Text("slot")) ?? throw Fields.Wrong("slot");
        // The limit is the last valid index: with three sponsors, 0 to 2.
        return sponsors[call.Path.Int("sponsor", most: sponsors.Count - 1)].Poster(size);
    }

    // The report has no token, so it moves a counter and touches nothing of the account that it names.
    private static Reply CountImpressions(Call call)
    {
        if (!call.Body.IsSigned) throw new BadRequestException("The report must be signed.");
        var (playerId, campaignId) = (call.Body.Int("playerId"), call.Body.Int("campaignId"));
        var reported = call.Body.Int("impression", most: MostImpressionsInAMatch);
        if (campaignId != Campaign.Current.Id || !call.Db.Players.Any(player => player.Id == playerId))
            throw new BadRequestException("There is no such campaign or player.");

        // The key values must come in the order of the PrimaryKey attribute, player before
        // campaign. A new row starts at zero, so the first report counts in full.
        var count = call.Db.Find<Impressions>(playerId, campaignId)
            ?? call.Db.Add(new Impressions { PlayerId = playerId, CampaignId = campaignId }).Entity;

        // Reports carry a running total, which falls only when a new match has begun.
        count.Total += reported >= count.LatestReport ? reported - count.LatestReport : reported;
        // Becomes the base for the next report, so it is set only after the sum above. Reports of
        // 5, 8 and 3 add 5, 3 and 3, which makes a Total of 11.
        count.LatestReport = reported;
        return Reply.Ok();
    }
}
