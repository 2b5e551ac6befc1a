/*
 * Builds the bar under which a fallen player watches others, with the shared counters, the
 * previous and next buttons and the way out. All of it drives one UI_SpectatePanel.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Match;

internal static class SpectateView
{
    public static Widget Build(out UI_SpectatePanel panel)
    {
        // The panel is itself a MatchCounters, so HudView.Counters can fill its labels; TreasureUI
        // comes back for the panel to hide later.
        panel = new UI_SpectatePanel();
        return Ui.Layers(
            HudView.Counters(panel, out panel.TreasureUI).At(Anchors.TopLeft, Gap.Medium, Gap.Medium),
            Ui.Row(Gap.Medium,
                    Ui.IconButton(Glyphs.Left, panel.OnClick_SpectatePreviousButton, Skins.Secondary),
                    Ui.Column(-Gap.Tiny,
                        Ui.Row(Gap.Small, Ui.Icon(Glyphs.Eye, 20), Ui.Caption("SPECTATING")).Packed(),
                        Ui.Title().Verbatim().Middle().Ref(out panel._spectateName)).Wide(250),
                    Ui.IconButton(Glyphs.Right, panel.OnClick_SpectateNextButton, Skins.Secondary))
                .Skinned(Skins.Glass).Pad(Gap.Medium, Gap.Small).At(Anchors.Bottom, y: -Gap.Large),
            LeaveButton.Build(out panel._buttonExit).At(Anchors.BottomRight, -Gap.Large, -Gap.Huge))
            .Hidden().With(panel, new EaseIn());
    }
}
