/*
 * Loads the referral journey whenever the window is enabled and spreads the reply over three tabs.
 * Initialize resets the texts and popups and sends the request; on code 200 Show stores the
 * contest panel and the prize, fills the steps and one of the two contests, and opens the steps
 * tab. The contest panel is only remembered at that point and appears when the player clicks the
 * contest tab. Claims call GetReferralJourney again, so the whole window is redrawn from fresh
 * data. The view must have bound the widget fields before any of this runs.
 */
using static Zorvane.Protocol.Backend.ReferralContestWindowPanel;

namespace Halvorn.Zorvane.Menu;

/// <summary>The refer code, the track of rewards for bringing friends in, and the contest for bringing in the most.</summary>
public sealed partial class ReferralJourneyWindowController : ScreenWindow
{
    internal readonly ReferralBoard _runningBoard = new(), _finishedBoard = new();
    internal Label _textReferCode = null!, _textPointsRule = null!, _textDaysLeft = null!;
    internal Label _textWinnerPlace = null!, _textWinnerPrize = null!;
    internal Image _winnerPrizeIcon = null!;
    internal Widget _stepsTab = null!, _contestTab = null!, _prizesTab = null!;
    internal Button _stepsButton = null!, _contestButton = null!, _prizesButton = null!;
    internal Widget _rankingBoard = null!, _winner = null!, _loser = null!, _contestOff = null!;
    internal Widget _resultPopup = null!, _steps = null!, _noSteps = null!, _limitReached = null!, _prizeRows = null!;
    internal Pager _track = null!;
    internal Slider _stepProgress = null!;

    /// <summary>
    /// Taken from the last journey and kept for OnClick_ContestButton, since Show itself hides all
    /// four panels.
    /// </summary>
    private ReferralContestWindowPanel _contestPanel;

    public void Initialize()
    {
        _textReferCode.Text = "#" + ReferCode.Own;
        // Only a running contest writes these two, so they are blanked to keep an earlier
        // contest's values from lingering.
        _textPointsRule.Text = _textDaysLeft.Text = "";
        _phone.Disarm();
        GetReferralJourney();
        _resultPopup.SetActive(false);
        _claimPopup.SetActive(false);
    }

    /// <summary>
    /// Also the reload after a claim; it leaves the popups as they are, unlike Initialize.
    /// </summary>
    public void GetReferralJourney() =>
        new MenuRequest("GetReferralJourney", ServerCommunicationHandler.GetReferralJourney)
        {
            StartLog = "Get Referral Journey",
            RefusalLog = "Failed to load Referral Reward Items",
        }.Send<ReferralJourneyResponse>(reply =>
        {
            // The reply carries a code of its own; with any other than 200 the window keeps what
            // it shows.
            if (reply.code == 200) Show(reply.data);
        });

    public void OnClick_ReferralRewardButton() => ClickTab(_stepsTab);

    public void OnClick_ContestButton()
    {
        ClickTab(_contestTab);
        ShowContestPanel(_contestPanel);
    }

    public void OnClick_PrizeAndDetailsButton() => ClickTab(_prizesTab);

    public void OnClick__ContestResultLeaderboardButton() => _resultPopup.ClickTo(isShown: true);

    public void OnClick__CloseContestResultLeaderboardButton() => _resultPopup.ClickTo(isShown: false);

    public void OnClick_CopyButton() => ReferCode.Copy(ReferCode.Own);

    public void OnClick_ShareButton() => ReferCode.Share();

    public void OnClick_CloseButton() => this.BackToMenu();

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled()
    {
        // Cards and rows are built anew from each reply, so the old ones are dropped when the
        // window goes away.
        _track.Clear();
        foreach (var rows in (Widget[])[_prizeRows, _runningBoard._rows, _finishedBoard._rows]) rows.DestroyChildren();
    }

    private void Show(ReferralJourneyData journey)
    {
        (_contestPanel, _prize) = ((ReferralContestWindowPanel)journey.contest_panel_id, journey.claimable_prize);
        ShowSteps(journey);
        // Every other panel value, ContestOff included, takes the finished branch, which reads
        // claimable_prize and the previous leaderboard.
        if (_contestPanel == OngoingContestLeadboard) ShowRunningContest(journey.ongoing_contest);
        else ShowFinishedContest(journey);
        ShowContestPanel(null);
        OpenTab(_stepsTab);
        // The prizes tab describes a running contest, so its button is hidden without one.
        _prizesButton.SetActive(journey.ongoing_contest_status);
    }

    private void ShowSteps(ReferralJourneyData journey)
    {
        _track.Clear();
        // The three states exclude each other: a reached limit hides both the track and the "no
        // steps" notice, whatever the list holds.
        _steps.SetActive(journey is { step_reward_limit_status: false, step_reward.Count: > 0 });
        _noSteps.SetActive(journey is { step_reward_limit_status: false, step_reward: [] });
        _limitReached.SetActive(journey.step_reward_limit_status);
        if (journey.step_reward_limit_status) return;

        foreach (var step in journey.step_reward)
        {
            var card = new ReferralRewardItem();
            // The card's view is built first, because UpdateReferralRewardItem writes into its
            // widgets.
            _track.Append(RewardTrackView.Card(card, card.OnClick_ReferralRewardClaimButton));
            card.UpdateReferralRewardItem(step, this);
        }
        // Steps count from 1, the bar and the pages from 0. With 5 steps and the player on step 3,
        // Max is 4 and both the bar and the pager go to 2. An empty list gives 0 instead of -1.
        _stepProgress.Max = Math.Max(journey.step_reward.Count - 1, 0);
        _stepProgress.Value = journey.user_current_step - 1;
        _track.GoTo(journey.user_current_step - 1);
    }

    private void ShowRunningContest(OnGoingContest contest)
    {
        (_textPointsRule.Text, _textDaysLeft.Text) = ($"1 Refer = {contest.refer_points} Points", contest.days_left.ToString());
        _prizeRows.Refill(contest.prizes, ReferralContestView.Prize, (ReferralContestPrizeInfo row, Prizes prize) =>
        {
            row.UpdatePrizeInfoItem(prize.message);
            // The place is the prize's position in the list, so the backend's order decides the
            // medals.
            row.ShowPlace(contest.prizes.IndexOf(prize) + 1);
        });
        _runningBoard.Show(contest.ongoing_leaderboard, contest.current_player_position);
    }

    private void ShowFinishedContest(ReferralJourneyData journey)
    {
        var prize = journey.claimable_prize;
        (_textWinnerPlace.Text, _textWinnerPrize.Text) = ($"#{prize.standing}", prize.message);
        // The picture comes from the prize id here, while the running contest's prizes take theirs
        // from the message.
        _winnerPrizeIcon.Picture = RewardLook.OfPrize(prize.prize_id);
        _finishedBoard.Show(journey.previous_leaderboard, journey.previous_contest_user_position);
    }

    /// <summary>
    /// Null matches no panel and hides all four.
    /// </summary>
    private void ShowContestPanel(ReferralContestWindowPanel? panel)
    {
        _rankingBoard.SetActive(panel == OngoingContestLeadboard);
        _winner.SetActive(panel == ContestWinner);
        _loser.SetActive(panel == ContestLoser);
        _contestOff.SetActive(panel == ContestOff);
    }

    private void ClickTab(Widget tab)
    {
        NewAudioManager.Click();
        OpenTab(tab);
    }

    /// <summary>
    /// Sets every tab and button on each call, so exactly one is open whichever was open before. It
    /// makes no sound, which lets Show use it without a click.
    /// </summary>
    private void OpenTab(Widget opened)
    {
        (Widget, Button)[] tabs = [(_stepsTab, _stepsButton), (_contestTab, _contestButton), (_prizesTab, _prizesButton)];
        foreach (var (tab, button) in tabs)
        {
            tab.SetActive(tab == opened);
            button.Skin = ReferralJourneyWindowView.TabSkin(isOpen: tab == opened);
        }
    }
}
