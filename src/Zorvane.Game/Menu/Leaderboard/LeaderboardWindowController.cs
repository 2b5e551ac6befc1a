/*
 * Fetches the season's standings and fills the window's widgets, which LeaderboardWindowView.Build
 * must have stored in the fields before the window is first enabled. Enabling hides the panel and
 * both popups, clears the rows and sends the request; a reply with code 200 reaches Show, which
 * opens either the standings or the "coming soon" popup. Claiming the prize sends a second
 * request, whose success passes GetLeaderboardData on to the confirmation.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The season's best players, and the prize that the backend offers for the season before.</summary>
public sealed class LeaderboardWindowController : ScreenWindow
{
    internal readonly LeaderboardItem _ownRow = new();
    internal Widget _rows = null!, _noRows = null!, _leaderboardPanel = null!, _comingSoonPopup = null!, _prizeClaimPopup = null!;
    internal Label _textDays = null!, _textPrizeDetails = null!, _textClaimedPrize = null!;

    private readonly Countdown _countdown;

    public LeaderboardWindowController() => _countdown = new(this);

    public void InitializeLeaderboard() => GetLeaderboardData();

    public void GetLeaderboardData() =>
        new MenuRequest("GetLeaderboardData", ServerCommunicationHandler.GetLeaderboardData)
        {
            StartLog = "Getting leaderboard data",
        }.Send<LeaderboardDataResponse>(reply =>
        {
            if (reply.code == 200) Show(reply.data);
        });

    public void BaseLeaderboardPrize() =>
        new MenuRequest("ClaimBaseLeader", ServerCommunicationHandler.ClaimBaseLeaderboardPrizeClam)
        {
            StartLog = "Base Leaderboard Prize Claim",
        }.Send<PlayerInformationResponse>(reply =>
        {
            // The order matters: the player is replaced only on code 200, and the confirmation
            // only follows a successful replacement. The reward's text is read back from the
            // label, so Show must have filled it first.
            if (reply.code == 200
                && MainMenuSceneController.ReplacePlayer(reply.data, "Seasonal Base Leader Prize claimed successfully"))
                RewardClaims.Confirm(RewardClaims.Added(_textPrizeDetails.Text), GetLeaderboardData);
        });

    public void OnClick_PrizeClaimButton()
    {
        NewAudioManager.Click();
        BaseLeaderboardPrize();
        _prizeClaimPopup.SetActive(false);
    }

    public void OnClick_BackButton() => this.BackToMenu();

    protected override void OnEnabled()
    {
        _comingSoonPopup.SetActive(false);
        _leaderboardPanel.SetActive(false);
        _prizeClaimPopup.SetActive(false);
        _rows.DestroyChildren();
        GetLeaderboardData();
    }

    private void Show(LeaderboardData season)
    {
        _leaderboardPanel.SetActive(season.seasonal_leaderboard_status);
        _comingSoonPopup.SetActive(!season.seasonal_leaderboard_status);
        if (!season.seasonal_leaderboard_status) return;

        // Stopped before the text is set, as a countdown begun by an earlier reply writes to the
        // same label.
        _countdown.Stop();
        // The count arrives as text: "5" gives " 5 Days", while exactly "1" starts a countdown to
        // the contest's end, and only if the window is still open.
        if (season.days_left != "1") _textDays.Text = $" {season.days_left} Days";
        else if (IsOpen) _countdown.ShowIn(_textDays, season.current_contest_end_time);
        _prizeClaimPopup.SetActive(season.base_leaderboard_claimable);
        _textPrizeDetails.Text = _textClaimedPrize.Text = $"{season.prize_amount} {season.prize}";
        _rows.Refill(season.topLeaders.Index(),
            (LeaderboardItem row) => LeaderboardWindowView.Row(row), (row, entry) =>
                row.UpdateItemInfo(entry.Index + 1, entry.Item));
        _noRows.SetActive(season.topLeaders.Count == 0);
        _ownRow.UpdateLocalPlayerLeaderboardInfo(season.myPosition);
    }
}
