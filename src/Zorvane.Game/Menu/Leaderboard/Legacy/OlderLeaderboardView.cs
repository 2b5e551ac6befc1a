/*
 * Builds the solo and duo boards on one shared frame, Board, and attaches to each its controller
 * and the drawer control that LeaderBoards later finds on the same object. Board returns the list
 * container and spinner through out parameters, straight into the controller's fields. Each board
 * also gives its controller a row template, which is called once for every leader in a reply.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The two older boards: a list of leaders, and the player's own row beneath.</summary>
internal static class OlderLeaderboardView
{
    public static Widget Solo()
    {
        var board = new LeaderBoardController { rowTemplate = SoloRow };
        return Board("Leaderboard", Icons.Podium, board.HideLeaderBoard, out board.container, out board.wipAnimation,
                SoloRow().Skinned(Skins.SelectedRow).Ref(out board.ownRow))
            .With(board, new PopupMenuControl(new(0, Size.Header)));
    }

    public static Widget Duo()
    {
        // The own row's LeaderDuo must exist before the next statement, where DuoRow writes its
        // labels into it.
        var board = new LeaderBoardControllerDuo { rowTemplate = DuoRow, ownRow = new LeaderDuo() };
        // Attaching the LeaderDuo to its row is what lets the controller reach the row through
        // ownRow.Widget.
        return Board("Duo Leaderboard", Icons.Medal, board.HideLeaderBoard, out board.container, out board.wipAnimation,
                DuoRow(board.ownRow).With(board.ownRow).Set(row => row.Skin = Skins.SelectedRow))
            .With(board, new PopupMenuControl(new(0, Size.Header)));
    }

    /// <summary>
    /// Starts hidden, which also makes ComesForwardWhenOpened count the board as a window and raise
    /// it on opening.
    /// </summary>
    private static Widget Board(string title, Picture icon, Action onBack, out Widget? container, out Widget wip, Widget ownRow)
    {
        var list = Ui.ScrollList(out var rows);
        (container, wip) = (rows.Named("LeadersContainer"), Ui.Busy(out _));
        return Ui.Window(title, icon, onBack,
                Ui.Panel(
                    Ui.ListRow(Ui.Caption("Place").Wide(70), Ui.Caption("Player").Grow(), Ui.Caption("Kills").Wide(90),
                        Ui.Caption("Treasures").Wide(110), Ui.Caption("Level").Wide(80)),
                    Ui.Layers(list, wip).Grow(),
                    ownRow).Grow().Wide(960))
            .Hidden();
    }

    // The solo board lays these out as they stand.
    private static Widget SoloRow() =>
        Ui.ListRow(Ui.Strong("#").Wide(70), Ui.Icon(Icons.Avatar, Size.SmallIcon + Gap.Small), Ui.Strong("Player").Grow(),
            Ui.Number("0").Wide(90), Ui.Number("0").Wide(110), Ui.Number("1").Wide(80));

    /// <summary>
    /// The fixed widths 70, 90, 110 and 80 repeat those of the header in Board; change them
    /// together, or the columns no longer line up.
    /// </summary>
    private static Widget DuoRow(LeaderDuo row) =>
        Ui.ListRow(
                Ui.Strong().Wide(70).Ref(out row.placeText),
                Ui.Layers(new Image(Icons.Avatar).Covering().With(new ImageLoader(Icons.Avatar)).Ref(out row.picture))
                    .Clipped(Radius.Round).Sized(Size.Icon),
                Ui.Strong().Verbatim().Grow().Ref(out row.nameText),
                Ui.Number().Wide(90).Ref(out row.killsText),
                Ui.Number().Wide(110).Ref(out row.treasuresText),
                Ui.Number().Wide(80).Ref(out row.levelText))
            .Ref<Widget>(out row.backgroundImage);
}
