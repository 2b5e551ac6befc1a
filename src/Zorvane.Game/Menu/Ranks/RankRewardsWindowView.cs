/*
 * Lays out the rank window and makes the widgets for its reward cards and point rows. Build stores
 * the window's widgets in the controller and the board's row container in the popup object;
 * Standing makes the left column. Card and PointRow are called later, once per entry, when the
 * controller's replies arrive.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class RankRewardsWindowView
{
    /// <summary>
    /// The popup lies over the window and starts hidden. Attaching _board to it makes the popup the
    /// board's Owner, which the controller shows and hides.
    /// </summary>
    public static Widget Build(RankRewardsWindowController ranks) =>
        Ui.Layers(
            Ui.Window("Rank Rewards", Icons.Medal, ranks.OnClick_CloseButton,
                Ui.Row(Gap.Medium,
                    Standing(ranks).Wide(300),
                    Ui.Column(Gap.Medium,
                        Ui.Banner(Colors.Violet, ProgressionArt.Climb,
                            Ui.Title("Climb the ranks"),
                            Ui.Body("Every match earns rank points, and every rank has a reward.")).Grow(),
                        Ui.Panel(
                            Ui.Pages(out ranks._track).Grow(),
                            Ui.EmptyState(out ranks._noRewards, Icons.Medal, "No rewards yet"))
                        .Pad(Gap.Medium).Grow(1.7f)).Grow()).Grow()),
            Ui.Popup("Rank Points", 560, ranks.OnClick_InfoPopupCloseButton,
                Ui.Column(Gap.Small).Ref(out ranks._board._rows)).Hidden().With(ranks._board));

    /// <summary>
    /// The fixed height belongs to the outer layers and the header reference to the row inside.
    /// Hiding the header therefore keeps its space, and cards with and without a badge line up.
    /// </summary>
    public static Widget Card(RankRewardItem card) =>
        RewardTrackView.Card(card, card.OnClick_RankRewardClaimButton,
            Ui.Layers(Ui.Row(Gap.Tiny, Ui.Icon(null).Ref(out card._badgeIcon), Ui.Strong().Ref(out card._badgeName))
                .Packed().Ref(out card._badgeHeader)).Tall(Size.Icon));

    /// <summary>
    /// The row object is attached to its widget, and its three labels are set here before
    /// UpdateItemInfo writes to them.
    /// </summary>
    public static Widget PointRow(RankRewardPointFieldItem row) =>
        Ui.ListRow(
            Ui.Number().Middle().Sized(Size.Icon).Skinned(Skins.Fill(Colors.Teal)).Ref(out row._index),
            Ui.Strong().Grow().Ref(out row._criteria),
            Ui.Chip(Icons.Star, out row._points)).With(row);

    /// <summary>
    /// The badge and the swords share one place, and ShowProgress shows one of them.
    /// _nextBadgeHolder encloses the points bar as well as the icon, so both disappear when there
    /// is no next badge.
    /// </summary>
    private static Column Standing(RankRewardsWindowController ranks) =>
        Ui.Panel(
            Ui.Showcase(Ui.Layers(
                Ui.Icon(null, 170).Ref(out ranks._currentBadge),
                Ui.Icon(Icons.Swords, Size.Illustration).Hidden().Ref(out ranks._noBadge))).Grow(),
            Ui.Title().Middle().Ref(out ranks._textBadgeName),
            Ui.Column(Gap.Tiny,
                Ui.Row(Gap.Small, Ui.Strong("Rank").Grow(), Ui.Heading().Ref(out ranks._textRank)),
                Ui.Bar(Colors.Sky).Ref(out ranks._rankSlider)),
            Ui.Row(Gap.Small,
                Ui.Column(Gap.Tiny,
                    Ui.Row(Gap.Small, Ui.Caption("Next badge").Grow(), Ui.Tag().Ref(out ranks._textSubRank)),
                    Ui.Bar(Colors.Marigold).Ref(out ranks._subRankSlider)).Packed().Grow(),
                Ui.Icon(null, 52).Ref(out ranks._nextBadge))
            .Skinned(Skins.Well).Pad(Gap.Small + 2).Ref(out ranks._nextBadgeHolder),
            Ui.SmallButton("How to earn points", Glyphs.Info, ranks.OnClick_InfoButton, Skins.Quiet));
}
