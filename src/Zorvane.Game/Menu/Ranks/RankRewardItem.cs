/*
 * Fills one card of the rank track and passes a click on its claim button to the window.
 * UpdateItem must run first, since it stores the entry and the window that the click uses.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The reward of one rank. The first rank of each badge carries the badge above it.</summary>
public sealed class RankRewardItem : RewardCard
{
    internal Widget _badgeHeader = null!;
    internal Image _badgeIcon = null!;
    internal Label _badgeName = null!;

    private RankRewardItemData _entry = null!;
    private RankRewardsWindowController _window = null!;

    public void UpdateItem(RankRewardItemData entry, bool withBadge, RankRewardsWindowController window)
    {
        (_entry, _window) = (entry, window);
        Show(entry.rank, entry.locked, entry.claimable, RewardLook.Of(entry.reward_id, entry.reward_amount));
        // Icon and name are set even when the header is hidden; the icon may be null.
        _badgeHeader.SetActive(withBadge);
        (_badgeIcon.Picture, _badgeName.Text) = (RankRewardsWindowController.BadgeIcon(entry.badge_id), entry.badge_name);
    }

    public void OnClick_RankRewardClaimButton()
    {
        NewAudioManager.Click();
        _window.ClaimRankRewardItem(_entry);
    }
}
