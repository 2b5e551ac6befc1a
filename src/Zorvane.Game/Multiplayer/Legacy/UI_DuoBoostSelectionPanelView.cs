using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_DuoBoostSelectionPanelView
{
    public static Widget Build(UI_DuoBoostSelectionPanel panel) =>
        Ui.Layers(
            Ui.Layers().Skinned(new Skin(Colors.Ink)).Ref(out panel._background),
            Ui.Column(Gap.Medium,
                Ui.Row(Gap.Medium, Ui.Icon(Icons.Parachute, Size.LargeIcon), Ui.Title("Select Boost").Grow(),
                    Ui.CloseButton(panel.OnClick_CloseButton).Set(close => close.Floats = false)),
                Ui.Body("Take your boosts into the match, then tell your party that you are ready."),
                Ui.Actions(Ui.Button("CONTINUE", Glyphs.Play, panel.OnClick_ContinueButton, Skins.Primary)))
                .Skinned(Skins.Dialog).Pad(Gap.Huge, Gap.Large).Wide(720).At(Anchors.Bottom, y: -Gap.Large)
                .Ref(out panel._bottomPanel))
        .Ref(out panel._rectTransform).Hidden().With(panel);
}
