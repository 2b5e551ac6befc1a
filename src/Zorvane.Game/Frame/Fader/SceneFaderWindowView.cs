/*
 * Builds the fader's click-blocking layer around an opaque cover, and hands the controller that
 * cover as _canvasGroup, so the fade changes the cover and not the blocking layer.
 */
namespace Halvorn.Zorvane.Frame;

internal static class SceneFaderWindowView
{
    public static Widget Build(SceneFaderWindowController fader) =>
        Ui.Layers(
            Ui.Layers(Ui.Icon(Ornaments.Flower, 96)).Skinned(new Skin(Theme.Colors.Ink)).Set(cover => cover.IsOpaque = true)
                .Ref(out fader._canvasGroup)).Blocking();
}
