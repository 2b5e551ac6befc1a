/*
 * Lays out the boost panel as a dimming layer with a dialog at the bottom, inside one outer widget
 * that slides as a whole.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_DuoBoostSelectionPanelView
{
    /// <summary>
    /// With comes last, so the fields that the panel's OnCreated moves and fades are filled before
    /// the panel is attached. The close button stops floating to take its place in the title row.
    /// </summary>
    public static Widget Build(UI_DuoBoostSelectionPanel panel) =>
        Ui.Layers(
            Ui.Layers().Skinned(new Skin(Colors.Ink)).Ref(out panel._background),
            Ui.Column(Gap.Medium,
                Ui.Row(Gap.Medium, Ui.Icon(Icons.Parachute, Size.LargeIcon), Ui.Title("Select Boost").Grow(),
                    Ui.CloseButton(panel.OnClick_CloseButton).Set(close => close.Floats = false)),
                Ui.Message(out panel._textAdvice),
                BoostSelectionPopupWindowView.Offers(out panel._itemContainer, out panel._emptyState, out panel._textNoItems),
                Ui.Actions(Ui.Button("CONTINUE", Glyphs.Play, panel.OnClick_ContinueButton, Skins.Primary)))
                .Skinned(Skins.Dialog).Pad(Gap.Huge, Gap.Large).Wide(960).At(Anchors.Bottom, y: -Gap.Large)
                .Ref(out panel._bottomPanel))
        .Ref(out panel._rectTransform).Hidden().With(panel);
}
