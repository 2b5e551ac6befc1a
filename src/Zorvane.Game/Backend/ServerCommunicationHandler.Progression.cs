/*
 * Reads standings, missions, ranks, referrals and seasonal events, and claims the rewards they
 * offer. Reads use Get, or Post when the player id belongs in the body; claims are posted, and
 * upgrading a character uses PostOnce. The member names of the anonymous objects are the wire's
 * keys, so renaming one changes the request. A body without a player id leaves the account to the
 * token that ServerCommunicationManager puts in the header.
 */
namespace Halvorn.Zorvane.Backend;

public static partial class ServerCommunicationHandler
{
    public static void GetLeaderboardData(string eventName) => Get("leaders", eventName);

    /// <summary>
    /// Its name differs from the method above by one capital letter, but it posts the player id to
    /// the same path and its reply comes under "LeaderBoard".
    /// </summary>
    public static void GetLeaderBoardData() => Post("leaders", IdAsNumber(PlayerId), "LeaderBoard");

    public static void ClaimBaseLeaderboardPrizeClam(string eventName) => PostText("base-leader-claim", "", eventName);

    public static void GetDailyMissions(string eventName) => Post("missions", IdAsNumber(PlayerId), eventName);

    /// <summary>
    /// Here the id goes as the text it is stored as, whereas GetDailyMissions sends "42" as the
    /// number 42.
    /// </summary>
    public static void GetDailyMissionItemList(string eventName) =>
        Post("show-player-mission-progress", new { userId = PlayerId }, eventName);

    public static void ClaimReward(string rewardType, string missionProgressId, string phoneNumber, string eventName) =>
        Post("reward-claim", new
        {
            userId = PlayerId,
            mobile = Mobile(phoneNumber),
            reward_type = rewardType,
            mission_progress_id = missionProgressId,
        }, eventName);

    public static void GetPlayerRank(string eventName) => Get("get-player-rank", eventName);

    public static void GetRankRewrd(string eventName) => Get("get-rank-rewards", eventName);

    public static void ClaimRankReward(string rewardID, string rewardAmount, int rank, string eventName) =>
        Post("rank-reward-claim", new { user_id = PlayerId, itemId = rewardID, amount = rewardAmount, rank = Text(rank) },
            eventName);

    public static void GetReferralJourney(string eventName) => Get("get-referral-journey", eventName);

    /// <summary>
    /// The reward type travels under the key "reward_id", and the phone number passes through
    /// Mobile to get its country code.
    /// </summary>
    public static void ClaimReferralReward(string rewardType, string stepNo, string phoneNumber, string eventName) =>
        Post("refer-step-reward-claim",
            new { userId = PlayerId, reward_id = rewardType, step_no = stepNo, mobile = Mobile(phoneNumber) }, eventName);

    public static void ClaimReferralContestReward(
        string contestId, string playerPosition, string phoneNumber, string eventName) =>
        Post("refer-contest-reward-claim",
            new { contest_no = contestId, standing = playerPosition, mobile = Mobile(phoneNumber) }, eventName);

    public static void GetSeasonalEvent(string eventName) => Get("seasonal-event", eventName);

    /// <summary>
    /// rewardId travels as "task_id"; an amount of 50 goes as the text "50".
    /// </summary>
    public static void ClaimSeasonalEventTaskReward(string rewardType, int amount, int rewardId, string eventName) =>
        Post("seasonal-task-reward-claim", new { reward = rewardType, amount = Text(amount), task_id = Text(rewardId) },
            eventName);

    public static void ClaimSeasonalContestEventReward(int position, string phoneNumber, string eventName) =>
        Post("seasonal-event-prize-claim", new { position = Text(position), mobile = Mobile(phoneNumber) }, eventName);

    /// <summary>
    /// One call makes one key, which its automatic retry repeats; a second call makes another key
    /// and is a separate upgrade request.
    /// </summary>
    public static void UpgradeCharacterLevel(string itemId, string eventName) =>
        PostOnce("upgrade-level", new { character_id = itemId }, eventName);
}
