/*
 * Builds the seasonal event window and its popups, and hands the parts that change later to the
 * controller and row objects. Build stacks the event screen, a notice for when no event runs, and
 * popups for the last standings, the rules and the prize claim, all hidden at first. Task and Rule
 * each build one list line around a row object. The controller's arrays, own-row objects and phone
 * entry must exist before Build runs, because it fills or reads them while it lays out the
 * widgets.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class SeasonalEventWindowView
{
    /// <summary>
    /// The three panels lie on top of each other in one place, and each is kept in _panels under
    /// its enum value, so the array must be long enough for the largest of them. None of the three
    /// is hidden by itself here, only the screen around them.
    /// </summary>
    public static Widget Build(SeasonalEventWindowController window) =>
        Ui.Layers(
            Ui.Window("Seasonal Event", Icons.Calendar, window.OnClick_CloseButton,
                Ui.Row(Gap.Large,
                    Poster(window),
                    Ui.Layers(
                        window._panels[(int)SeasonalEventPanel.EventTaskPanel] = Tasks(window),
                        window._panels[(int)SeasonalEventPanel.EventLeaderboardPanel] = Leaderboard(window),
                        window._panels[(int)SeasonalEventPanel.EventContestWinnerPanel] = Winner(window)).Grow())
                .Grow().Hidden().Ref<Widget>(out window._eventPanel),
                ContestView.ComingSoon(Colors.Pink, ContestArt.Kites, "The next festival is being prepared. Look in again soon!")
                    .Ref(out window._comingSoonPopup)),
            Ui.Popup("Last event", 720, window.OnClick_CloseEventContestPreviousLeaderboardPopup,
                Ui.Column(0, StandingsView.Board(out window._finishedRows, StandingsView.Row(window._ownFinishedRow, isOwn: true),
                    Ui.EmptyState(out window._noFinishedRows, Icons.Podium, "Nobody scored in the last event"), "Score"))
                        .Tall(480))
                .Hidden().Ref(out window._finishedLeaderboardPopup),
            Ui.Popup("Rules", 720, window.OnClick_CloseEventContestPreviousRulesPop,
                Ui.Column(0, Ui.ScrollList(out window._ruleRows)).Tall(330)).Hidden().Ref(out window._rulesPopup),
            window._phoneEntry.Popup(window.OnValueChanged_PhoneNumberInputField, window.OnClick_ClaimSeasonalContestRewardButton,
                window.OnClick_CloseSeasonalEventConestPrizeClaimPopup).Hidden().Ref(out window._prizeClaimPopup));

    /// <summary>
    /// The progress figure and the collect button share one cell, 156 wide, on top of each other.
    /// With DimsWhenDisabled off, the button keeps its full look while disabled. The row is
    /// attached last, when the out references have already filled its fields.
    /// </summary>
    public static Widget Task(SeasonalEventTaskItem row) =>
        Ui.ListRow(
            Ui.Row(Gap.Tiny, Ui.Icon(null, Size.Button).Ref(out row._reward), Ui.Number().Ref(out row._rewardAmount)).Wide(112),
            Ui.Column(Gap.Small, Ui.Strong().Wrapped().Ref(out row._name), Ui.Bar(Colors.Leaf).Ref(out row._progressSlider)).Packed()
                .Grow(),
            Ui.Chip(Icons.Star, out row._points).Wide(96),
            Ui.Layers(
                Ui.Number().Middle().Ref(out row._progress),
                Ui.SmallButton(Ui.SmallButtonText(out row._collectLabel), Icons.Done, row.OnClick_ClaimSeasonalTaskRewardButton)
                    .Set(button => button.DimsWhenDisabled = false).Ref(out row._collectButton)).Wide(156)).Grow().With(row);

    public static Widget Rule(SeasonalRuleItem row) =>
        Ui.ListRow(Ui.Number().Coloured(Colors.Marigold).Ref(out row._index), Ui.Body().Grow().Ref(out row._rule)).With(row);

    /// <summary>
    /// The length of _prizeImages decides how many prizes stand on the poster. The Select is lazy:
    /// Prize runs, and fills the array, only as the row goes through the sequence.
    /// </summary>
    private static Widget Poster(SeasonalEventWindowController window) =>
        ContestView.Poster(Colors.Pink, ContestArt.Kites,
            Ui.Row(Gap.Small, Enumerable.Range(0, window._prizeImages.Length).Select(place => Prize(window, place))),
            Ui.Row(Gap.Small,
                ContestView.Fact(Icons.Star, "Score", out window._textTotalScore).Grow(2),
                ContestView.Fact(Icons.Clock, "Ends in", out window._textDays).Grow(3)),
            Ui.Row(Gap.Small,
                Ui.SmallButton("Rules", Icons.Scroll, window.OnClick_OpenEventContestRulesPop).Grow(2),
                Ui.SmallButton("Last event", Icons.Podium, window.OnClick_OpenEventContestPreviousLeaderboardPopup).Grow(3)));

    /// <summary>
    /// Places count from 0 here: place 0 gets the first medal and the tag 1, so PrizeArt.Medals
    /// needs an entry for each prize. The medal is a sibling of the clipped picture, not its child,
    /// so its offset of -6, -8 can reach over the corner without being cut.
    /// </summary>
    private static Widget Prize(SeasonalEventWindowController window, int place) =>
        Ui.Layers(
            Ui.Layers(window._prizeImages[place] = new Image(Icons.Gift).Covering()).Clipped(Radius.Medium),
            Ui.Layers(new Image(PrizeArt.Medals[place]), Ui.Tag($"{place + 1}").Middle()).Sized(Size.Icon)
                .At(Anchors.TopLeft, -6, -8))
        .Tall(128).Grow();

    private static Widget Tasks(SeasonalEventWindowController window) =>
        Ui.Panel(
            Ui.Row(Gap.Medium, Ui.Heading("Event tasks").Grow(), Ui.Caption("Collect them all to open the leaderboard")),
            Ui.ScrollList(out window._taskRows),
            Ui.EmptyState(out window._noTasks, Icons.Scroll, "No tasks for now", "New ones come with the next event."))
                .Pad(Gap.Medium);

    /// <summary>
    /// This board has its own list, empty state and own row, apart from those in the "Last event"
    /// popup, so filling one leaves the other as it was.
    /// </summary>
    private static Widget Leaderboard(SeasonalEventWindowController window) =>
        Ui.Panel(StandingsView.Board(out window._runningRows, StandingsView.Row(window._ownRunningRow, isOwn: true),
            Ui.EmptyState(out window._noRunningRows, Icons.Podium, "Nobody has scored yet", "Play a match to take the lead."),
            "Score"));

    /// <summary>
    /// The button here only opens the claim popup; the handler that claims is wired to that popup
    /// in Build.
    /// </summary>
    private static Widget Winner(SeasonalEventWindowController window) =>
        Ui.Panel(
            Ui.Title("You are a winner of the last event!").Middle(),
            Ui.Showcase(new Image(ContestArt.Steps)).Grow(),
            Ui.Row(Gap.Large,
                Ui.Text("", Text.Hero).Coloured(Colors.Marigold).Ref(out window._textWinnerPlace),
                Ui.Title().Ref(out window._textWinnerPrize)).Packed(),
            Ui.Actions(
                Ui.Button("Claim prize", Icons.Gift, window.OnClick_OpenSeasonalEventConestPrizeClaimPopup, Skins.Primary)));
}
