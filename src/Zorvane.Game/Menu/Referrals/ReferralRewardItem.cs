/*
 * Turns a step into a reward card and passes a click on it back to the window, which decides how
 * to claim. UpdateReferralRewardItem must run before a click, since it stores both.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One step of the referral journey.</summary>
public sealed class ReferralRewardItem : RewardCard
{
    private StepReward _step = null!;
    private ReferralJourneyWindowController _window = null!;

    public void UpdateReferralRewardItem(StepReward step, ReferralJourneyWindowController window)
    {
        (_step, _window) = (step, window);
        var look = RewardLook.Of(step.reward_id, step.amount.ToString());
        // Only fills in when RewardLook.Of found nothing: an amount of 50 then reads "50 tk".
        if (step.reward_id.Contains(RewardLook.Cash, StringComparison.Ordinal))
            look ??= new(GameItemsDataManager.Instance._treasureBoxSprite, $"{step.amount} tk");
        Show(step.step_no, step.locked, step.claimable, look);
    }

    public void OnClick_ReferralRewardClaimButton()
    {
        NewAudioManager.Click();
        _window.ClaimReferralRewardItem(_step);
    }
}
