/*
 * Runs the window of weekly missions. Enabling it posts a report, the reply to that asks for the
 * list, and a list with code 200 becomes one card per day, with the pager moved to the current
 * day. A page change then redraws the part below as mission rows or as a status message. A claim
 * passes the subscription check, asks for a phone number first if the reward is cash, and on
 * success closes the window and confirms the reward.
 */
using static Zorvane.Protocol.Backend.DailyMissionDayState;

namespace Halvorn.Zorvane.Menu;

/// <summary>The week of daily missions: a card for each day, and below it that day's missions or how it ended.</summary>
public sealed class MissionsWindowController : ScreenWindow
{
    internal readonly CustomGridLayout _rowLayout = new();
    internal Pager _pager = null!;
    internal Widget _rows = null!, _status = null!, _week = null!, _noMissions = null!;
    internal Label _textHeader = null!, _textStatus = null!;
    internal Image _statusIcon = null!;

    private List<DailyMissionListItemData> _days = [];
    /// <summary>
    /// Null when ShowWeek finds no current day; the pager then goes to the first page.
    /// </summary>
    private DailyMissionListItemData? _today;

    public void GetDailyMissionList() =>
        Request("DailyMissionsGetMissionList", ServerCommunicationHandler.GetDailyMissionItemList,
                "Getting daily mission details list", "Failed to load Daily mission details list")
            .Send<DailyMissionListItemDataResponse>(reply =>
            {
                if (reply.code == 200) ShowWeek(reply.data);
            });

    public void RequestToClaimReward(DailyMissionListItemData day)
    {
        if (!RewardClaims.RequireSubscription(Frame, CloseThisWindow)) return;
        // Only cash needs a phone number, so other rewards are claimed at once with an empty one.
        // For cash, the popup calls ClaimReward with the number.
        if (day.reward_type != RewardLook.Cash) ClaimReward(day, "");
        else
            Frame.OpenWindow(ScreenIds.DailyMissionRewardClaimPopup,
                new DailyMissionRewardClaimPopupWindowProperties { ListItemData = day, ClaimButtonAction = ClaimReward });
    }

    public void ClaimReward(DailyMissionListItemData day, string phoneNumber) =>
        Request("ClaimMissionReward",
                purpose => ServerCommunicationHandler.ClaimReward(
                    day.reward_type, day.new_player_mission_progress_id.ToString(), phoneNumber, purpose),
                "Claiming daily mission reward", "Daily mission reward claiming failed")
            .Send<PlayerInformationResponse>(reply =>
            {
                // When Settle returns false the window stays open, with no confirmation and no
                // analytics event.
                if (!RewardClaims.Settle(reply.code, reply.data, "Reward claimed successfully")) return;
                CloseThisWindow();
                Confirm(day, phoneNumber);
                Analytics.Log("missions_rewardClaimed");
            });

    public void OnSelectionPageChanged()
    {
        foreach (var (index, page) in _pager.Pages.Index()) page.Get<DailyMissionDayItem>().IsSelected = index == _pager.Page;
        // A page outside the list gives null, as does an empty list, and the header and content
        // then stay as they were.
        if (_days.ElementAtOrDefault(_pager.Page) is not { } day) return;

        _textHeader.Text = $"Missions: Day {day.day}";
        switch ((DailyMissionDayState)day.progress_status)
        {
            // The rows come from _today, which is the last day that qualifies in ShowWeek, so a
            // later current day takes precedence over the one selected.
            case InProgress: ShowMissions((_today ?? day).missions); break;
            case Claimable: ShowStatus(Icons.Gift, "Mission Completed!\nClaim the reward now"); break;
            case Claimed: ShowStatus(Icons.Done, "You have claimed the reward successfully"); break;
            case Missed: ShowStatus(Icons.Clock, "Oops!\nYou missed the day. Play daily to get exciting rewards"); break;
            case Locked: ShowStatus(Icons.Lock, "Missions are locked.\nComplete today's missions first"); break;
        }
    }

    public void OnClick_BackButton() => this.BackToMenu();

    /// <summary>
    /// Plays no click, unlike BackToMenu, because it runs after a successful claim and as the
    /// callback of the subscription check.
    /// </summary>
    public void CloseThisWindow()
    {
        Close();
        Frame.ShowMenuPanels();
    }

    // An empty report makes the backend roll the day before the list is read.
    protected override void OnEnabled() =>
        Request("DailyMissionGameDetailsUpload",
                purpose => ServerCommunicationHandler.PostGameDetailsForDailyMission("mainMenu", 0, 0, 0, 0, purpose),
                "Uploading daily mission game data", "Daily mission data upload failed")
            .Send<DailyMissionDataUploadDataResponse>(_ => GetDailyMissionList());

    protected override void OnDisabled() => _pager.Clear();

    /// <summary>
    /// Shared by the report, the list and the claim, so that all three get the same handling of
    /// code 305.
    /// </summary>
    private static MenuRequest Request(string purpose, Action<string> operation, string startLog, string refusalLog) =>
        new MenuRequest(purpose, operation) { StartLog = startLog, RefusalLog = refusalLog }.ApologisingFor305();

    /// <summary>
    /// Cash is confirmed with the phone number. 20 of type "coin" is confirmed as "20 coins", and
    /// an unknown type gets no confirmation.
    /// </summary>
    private static void Confirm(DailyMissionListItemData day, string phoneNumber)
    {
        if (day.reward_type == RewardLook.Cash) RewardClaims.ConfirmCash(day.reward_value, phoneNumber, null);
        else if (day.reward_type switch { "coin" => "coins", "gems" => "gems", _ => null } is { } unit)
            RewardClaims.Confirm(RewardClaims.Added($"{day.reward_value} {unit}"), null, "Success");
    }

    private void ShowWeek(List<DailyMissionListItemData> days)
    {
        _days = days;
        // Finds the last day that is in progress, claimable, or claimed with a lock_status of 0;
        // the lock counts only for claimed days. With days missed, claimed with lock_status 1, in
        // progress and locked, the third is today.
        _today = days.FindLast(day => (DailyMissionDayState)day.progress_status is var state
            && (state is InProgress or Claimable || state == Claimed && day.lock_status == 0));
        _week.SetActive(days.Count > 0);
        _noMissions.SetActive(days.Count == 0);
        // Without this, a second list would be appended after the old cards, and the page numbers
        // would no longer match the indexes of _days.
        _pager.Clear();
        foreach (var (index, day) in days.Index())
        {
            var card = new DailyMissionDayItem();
            // The loop gives each card its own index, so a press goes to that card's page.
            // UpdateItem comes after this call because it writes to the card's widgets.
            _pager.Append(MissionsWindowView.DayCard(card, onSelect: () => _pager.GoTo(index)));
            card.UpdateItem(day, this);
        }

        // The pager starts on its first page, and announces only changes.
        _pager.GoTo((_today?.day ?? 1) - 1);
        // Day numbers start at 1 and pages at 0. Day 3 moves to page 2, and that change draws the
        // content; day 1, or no current day, means page 0 and is drawn from here.
        if (_pager.Page == 0) OnSelectionPageChanged();
    }

    private void ShowMissions(List<Mission> missions)
    {
        _status.SetActive(false);
        _rows.Refill(missions, (MissionDetailItem row) => MissionsWindowView.MissionRow(row),
            (row, mission) => row.UpdateItem(mission));
        // Rows already doomed can still be among the children, and would take up places in the
        // layout if they were counted.
        _rowLayout.SetLayout([.. _rows.Children.OfType<Widget>().Where(row => !row.IsDoomed)]);
        MissionsWindowView.CentreRows(_rows, missions.Count);
    }

    /// <summary>
    /// The status and the rows take turns: this destroys the rows and shows the status, and
    /// ShowMissions hides the status before it refills them.
    /// </summary>
    private void ShowStatus(Picture icon, string text)
    {
        _rows.DestroyChildren();
        (_statusIcon.Picture, _textStatus.Text) = (icon, text);
        _status.SetActive(true);
    }
}
