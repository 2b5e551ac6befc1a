/*
 * Builds the treasures window and its rows, and hands the widgets that change later back into
 * fields of the controller and of each row. Build must therefore run before the controller handles
 * a list reply, and Row before UpdateItemInfo. The click handlers are wired here as well.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Treasures;

internal static class TreasuresWindowView
{
    /// <summary>
    /// Goes with the end marker of a filled list, while HuntHint goes with the empty scene; the
    /// controller shows one or the other.
    /// </summary>
    public const string HuntLine = "Every treasure you win is kept here.";
    public const string HuntHint = "Subscribe and play to win the Treasure!";

    public static Widget Build(TreasuresWindowController treasures) =>
        Ui.Window("Treasures", Icons.Chest, treasures.OnClick_BackButton,
            Ui.Row(Gap.Large,
                ContestView.Poster(Colors.Violet, ContestArt.Hoard,
                    Ui.Title("Real prizes").Middle(),
                    Step(Icons.Crown, "Subscribe to join the hunt"),
                    Step(Icons.Chest, "Pick up the treasure in a match"),
                    Step(Icons.Trophy, "Win the match to keep it"),
                    Step(ContestArt.TalkTime, "Send talk time to your phone")),
                Ui.Panel(
                    Ui.ScrollList(out treasures._treasureItemContainer, out treasures._listEnd, EmptyArt.Hunt, HuntLine),
                    Ui.EmptyScene(out treasures._textNoTreasureFound, EmptyArt.Hunt, "No Treasure won yet :'(", HuntHint)).Grow())
            .Grow());

    /// <summary>
    /// The look set here is the final one for anything but talk time: no times, no Convert button,
    /// and "Won" on the last button. The icon has no picture yet and the "NEW" badge is not hidden,
    /// so UpdateItemInfo sets both for every kind.
    /// </summary>
    public static Widget Row(TreasureListItem row) =>
        Ui.ListRow(
            Ui.Layers(
                Ui.Icon(null, Size.LargeIcon + Gap.Small).Ref(out row._imageTreasureIcon),
                Ui.Badge("NEW", Colors.Vermilion).At(Anchors.TopLeft).Floating().Ref<Widget>(out row._imageNewTreasureTag))
            .Skinned(Skins.Well).Pad(Gap.Small).Centred(),
            Ui.Column(Gap.Tiny,
                Ui.Heading().Verbatim().Ref(out row._textDescription),
                Ui.Body().Hidden().Ref(out row._textRemainingTime),
                Ui.Caption().Verbatim().Hidden().Ref(out row._textCollectionPointAddress)).Packed().Grow(),
            Ui.SmallButton("Convert", Icons.Gem, row.OnClick_ConvertButton).Hidden().Ref(out row._buttonConvert),
            Ui.Caption("or").Hidden().Ref(out row._textOr),
            Ui.SmallButton(Ui.SmallButtonText(out row._textRedeemOrStatus, "Won"), Icons.Gift, row.OnClick_RedeemTreasureButton,
                Skins.Well)
                .Wide(220).Ref(out row._buttonRedeemOrStatus));

    /// <summary>
    /// Gives the lines of the poster one shared look, with the text growing to fill the row beside
    /// its icon.
    /// </summary>
    public static Widget Step(Picture icon, string text) =>
        Ui.Row(Gap.Medium, Ui.Icon(icon), Ui.Body(text).Grow()).Skinned(Skins.Well).Pad(Gap.Medium, Gap.Tiny);
}
