/*
 * Loads and shows the player's rank standing, the points board and the track of rewards. Each time
 * the window is enabled, Initialize sends two independent requests: one fills the standing and the
 * board, the other builds the cards. They share _progress, from which PageToRank picks the page
 * after either reply. A claim goes from a card to ClaimRankRewardItem, which hands
 * GetRankRewardItems on to the confirmation so that the track can be rebuilt.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The player's rank and badge, and the track with a reward for every rank.</summary>
public sealed class RankRewardsWindowController : ScreenWindow
{
    /// <summary>
    /// Value of next_badge_id that hides the whole next-badge area.
    /// </summary>
    private const int NoNextBadge = -1;

    internal readonly RankRewardPointDistributionPopup _board = new();
    internal Slider _rankSlider = null!, _subRankSlider = null!;
    internal Label _textRank = null!, _textBadgeName = null!, _textSubRank = null!;
    internal Image _currentBadge = null!, _nextBadge = null!;
    internal Widget _noBadge = null!, _nextBadgeHolder = null!, _noRewards = null!;
    internal Pager _track = null!;

    /// <summary>
    /// Null until the first successful rank reply, and PageToRank then goes to page 0. It is kept
    /// when the window is disabled, so a later visit starts from the last known rank.
    /// </summary>
    private PlayerProgressData? _progress;

    /// <summary>Null for the first badge, which has no icon, and for an id that the game does not know.</summary>
    public static Picture? BadgeIcon(int badgeId) =>
        GameItemsDataManager.Instance._rankBadgeIconSprites.ElementAtOrDefault(badgeId - 2);

    public void Initialize()
    {
        _board.Owner.SetActive(false);
        GetPlayerRank();
        GetRankRewardItems();
    }

    public void GetPlayerRank() =>
        new MenuRequest("GetPlayerRankInformation", ServerCommunicationHandler.GetPlayerRank)
        {
            StartLog = "Get Player Rank",
            RefusalLog = "Failed to load Player Rank",
        }.Send<RankInformationDataResponse>(reply =>
        {
            if (reply.code != 200) return;
            ShowProgress(_progress = reply.data.player_progress);
            _board.UpdatePointDistributionBoard(reply.data.point_distribution);
            PageToRank();
        });

    public void GetRankRewardItems() =>
        new MenuRequest("GetRankRewardItems", ServerCommunicationHandler.GetRankRewrd)
        {
            StartLog = "Get Rank Reward Items",
            RefusalLog = "Failed to load Rank Reward Items",
        }.Send<RankRewardItemResponse>(reply =>
        {
            if (reply.code == 200) ShowTrack(reply.data);
        });

    public void ClaimRankRewardItem(RankRewardItemData entry) =>
        new MenuRequest("ClaimRankReward",
            purpose => ServerCommunicationHandler.ClaimRankReward(entry.reward_id, entry.reward_amount, entry.rank, purpose))
        {
            StartLog = "Claiming Rank Reward reward",
            RefusalLog = "Rank Reward Item claiming failed",
        }.Send<PlayerInformationResponse>(reply =>
        {
            // Settle runs only for 200 and 404; if it returns false, there is no confirmation and
            // the track stays as it is.
            if (reply.code is not (200 or 404) || !RewardClaims.Settle(reply.code, reply.data, "Reward claimed successfully"))
                return;
            RewardClaims.Confirm(RewardClaims.Added(entry.reward_id, entry.reward_amount, entry.reward_name), GetRankRewardItems);
        });

    public void OnClick_InfoButton() => _board.Owner.ClickTo(isShown: true);

    public void OnClick_InfoPopupCloseButton() => _board.Owner.ClickTo(isShown: false);

    public void OnClick_CloseButton() => this.BackToMenu();

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled() => _track.Clear();

    private void ShowProgress(PlayerProgressData progress)
    {
        (_rankSlider.Max, _rankSlider.Value) = (progress.total_rank, progress.rank);
        (_textRank.Text, _textBadgeName.Text) = ($"#{progress.rank}", progress.badge);
        // Badge ids start at 1 and the icon list at 0 with badge 2: id 2 gives index 0, while id 1
        // gives -1 and therefore null, which shows _noBadge instead.
        _currentBadge.Picture = BadgeIcon(progress.badge_Id);
        _currentBadge.SetActive(_currentBadge.Picture is not null);
        _noBadge.SetActive(_currentBadge.Picture is null);

        // Above rank 0 the bar starts one point below the badge's minimum, so reaching the minimum
        // already counts as 1. With a minimum of 101, a maximum of 200 and 150 points, low is 100
        // and the text 50/100. At rank 0 with 0, 100 and 40 it is 40/100.
        var low = progress.badge_min_point - (progress.rank == 0 ? 0 : 1);
        var (earned, span) = (progress.points - low, progress.badge_max_point - low);
        (_subRankSlider.Max, _subRankSlider.Value) = (span, earned);
        _textSubRank.Text = $"<color=#E9AE1BFF>{earned}</color>/{span}";
        _nextBadge.Picture = BadgeIcon(progress.next_badge_id);
        _nextBadgeHolder.SetActive(progress.next_badge_id != NoNextBadge);
    }

    private void ShowTrack(List<RankRewardItemData> entries)
    {
        _track.Clear();
        _noRewards.SetActive(entries.Count == 0);
        foreach (var (index, entry) in entries.Index())
        {
            var card = new RankRewardItem();
            // Card creates the widgets that UpdateItem writes to, so it has to come first.
            _track.Append(RankRewardsWindowView.Card(card));
            // The test for index 0 also guards the look at the previous entry. Badge ids 2, 2, 3
            // with ranks 0, 1, 2 give all three cards a header: the first by position, the second
            // by the rule for badge 2, the third by the change of id.
            var opensBadge = index == 0 || entry is { badge_id: 2, rank: 1 } || entry.badge_id != entries[index - 1].badge_id;
            card.UpdateItem(entry, opensBadge, this);
        }
        PageToRank();
    }

    // Either reply may come first. Pages count from 0, so this is the card that the player is working towards.
    private void PageToRank() => _track.GoTo(_progress?.rank ?? 0);
}
