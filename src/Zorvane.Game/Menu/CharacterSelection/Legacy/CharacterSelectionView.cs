/*
 * Builds the first-character screen and ties it to a new CharacterSelectionController, whose
 * widget fields are filled by the Ref calls. The window stays hidden until Open, and the fader is
 * the last layer so that it covers the window.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older first-character screen: the owned fighters side by side, and Continue once one is chosen.</summary>
internal static class CharacterSelectionView
{
    public static Widget Build()
    {
        var choice = new CharacterSelectionController();
        // The window's back action is a lambda because choice.panel is still unset while these
        // arguments are evaluated.
        return Ui.Layers(
                Ui.Window("Choose Your Fighter", Icons.Swords, () => choice.panel.SetActive(false),
                    Ui.Row(Gap.Medium).Grow().Ref(out choice.container),
                    Ui.Row(Gap.Medium,
                        Ui.Caption("Pick the fighter you start with. You can change it later in the inventory.").Grow(),
                        Ui.Button("Continue", Glyphs.Right, choice.Continue, Skins.Success).Ref(out choice.continueButton)))
                    .Hidden().Ref(out choice.panel),
                new Widget().Skinned(new Skin(Colors.Ink)).Blocking().Hidden().Ref(out choice.sceneFader))
            .With(choice);
    }
}
