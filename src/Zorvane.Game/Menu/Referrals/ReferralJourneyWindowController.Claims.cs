/*
 * Sends the two kinds of claim and deals with their answers. A step goes straight to the backend
 * unless it pays cash, in which case a separate popup first collects the phone number and calls
 * back. The contest prize uses the popup inside this window and the _prize field, which Show sets
 * from each journey. Both replies pass through RewardClaims.Settle, and closing the confirmation
 * reloads the journey.
 */
namespace Halvorn.Zorvane.Menu;

// Claiming a step's reward, and the prize of the finished contest.
public sealed partial class ReferralJourneyWindowController
{
    private const string ClaimedLog = "Referral reward claimed successfully";

    internal readonly PhoneEntry _phone = new();
    internal Widget _claimPopup = null!;

    /// <summary>
    /// Null before a journey has loaded and after a settled claim; ClaimPrize then sends nothing.
    /// </summary>
    private ClaimablePrize? _prize;

    public void ClaimReferralRewardItem(StepReward step)
    {
        if (step.reward_id != RewardLook.Cash) ClaimReferralReward(step, "");
        else
            Frame.OpenWindow(ScreenIds.ReferStepRewardClaimPopup, new ReferRewardClaimPopupWindowControllerProperties
            {
                ListItemData = step,
                ClaimButtonAction = ClaimReferralReward,
            });
    }

    /// <summary>
    /// The phone number is empty for steps that pay no cash. It has the signature of
    /// ClaimButtonAction, so the popup can call it directly.
    /// </summary>
    public void ClaimReferralReward(StepReward step, string phoneNumber) =>
        new MenuRequest("ClaimReferralReward", purpose =>
            ServerCommunicationHandler.ClaimReferralReward(step.reward_id, step.step_no.ToString(), phoneNumber, purpose))
        {
            StartLog = "Claiming referral reward",
            RefusalLog = "Referral Reward Item claiming failed",
        }.Send<PlayerInformationResponse>(reply =>
        {
            // Settle is true only for code 200 with the player record saved. It opens the popup
            // for a refusal itself, so nothing more is said here.
            if (!RewardClaims.Settle(reply.code, reply.data, ClaimedLog, GetReferralJourney)) return;
            if (step.reward_id == RewardLook.Cash) RewardClaims.ConfirmCash(step.amount, phoneNumber, GetReferralJourney);
            else RewardClaims.Confirm(RewardClaims.Added(step.reward_id, $"{step.amount}", step.reward_name), GetReferralJourney);
            Analytics.Log("referredPlayer", ("serverUserID", PlayerDataLocalStorage.PlayerID));
            Analytics.Log("referredTotalPlayer");
        });

    public void ClaimReferralConestReward(int contestId, int playerPosition, string phoneNumber) =>
        new MenuRequest("ClaimReferralContestReward", purpose =>
            ServerCommunicationHandler.ClaimReferralContestReward($"{contestId}", $"{playerPosition}", phoneNumber, purpose))
        {
            StartLog = "Claiming referral contest reward",
            RefusalLog = "Referral Contest Reward Item claiming failed",
        }.Send<ReferralContestPrizeResponse>(reply =>
        {
            if (!RewardClaims.Settle(reply.code, reply.data.data, ClaimedLog, GetReferralJourney)) return;
            // Confirmation reads _prize, so this has to run before the field is cleared.
            if (!reply.data.win_status) GetReferralJourney();
            else if (Confirmation(phoneNumber) is { } message) RewardClaims.Confirm(message, GetReferralJourney);
            _prize = null;
            // Skipping leaves the popup open, and now it has no prize to ask about.
            _claimPopup.SetActive(false);
        });

    public void Onclick_ReferralContestPrizeClaimButton()
    {
        NewAudioManager.Click();
        // Only a taka prize asks for a number. Others send the stored one without its first two
        // characters: "8801XXXXXXXXX" becomes "01XXXXXXXXX", and a missing or shorter number
        // becomes empty.
        if (PrizeIs("taka"))
        {
            _phone.Clear();
            _claimPopup.SetActive(true);
        }
        else ClaimPrize(PlayerDataLocalStorage.PlayerMobileNumber is [_, _, .. var withoutCountryCode] ? withoutCountryCode : "");
    }

    public void OnValueChanged_PhoneNumberInputField() => _phone.FollowField();

    public void OnClick_ClaimContestRewardButton()
    {
        // TryTake plays the click and shows the alert itself; an invalid number leaves the popup
        // open for correction.
        if (!_phone.TryTake(out var number)) return;
        ClaimPrize(number);
        _claimPopup.SetActive(false);
    }

    public void OnClick_SkipButton()
    {
        NewAudioManager.Click();
        ClaimPrize("");
    }

    public void Onclick_ClosePopupReferralContestPrizeClaimButton() => _claimPopup.ClickTo(isShown: false);

    private void ClaimPrize(string phoneNumber)
    {
        if (_prize is not null) ClaimReferralConestReward(_prize.contest_no, _prize.standing, phoneNumber);
    }

    /// <summary>
    /// False when there is no prize. The match is case-sensitive and may fall anywhere in the id.
    /// </summary>
    private bool PrizeIs(string kind) => _prize?.prize_id.Contains(kind, StringComparison.Ordinal) == true;

    /// <summary>
    /// Null for any other kind of prize, and then no confirmation opens.
    /// </summary>
    private string? Confirmation(string phoneNumber) =>
        PrizeIs("taka") ? $"{_prize!.amount} taka sent to {phoneNumber}"
        : PrizeIs("gems") ? RewardClaims.Added($"{_prize!.amount} gems")
        : PrizeIs("coins") ? RewardClaims.Added($"{_prize!.amount} coins")
        : null;
}
