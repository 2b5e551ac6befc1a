/*
 * Lays out the daily missions window, its day cards and its mission rows as widget trees. The
 * methods keep no state of their own: each Ref(out ...) stores a widget in a field of the
 * controller or item passed in, so that object can fill it in later. Build makes the window and
 * calls Day for the right-hand part, while DayCard and MissionRow make single entries and attach
 * the item to the widget they return. CentreRows then shifts the grid that Day made, according to
 * how many missions it holds.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class MissionsWindowView
{
    // The grid of missions has room for three lines of two.
    private const float GridHeight = 270;
    /// <summary>
    /// CentreRows turns a count into lines by rounding up, two missions to a line. Three missions
    /// take (3 + 1) / 2 = 2 lines, which leaves one of the three 90-unit lines empty, so the grid
    /// moves down by half of that, 45 units, plus the tiny gap.
    /// </summary>
    private const int GridLines = 3;
    /// <summary>
    /// Shared by the grid's cells and by MissionRow, so that a row fills its cell exactly.
    /// </summary>
    private const float RowWidth = 400;

    public static Widget Build(MissionsWindowController missions) =>
        Ui.Window("Daily Missions", Icons.Scroll, missions.OnClick_BackButton,
            Ui.Column(Gap.Medium,
                Ui.Pages(out missions._pager, missions.OnSelectionPageChanged).Grow(2),
                Ui.Row(Gap.Medium,
                    Ui.Poster(Colors.Saffron, Ui.Column(Gap.Tiny,
                        new Image(ProgressionArt.Practice).Grow(),
                        Ui.Heading("New missions every day").Middle()).Pad(Gap.Medium)).Wide(330),
                    Day(missions).Grow()).Grow(3)).Grow().Ref(out missions._week),
            Ui.EmptyScene(out missions._noMissions, EmptyArt.Tomorrow, "No missions this week", "Look in again tomorrow."));

    /// <summary>
    /// The claim button sits inside a card that is itself a button, so onSelect and the claim have
    /// separate handlers. Claim starts disabled, and the rays and selection frame start hidden,
    /// until the card's item changes them. The frame lies over the card's content, hence its
    /// transparent fill.
    /// </summary>
    public static Widget DayCard(DailyMissionDayItem card, Action onSelect) =>
        new Button(onSelect).Wide(144).Holding(
            Ui.Column(Gap.Tiny,
                Ui.Heading().Middle().Ref(out card._textDay),
                Ui.Layers(
                    new Image(Ornaments.Rays).Tinted(Colors.Marigold).Floating().Hidden().Ref(out card._claimTag),
                    new Image(Icons.Chest).Inset(left: Gap.Medium, right: Gap.Medium).Ref(out card._rewardIcon),
                    Ui.Icon(null, 34).At(Anchors.BottomRight).Ref(out card._statusIcon)).Grow(),
                Ui.Tag().Middle().Ref(out card._textReward),
                // Narrow at the sides, so that the longest reason for a greyed Claim fits on a narrow screen too.
                Ui.SmallButton(Ui.SmallButtonText(out card._claimCaption, "Claim"), null, card.OnClick_ClaimButton, Skins.Primary)
                    .Pad(Gap.Tiny, 0).Set(button => button.IsInteractable = false).Ref(out card._claimButton))
            .Skinned(Skins.Row).Pad(Gap.Small + 2, Gap.Small, Gap.Small + 2, Gap.Small + 4).Ref(out card._background),
            new Widget().Skinned(Skins.SelectedRow with { Fill = Color.Clear, FillBottom = null }).Floating().Hidden()
                .Ref(out card._selection)).With(card);

    public static Widget MissionRow(MissionDetailItem row) =>
        Ui.ListRow(
            Ui.Icon(null, 52).Ref(out row._icon),
            Ui.Column(Gap.Tiny,
                Ui.Strong().Ref(out row._description),
                Ui.Row(Gap.Small, Ui.Bar(Colors.Leaf).Grow().Ref(out row._bar), Ui.Tag().Ref(out row._progress))).Packed().Grow())
        .Sized(RowWidth, 80).With(row);

    /// <summary>The grid fills from the top, so fewer lines are moved down into the middle.</summary>
    public static void CentreRows(Widget grid, int count) =>
        grid.Offset = new(0, (GridLines - (count + 1) / 2) * GridHeight / GridLines / 2 + Gap.Tiny);

    /// <summary>
    /// Reads missions._rowLayout while building, so the controller must have it before Build is
    /// called. The grid and the status message share one layered space, and the message starts
    /// hidden.
    /// </summary>
    private static Widget Day(MissionsWindowController missions) =>
        Ui.Poster(Colors.Teal.Darker(0.25f), Ui.Column(Gap.Medium,
            Ui.Title().Middle().Ref(out missions._textHeader),
            Ui.Layers(
                new MissionGrid(RowWidth, Gap.Small).Tall(GridHeight).With(missions._rowLayout).Ref(out missions._rows),
                Ui.Column(Gap.Small,
                    Ui.Showcase(Ui.Icon(null, 96).Ref(out missions._statusIcon), Colors.Sky).Sized(170),
                    Ui.Message(out missions._textStatus)).Packed().Hidden().Ref(out missions._status)).Grow()).Pad(Gap.Medium));
}
