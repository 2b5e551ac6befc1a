/*
 * Builds the daily login reward popup as a hidden layer. One info panel object ties it together:
 * the Ref and out calls write the popup's widgets into its fields, and the handler on the layer
 * gets the same object.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class DailyLoginRewardView
{
    /// <summary>A layer over the menu's own, with the handler and its hidden panel.</summary>
    public static Widget Build()
    {
        var panel = new DailyLoginRewardInfo();
        // The handler is constructed before the arguments of Holding are evaluated, so its
        // constructor gets a panel whose widget fields are not filled yet.
        return new UiLayer("DailyLoginReward", 1).With(new DailyLoginRewardHandler(panel)).Holding(
            Ui.Popup(Ui.Title().Ref(out panel._textDayCount), 600, null,
                Ui.Layers(
                    new Image(ProgressionArt.Sunrise).Covering().Floating(),
                    Ui.Icon(null, 140).Ref(out panel._rewardImage)).Tall(210).Clipped(Radius.Medium),
                Ui.Message(out panel._textDisplay),
                Ui.Heading().Middle().Coloured(Colors.Marigold).Skinned(Skins.Well).Pad(Gap.Small)
                    .Ref(out panel._textDescription),
                Ui.Actions(
                    Ui.Button("Collect", Icons.Gift, panel.Claimed, Skins.Primary).Ref(out panel._actionButton),
                    Ui.Button("Collected", Glyphs.Check, null, Skins.Success).Ref(out panel._claimedButton)))
            .Hidden().With(panel));
    }
}
