/*
 * Shows a player's rank and track of rank rewards, and pays the rewards claimed. Everything is
 * worked out on each call from the player's rank points and RankRules. Ranks are numbered from 1
 * through all badges in order, so ShowTrack and Claim must both use the order that Track gives.
 */
namespace Zorvane.Server.Ranks;

internal static class RankEndpoints
{
    private static RankRules Rules => RankRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("get-player-rank", ShowRank);
        routes.Player.Get("get-rank-rewards", ShowTrack);
        routes.Player.Post("rank-reward-claim", Claim);
    }

    private static Reply ShowRank(Call call)
    {
        var rates = MatchRules.Current.RankPoints;
        return Reply.Ok(new RankInformationData
        {
            player_progress = ProgressAt(call.Player.RankPoints),
            point_distribution =
            [
                new() { criteria = "Win a match", points = rates.Win },
                new() { criteria = "Play a match", points = rates.Match },
                new() { criteria = "Kill an opponent", points = rates.Opponent },
                new() { criteria = "Kill a monster", points = rates.Monster },
            ],
        });
    }

    /// <summary>
    /// Finds the badge worn and the next one by counting the badges whose first rank is reached. If
    /// two badges start at 100 and 300 points, 150 points earn one: its id is 2, the next is 3, and
    /// the span shown is 100 to 299. With 50 points none is earned, so the first badge is worn,
    /// with id 1 and a span of 0 to 99.
    /// </summary>
    private static PlayerProgressData ProgressAt(int points)
    {
        // The count serves as an index below, so badges must stand in rising order of points, and
        // each needs at least one rank.
        var earned = Rules.Badges.Count(badge => badge.Ranks[0].Points <= points);
        var (worn, next) = (Rules.Badges.ElementAtOrDefault(earned - 1), Rules.Badges.ElementAtOrDefault(earned));
        return new PlayerProgressData
        {
            points = points,
            rank = Rules.RankAt(points),
            total_rank = Rules.Ranks.Count(),
            badge = worn?.Name ?? Rules.FirstBadge,
            badge_Id = RankRules.FirstRankedBadgeId + earned - 1,
            next_badge_id = next is null ? -1 : RankRules.FirstRankedBadgeId + earned,
            badge_min_point = worn?.Ranks[0].Points ?? 0,
            badge_max_point = next?.Ranks[0].Points - 1 ?? Math.Max(points, Rules.Ranks.Last().Points),
        };
    }

    private static Reply ShowTrack(Call call)
    {
        // Repeats each badge, with its index, once per rank, to line up with the track. Badges of
        // three and two ranks give the indexes 0, 0, 0, 1, 1.
        var badges = Rules.Badges.Index().SelectMany(badge => badge.Item.Ranks.Select(_ => badge)).ToList();
        return Reply.Ok(Track(call).Select((stop, index) => new RankRewardItemData
        {
            rank = index + 1,
            badge_id = RankRules.FirstRankedBadgeId + badges[index].Index,
            badge_name = badges[index].Item.Name,
            reward_id = stop.Id,
            reward_amount = stop.Reward.Amount.ToString(),
            reward_name = stop.Name,
            claimable = stop.IsClaimable,
            locked = !stop.IsReached,
        }).ToList());
    }

    private static Reply Claim(Call call)
    {
        var track = Track(call);
        // The game sends the rank as ShowTrack numbered it, from 1; the bounds keep the index
        // within the track.
        track[call.Body.Int("rank", least: 1, most: track.Count) - 1].Pay(call);
        return Reply.PlayerRecord(call);
    }

    private static List<TrackReward> Track(Call call) =>
        TrackReward.Track(call, "rank", Rules.Ranks.Select(rank => rank.Reward), Rules.RankAt(call.Player.RankPoints));
}
