/*
 * Lays out the season board and hands its changing widgets to the controller through out arguments
 * and Ref, so Build has to run before the controller touches any of those fields. The window holds
 * the standings and the "coming soon" popup, of which the controller shows one at a time; the
 * prize popup is a separate layer beside the window.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class LeaderboardWindowView
{
    public static Widget Build(LeaderboardWindowController board) =>
        Ui.Layers(
            Ui.Window("Leaderboard", Icons.Podium, board.OnClick_BackButton,
                Ui.Row(Gap.Large,
                    ContestView.Poster(Colors.Teal, ContestArt.Steps,
                        Ui.Title("Season's best").Middle(),
                        Ui.Body("Every opponent and every monster counts. Finish near the top to win the prize.").Middle(),
                        ContestView.Fact(Icons.Clock, "Season ends in", out board._textDays),
                        ContestView.Fact(Icons.Gift, "Season prize", out board._textPrizeDetails)),
                    Ui.Panel(
                        StandingsView.Board(out board._rows, Row(board._ownRow, isOwn: true),
                            Ui.EmptyState(out board._noRows, Icons.Swords, "The board is wide open",
                                "The first kill takes the lead."),
                            "Kills", "Treasures")).Grow()).Grow().Ref<Widget>(out board._leaderboardPanel),
                ContestView.ComingSoon(Colors.Teal, ContestArt.Steps, "A new season is on its way. Keep your aim warm!")
                    .Ref(out board._comingSoonPopup)),
            Ui.Popup("Season prize", 560, null,
                Ui.Showcase(new Image(ContestArt.Steps)).Tall(220),
                Ui.Body("You finished last season among the best.").Middle(),
                Ui.Title().Middle().Coloured(Colors.Marigold).Ref(out board._textClaimedPrize),
                Ui.Actions(Ui.Button("Claim", Icons.Gift, board.OnClick_PrizeClaimButton, Skins.Primary)))
                    .Ref(out board._prizeClaimPopup));

    /// <summary>
    /// Serves both the player's own row, made once in Build, and each leader's row, made by the
    /// controller's Refill. It stores the picture and treasure widgets in the given item, so the
    /// item can be updated only after its row is built.
    /// </summary>
    public static Widget Row(LeaderboardItem row, bool isOwn = false) =>
        StandingsView.Row(row, isOwn,
            Ui.Layers(new Image(Icons.Avatar).Ref(out row._picture)).Sized(Size.SmallButton).Clipped(Radius.Small),
            Ui.Number().Middle().Ref(out row._treasures));
}
