/*
 * Holds the replies that tell a player's progress and the reward of each rank, each a code beside
 * its data. Json matches public fields by exact name, so renaming a field changes what is read.
 */
namespace Zorvane.Protocol.Backend;

// A player's rank and the rewards of each rank.

public sealed class RankInformationDataResponse
{
    public int code;
    public RankInformationData data = new();
}

public sealed class RankInformationData
{
    public PlayerProgressData player_progress = new();
    public List<PointDistributionItemData> point_distribution = [];
}

public sealed class PlayerProgressData
{
    public int points;
    public int rank;
    public int badge_min_point;
    public int badge_max_point;
    public string badge = "";
    public int badge_Id;
    public int next_badge_id;
    public bool rank_upgrade;
    public int total_rank;
    public string rank_reward_id = "";
}

public sealed class PointDistributionItemData
{
    public string criteria = "";
    public int points;
}

public sealed class RankRewardItemResponse
{
    public int code;
    /// <summary>
    /// The list sits directly under data, with no object around it.
    /// </summary>
    public List<RankRewardItemData> data = [];
}

public sealed class RankRewardItemData
{
    public int rank;
    public string badge_name = "";
    public int badge_id;
    public string reward_id = "";
    public string reward_amount = "";
    public string reward_name = "";
    public bool claimable;
    public bool locked;
}
