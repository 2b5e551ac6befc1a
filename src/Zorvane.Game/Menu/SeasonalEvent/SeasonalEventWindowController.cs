/*
 * Asks the backend for the event whenever the window is enabled, and draws everything from that
 * one reply. OnEventRead keeps it in _event, hides all panels, and shows either the coming-soon
 * popup or the event panel with the inner panel that the backend chose; the score, time left,
 * prizes and lists follow. The claim methods read _event and _claimablePrize, so they depend on a
 * reply having been drawn. After a claim GetSeasonalEvent can run again and takes the same path.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>
/// The seasonal event. The backend chooses between its tasks, its leaderboard and a prize that waits to be claimed.
/// </summary>
public sealed partial class SeasonalEventWindowController : ScreenWindow
{
    /// <summary>By <see cref="SeasonalEventPanel"/>.</summary>
    internal readonly Widget[] _panels = new Widget[3];
    internal readonly Image[] _prizeImages = new Image[3];
    internal readonly SeasonalEventRankLeaderboardItem _ownRunningRow = new(), _ownFinishedRow = new();
    internal Widget _eventPanel = null!, _comingSoonPopup = null!, _finishedLeaderboardPopup = null!, _rulesPopup = null!;
    internal Widget _taskRows = null!, _runningRows = null!, _finishedRows = null!, _ruleRows = null!;
    internal Widget _noTasks = null!, _noRunningRows = null!, _noFinishedRows = null!;
    internal Label _textTotalScore = null!, _textDays = null!, _textWinnerPlace = null!, _textWinnerPrize = null!;

    private readonly Countdown _countdown;
    private SeasonalEventData _event = new();
    /// <summary>
    /// Whether the last event drawn showed a panel other than the leaderboard. Closing the window
    /// does not reset it.
    /// </summary>
    private bool _hasShownAnotherPanel;

    /// <summary>
    /// The countdown runs on this window, and a field initializer could not refer to it.
    /// </summary>
    public SeasonalEventWindowController() => _countdown = new(this);

    /// <summary>
    /// The cast does not check the id: an unknown one equals no named panel, so it gets the current
    /// prizes and does not count as the leaderboard.
    /// </summary>
    private SeasonalEventPanel CurrentPanel => (SeasonalEventPanel)_event.event_panel_id;

    public void GetSeasonalEvent() =>
        new MenuRequest("GetSeasonalEvent", ServerCommunicationHandler.GetSeasonalEvent)
        {
            StartLog = "Get Seasonal Event",
            RefusalLog = "Failed to load Seasonal Event Item",
        }.Send<SeasonalEventResponse>(OnEventRead);

    public void OnClick_OpenEventContestPreviousLeaderboardPopup() => _finishedLeaderboardPopup.ClickTo(isShown: true);

    public void OnClick_CloseEventContestPreviousLeaderboardPopup() => _finishedLeaderboardPopup.ClickTo(isShown: false);

    public void OnClick_OpenEventContestRulesPop() => _rulesPopup.ClickTo(isShown: true);

    public void OnClick_CloseEventContestPreviousRulesPop() => _rulesPopup.ClickTo(isShown: false);

    public void OnClick_CloseButton() => this.BackToMenu();

    protected override void OnEnabled() => GetSeasonalEvent();

    /// <summary>
    /// Hidden on closing, so that the next opening does not show the old panels while its request
    /// is under way.
    /// </summary>
    protected override void OnDisabled() => HidePanels();

    private void HidePanels()
    {
        foreach (var panel in (Widget[])[_eventPanel, _comingSoonPopup, .. _panels]) panel.SetActive(false);
    }

    private void OnEventRead(SeasonalEventResponse reply)
    {
        // The reply may arrive after the window has closed, and drawing it then would show the
        // panels that OnDisabled has hidden. Any code but 200 leaves the window as it is.
        if (reply.code != 200 || !IsOpen) return;
        _event = reply.data;
        HidePanels();
        (_event.seasonal_event_status ? _eventPanel : _comingSoonPopup).SetActive(true);
        if (!_event.seasonal_event_status) return;

        // The id is an index into the three panels. One outside 0 to 2 gives null here, so no
        // inner panel opens and nothing is thrown.
        _panels.ElementAtOrDefault(_event.event_panel_id)?.SetActive(true);
        _textTotalScore.Text = $"{_event.total_score}";
        // A countdown left from an earlier reply would go on writing over the "Days" text every
        // second. ShowIn stops it by itself, but the other branch does not.
        _countdown.Stop();
        // Countdown.Format leaves out whole days, so the clock is used for the last day only: 3
        // days left reads "3 Days", while 1 reads like "5H:12M:9S".
        if (_event.days_left == 1) _countdown.ShowIn(_textDays, _event.current_contest_end_time);
        else _textDays.Text = $"{_event.days_left} Days";
        ShowPrizes();
        ShowLists();
        ReportLeaderboardReached();
    }

    private void ShowPrizes()
    {
        _claimablePrize = _event.previous_season_contest_prize;
        _textWinnerPlace.Text = $"#{_event.previous_event_player_position.standing}";
        _textWinnerPrize.Text = $"{_claimablePrize.amount} {_claimablePrize.description}";
        // The winner panel shows what the finished contest paid; every other panel shows what the
        // running one offers.
        var prizes = CurrentPanel == SeasonalEventPanel.EventContestWinnerPanel
            ? _event.previous_contest_prizes
            : _event.current_contest_prizes;
        // Zip stops at the shorter side: a fourth prize is not shown, and with two prizes the
        // third image is left untouched.
        foreach (var (prize, image) in prizes.Zip(_prizeImages))
            ServerCommunicationManager.GetImage(prize.image_url, image, DownloadableImageSize.Large);
    }

    private void ShowLists()
    {
        // The type of the row parameter tells Refill which row to use. Each task row also gets
        // this window, so that its click can come back to SeasonalEventReward.
        _taskRows.Refill(_event.tasks, (SeasonalEventTaskItem row) => SeasonalEventWindowView.Task(row),
            (row, task) => row.UpdateSeasonalEventTaskItem(task, this));
        _runningRows.Refill(_event.ongoing_event_leaderboard, (SeasonalEventRankLeaderboardItem row) => StandingsView.Row(row),
            (row, entry) =>
                row.updateongoingseasonaleventtaskcontestleaderboarditem(entry.standing, entry.player_name, entry.score));
        _finishedRows.Refill(_event.previous_event_leaderboard, (SeasonalEventRankLeaderboardItem row) => StandingsView.Row(row),
            (row, entry) =>
                row.updatepreviousseasonaleventtaskcontestleaderboarditem(entry.standing, entry.player_name, entry.score));
        // Index counts from 0 and the rules are numbered from 1.
        _ruleRows.Refill(_event.rules.Index(), (SeasonalRuleItem row) => SeasonalEventWindowView.Rule(row),
            (row, rule) => row.UpdateSeasonalEventTaskConestRule(rule.Index + 1, rule.Item));

        // The player's own rows are fixed fields outside the refilled lists, so they are written
        // here even when those lists are empty.
        var (running, finished) = (_event.ongoing_event_player_position, _event.previous_event_player_position);
        _ownRunningRow.updateongoingseasonaleventtaskcontestleaderboarditem(running.standing, running.name, running.score);
        _ownFinishedRow.updatepreviousseasonaleventtaskcontestleaderboarditem(finished.standing, finished.name, finished.score);
        _noTasks.SetActive(_event.tasks.Count == 0);
        _noRunningRows.SetActive(_event.ongoing_event_leaderboard.Count == 0);
        _noFinishedRows.SetActive(_event.previous_event_leaderboard.Count == 0);
    }

    /// <summary>
    /// Logs the step from another panel to the leaderboard, not each view of it. Tasks followed by
    /// the leaderboard logs once; reading the leaderboard again logs nothing, and neither does a
    /// leaderboard that is the first panel shown.
    /// </summary>
    private void ReportLeaderboardReached()
    {
        var showsLeaderboard = CurrentPanel == SeasonalEventPanel.EventLeaderboardPanel;
        if (showsLeaderboard && _hasShownAnotherPanel) Analytics.Log("seasonal_leaderboard");
        // Set after the check, which needs the value from the previous reply.
        _hasShownAnotherPanel = !showsLeaderboard;
    }
}
