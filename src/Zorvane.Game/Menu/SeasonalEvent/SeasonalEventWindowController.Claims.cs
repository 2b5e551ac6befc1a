/*
 * Claims the reward of a task and the prize of a finished contest. A contest claim starts at the
 * prize button: an id that holds "taka" or "gift" opens a popup for a phone number first, and any
 * other id is claimed at once with an empty number. Both requests bring back a player record, and
 * GetSeasonalEvent is handed on with the confirmation so that the window can be read afresh.
 */
namespace Halvorn.Zorvane.Menu;

public sealed partial class SeasonalEventWindowController
{
    internal readonly PhoneEntry _phoneEntry = new();
    internal Widget _prizeClaimPopup = null!;

    /// <summary>
    /// Filled by ShowPrizes from the event reply and emptied after a successful claim. Its id
    /// decides whether a phone number is asked for and how the confirmation is worded.
    /// </summary>
    private SeasonalEventPreviousConstestPrize _claimablePrize = new();

    public void SeasonalEventReward(SeasonalEventTask task) =>
        new MenuRequest("ClaimSeasonalTaskReward", purpose =>
            ServerCommunicationHandler.ClaimSeasonalEventTaskReward(task.task_reward, task.reward_amount, task.task_id, purpose))
        {
            StartLog = "Claiming Seasonal reward",
            RefusalLog = "Failed to Claim Seasonal Event Reward Item",
        }.Send<PlayerInformationResponse>(reply =>
        {
            // ReplacePlayer also gives false, for a record without a user id, so nothing is
            // confirmed or reported unless the new record was saved.
            if (reply.code != 200 || !MainMenuSceneController.ReplacePlayer(reply.data, "Seasonal reward claimed successfully"))
                return;
            if (Names(task.task_reward, "coins", "gems"))
                RewardClaims.Confirm(RewardClaims.Added($"{task.reward_amount} {task.task_reward}"), GetSeasonalEvent);
            Analytics.Log("seasonal_event_task_reward");
        });

    public void SeasonalContestReward(string phoneNumber) =>
        new MenuRequest("ClaimSeasonalEventPrize", purpose => ServerCommunicationHandler.ClaimSeasonalContestEventReward(
            _event.previous_event_player_position.standing, phoneNumber, purpose))
        {
            StartLog = "Claim Seasonal Contest Reward",
            RefusalLog = "Failed to Claim Seasonal Contest Reward Item",
        }.Send<PlayerInformationResponse>(reply =>
        {
            if (!RewardClaims.Settle(reply.code, reply.data, "Seasonal Contest reward claimed successfully", GetSeasonalEvent))
                return;
            // Coins, gems and taka are worded as an amount that was added; any other prize is
            // named by its description alone, without the amount.
            var message = Names(_claimablePrize.prize_id, "coins", "gems", "taka")
                ? RewardClaims.Added($"{_claimablePrize.amount} {_claimablePrize.description}")
                : $"You have won {_claimablePrize.description} in Seasonal Event Contest";
            RewardClaims.Confirm(message, GetSeasonalEvent);
            // Emptied last, since the message above is built from it.
            _claimablePrize = new();
        });

    public void OnClick_OpenSeasonalEventConestPrizeClaimPopup()
    {
        NewAudioManager.Click();
        if (Names(_claimablePrize.prize_id, "taka", "gift"))
        {
            _phoneEntry.Clear();
            _prizeClaimPopup.SetActive(true);
        }
        else SeasonalContestReward("");
    }

    public void OnClick_CloseSeasonalEventConestPrizeClaimPopup() => _prizeClaimPopup.ClickTo(isShown: false);

    public void OnValueChanged_PhoneNumberInputField() => _phoneEntry.FollowField();

    public void OnClick_ClaimSeasonalContestRewardButton()
    {
        // Without a number from TryTake nothing is sent and the popup stays open for another try.
        if (!_phoneEntry.TryTake(out var number)) return;
        SeasonalContestReward(number);
        _prizeClaimPopup.SetActive(false);
    }

    /// <summary>
    /// True when the id holds one of the kinds anywhere, in the same case: "coins_50" matches
    /// "coins", but "Coins_50" and "coin_50" do not. RewardLook.OfPrize is looser, as it ignores
    /// case and looks for "coin".
    /// </summary>
    private static bool Names(string id, params string[] kinds) => kinds.Any(kind => id.Contains(kind, StringComparison.Ordinal));
}
