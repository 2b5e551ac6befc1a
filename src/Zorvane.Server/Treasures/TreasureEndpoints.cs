/*
 * Offers a player the day's treasure on a map and later turns that offer into a win. Check stores
 * the offer in the player's single TreasureOffer row, and TryAward succeeds only if that row still
 * names the reported treasure. Eligibility is settled in Check and not tested again in TryAward.
 */
namespace Zorvane.Server.Treasures;

internal static class TreasureEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Player.Post("treasure/check", Check);
    }

    /// <summary>Gives the caller the treasure that a match report names, if they were offered it while eligible.</summary>
    public static bool TryAward(Call call, int treasureId)
    {
        if (call.Db.Find<TreasureOffer>(call.Player.Id) is not { } offer || offer.TreasureId != treasureId) return false;

        // An offer is good for one win; another needs a new Check.
        offer.TreasureId = null;
        var (playerId, campaignId) = (call.Player.Id, TreasureRules.Current.CampaignId);
        call.Db.Add(new WonTreasure { PlayerId = playerId, TreasureId = treasureId, CampaignId = campaignId, WonAt = call.Now });
        return true;
    }

    private static Reply Check(Call call)
    {
        var rules = TreasureRules.Current;
        if (rules.OfferOn(call.Body.Int("map_id"), call.Today) is not { } treasure)
            return Reply.Refused(Outcome.Invalid, "There is no treasure on this map.");

        var (playerId, midnight) = (call.Player.Id, call.Calendar.StartOf(call.Today));
        var isEligible = !call.Db.Set<WonTreasure>().Any(won => won.PlayerId == playerId && won.WonAt >= midnight);
        var offer = call.Db.Find<TreasureOffer>(playerId) ?? call.Db.Add(new TreasureOffer { PlayerId = playerId }).Entity;
        // A player who has already won today loses any earlier offer here, because null matches no
        // id in TryAward. The reply still describes the treasure, marked as not eligible.
        offer.TreasureId = isEligible ? treasure.Id : null;
        return Reply.Ok(new TreasureData
        {
            treasure_id = treasure.Id,
            treasure_type = treasure.Type,
            treasure_name = treasure.Name,
            equivalent_price = treasure.Price,
            campaign_id = rules.CampaignId,
            campaign_name = rules.CampaignName,
            user_treasure_eligibility = isEligible,
        });
    }
}
