/*
 * Shows the current tournament's registration, board and prize pages from the server's last
 * accepted reply. Each time the window is shown, OnEnabled hides the pages, resets the purchases
 * and sends a check. A reply with code 200 replaces _tournamentData, and UpdatePanel redraws the
 * page, offer, rules, board and countdown from it. When the countdown ends, OnTimeUp tells a
 * player who has joined the result.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Tournaments;

/// <summary>
/// The current tournament: its rules, its countdown and its board. The other file sells the entry and the combo.
/// </summary>
public sealed partial class TournamentWindowController : ScreenWindow
{
    /// <summary>
    /// The pages are indexes into _contentWindows. NoPage matches none of them, so opening it hides
    /// all three.
    /// </summary>
    private const int NoPage = -1, RegistrationPage = 0, TournamentPage = 1, PrizeAndDetailsPage = 2;

    internal readonly Widget[] _contentWindows = new Widget[3];
    internal readonly TournamentLeaderboardItem _myLeaderboardItem = new();
    internal Widget _leaderboardItemContainer = null!, _emptyLeaderboard = null!, _noTournament = null!;
    internal Label _textMyPosition = null!, _textMessageToPlayer = null!, _textJoinFee = null!;
    internal Label _textRulesRegistrationPage = null!, _textRulesPrizeAndDetailsPage = null!;
    internal Label _textCountdownTimerRegistrationPage = null!, _textCountdownTimerTournamentPage = null!;

    private readonly Countdown _countdown;
    private TournamentData _tournamentData = new();

    /// <summary>
    /// Made here because a field initializer cannot use this.
    /// </summary>
    public TournamentWindowController() => _countdown = new(this);

    /// <summary>Whether the player is in a tournament that has not ended.</summary>
    public bool IsLive => !_tournamentData.can_join && StartOfDay(_tournamentData.tournament.end_date) > Time.Now;

    public void CheckTournament() =>
        new MenuRequest("CheckTournamentAvailabilityTournament", ServerCommunicationHandler.CheckTournamentAvailability)
        {
            StartLog = "Checking tournament",
            RefusalLog = "Checking tournament failed",
        }.Send<TournamentDataResponse>(OnTournamentChecked);

    public void UpdatePanel()
    {
        // Each accepted check picks the page anew, even if the player was reading the prize page.
        OpenContentWindow(_tournamentData.can_join ? RegistrationPage : TournamentPage);
        if (IsLive) OpenComboOffer();
        else CloseComboOffer();
        StartTimer(_tournamentData.tournament.end_date);
        UpdateRules(_tournamentData.rules);
        _textJoinFee.Text = FormattableString.Invariant($"{_tournamentData.tournament.join_fee}Tk");
        UpdatePlayerPosition();
        UpdateLeaderboard();
    }

    public void OpenContentWindow(int index)
    {
        for (var page = 0; page < _contentWindows.Length; page++) _contentWindows[page].SetActive(page == index);
        // Hidden for NoPage too; only a refused check can show it again.
        _noTournament.SetActive(false);
    }

    /// <summary>
    /// Two rules, "Win" and "Play fair", become "1. Win" and "2. Play fair" with a blank line
    /// between. An empty list clears both labels.
    /// </summary>
    public void UpdateRules(IEnumerable<string> rules) =>
        _textRulesRegistrationPage.Text = _textRulesPrizeAndDetailsPage.Text =
            string.Join("\n\n", rules.Select((rule, index) => $"{index + 1}. {rule}"));

    public void UpdatePlayerPosition()
    {
        var position = _tournamentData.myprofile.position;
        _textMyPosition.Text = $"#{position}";
        _textMessageToPlayer.Text = position == 1 ? "Win more games to remain at top." : "Win more games to be in the top.";
    }

    public void UpdateLeaderboard()
    {
        // The order of the reply gives the places, so its first entry is shown as 1 and nothing is
        // sorted here.
        _leaderboardItemContainer.Refill(_tournamentData.leaderboard.Index(),
            (TournamentLeaderboardItem row) => StandingsView.Row(row), (row, entry) =>
                row.UpdateItemInfo(entry.Index + 1, entry.Item));
        _emptyLeaderboard.SetActive(_tournamentData.leaderboard.Count == 0);
        // The player's own row takes its place from the profile, so it is filled even when the
        // list does not hold the player.
        _myLeaderboardItem.UpdateItemInfo(_tournamentData.myprofile.position, _tournamentData.myprofile);
    }

    /// <summary>An end date that cannot be read starts nothing: it must not declare the leader a winner.</summary>
    public void StartTimer(string endDate) => _countdown.Start(endDate + " 00:00:00", UpdateTimerText, OnTimeUp);

    public void UpdateTimerText(TimeSpan timeLeft) =>
        _textCountdownTimerRegistrationPage.Text = _textCountdownTimerTournamentPage.Text =
            $"{timeLeft.Days}D:{Countdown.Format(timeLeft)} left";

    public void OnClick_CloseButton() => this.BackToMenu();

    public void OnClick_PrizeAndDetailsButton() => TurnTo(PrizeAndDetailsPage);

    public void OnClick_BackButton() => TurnTo(TournamentPage);

    protected override void OnEnabled()
    {
        // Must come before the check, since a refused check shows its notice only if no page is
        // open.
        OpenContentWindow(NoPage);
        ResetPurchases();
        UpdateRules([]);
        CheckTournament();
    }

    /// <summary>
    /// Null for text not exactly in this form, such as 2030-1-5 without its zeros. IsLive compares
    /// with the result, and a comparison with null is false, so such a tournament is not live.
    /// </summary>
    private static DateTime? StartOfDay(string date) =>
        DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    private void TurnTo(int page)
    {
        NewAudioManager.Click();
        OpenContentWindow(page);
    }

    private void OnTournamentChecked(TournamentDataResponse reply)
    {
        if (reply.code != 200)
        {
            // With a page already open, a refused check leaves that page and the earlier data in
            // place.
            _noTournament.SetActive(!_contentWindows.Any(page => page.IsActive));
            return;
        }
        _tournamentData = reply.data;
        UpdatePanel();
        Logger.Log("Tournament check completed", LogColor.Green);
    }

    private void OnTimeUp()
    {
        UpdateTimerText(TimeSpan.Zero);
        // A player who has not joined sees the timer at zero but gets no result.
        if (_tournamentData.can_join) return;

        CloseComboOffer();
        var position = _tournamentData.myprofile.position;
        // Places 1 to 3 win, as of the last accepted check. Any other number, 0 included, gets the
        // closing message.
        if (position is 1 or 2 or 3)
            Announce("Congratulations!",
                $"Congratulations!!\n<color=#ECB328FF><b>Your are at #{position}</b></color>\n"
                + "You're a winner of this tournament.");
        else
            Announce("Message",
                "<color=#ECB328FF><b>Tournament Over!</b></color>\n\nNext tournament is coming soon.\nBetter luck next time.");
    }

    /// <summary>
    /// The action is wrapped because onClose may be null, and then closing does nothing more.
    /// </summary>
    private static void Announce(string title, string message, Action? onClose = null) =>
        PopupHandler.HandleCustomPopup(title, message, "CLOSE", "SKIP", () => onClose?.Invoke(), null);
}
