/*
 * Builds the contest widgets and stores them in the window controller's fields through Ref and out
 * parameters. The controller later writes texts, pictures and visibility into those fields, so
 * building has to come before any journey is shown. The running and the finished contest each get
 * a ReferralBoard of their own, because both boards exist in the window at once.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The two contest tabs of the referral window.</summary>
internal static class ReferralContestView
{
    /// <summary>
    /// The four panels lie on top of each other, and ShowContestPanel keeps at most one of them
    /// visible.
    /// </summary>
    public static Widget Contest(ReferralJourneyWindowController refer) =>
        Ui.Layers(
            Ui.Panel(Ui.Heading("Who brings the most friends?"), Board(refer._runningBoard)).Ref(out refer._rankingBoard),
            Result(refer, Colors.Violet, Ui.Icon(null, 170).Ref(out refer._winnerPrizeIcon), "Claim Prize", Icons.Gift,
                Ui.Row(Gap.Medium, Ui.Title("You finished"), Ui.Text("", Text.Hero).Ref(out refer._textWinnerPlace)).Packed(),
                Ui.Title().Middle().Coloured(Colors.Marigold).Ref(out refer._textWinnerPrize)).Ref(out refer._winner),
            Result(refer, Colors.Teal, Ui.Icon(Icons.Friends, 170), "Next Contest", Glyphs.Play,
                Ui.Title("No prize this time").Middle(),
                Ui.Body("Every contest starts from zero. Bring more friends and try again.").Middle()).Ref(out refer._loser),
            Ui.Panel(Ui.EmptyState(out _, Icons.Calendar, "No contest is running", "The step rewards are always open.")
                .Set(state => state.SetActive(true))).Ref(out refer._contestOff));

    /// <summary>
    /// The labels and the prize strip start empty; ShowRunningContest fills them.
    /// </summary>
    public static Widget PrizesAndDetails(ReferralJourneyWindowController refer) =>
        Ui.Column(Gap.Medium,
            Ui.Banner(Colors.Violet, ProgressionArt.Company,
                Ui.Title().Ref(out refer._textPointsRule),
                Ui.Row(Gap.Small,
                    Ui.Icon(Icons.Clock),
                    Ui.Strong("Days left"),
                    Ui.Title().Coloured(Colors.Marigold).Ref(out refer._textDaysLeft))).Grow(),
            Ui.Panel(Ui.Heading("Prizes for the most points"), Ui.ScrollStrip(out refer._prizeRows)).Grow(1.7f));

    /// <summary>
    /// The picture, text, medal and place are bound here, before UpdatePrizeInfoItem and ShowPlace
    /// write to them.
    /// </summary>
    public static Widget Prize(ReferralContestPrizeInfo prize) =>
        Ui.Card(
            Ui.Showcase(Ui.Icon(null, Size.Illustration).Ref(out prize._icon)).Grow(),
            Ui.Heading().Middle().Ref(out prize._text),
            Ui.Layers(Ui.Icon(null, 56).Ref(out prize._medal), Ui.Number().Middle().Ref(out prize._place))
                .At(Anchors.TopLeft, Gap.Small, Gap.Small).Floating()).Wide(280).With(prize);

    public static Widget ResultPopup(ReferralJourneyWindowController refer) =>
        Ui.Popup("Contest Result", 720, refer.OnClick__CloseContestResultLeaderboardButton,
            Ui.Layers(Board(refer._finishedBoard)).Tall(460));

    /// <summary>
    /// Binds the board's row container and its empty state, and places the player's own row, which
    /// Refill does not replace.
    /// </summary>
    private static Column Board(ReferralBoard board) =>
        StandingsView.Board(out board._rows, StandingsView.Row(board._ownRow, isOwn: true),
            Ui.EmptyState(out board._referMore, Icons.Friends, "Refer more to get on the board", "Nobody has any points."),
            "Points");

    /// <summary>
    /// Winner and loser share this layout and both handlers. "Next Contest" therefore goes through
    /// the claim as well, where a reply without win_status reloads the journey.
    /// </summary>
    private static Widget Result(
        ReferralJourneyWindowController refer, Color color, Image picture, string action, Picture icon, params Widget[] words) =>
        Ui.Poster(color, Ui.Column(Gap.Small, Ui.Showcase(picture).Grow()).Holding(words).Holding(
            Ui.Actions(
                Ui.Button("Leaderboard", Icons.Podium, refer.OnClick__ContestResultLeaderboardButton, Skins.Quiet),
                Ui.Button(action, icon, refer.Onclick_ReferralContestPrizeClaimButton, Skins.Primary))).Pad(Gap.Huge));
}
