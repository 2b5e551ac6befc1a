/*
 * Keeps one label, transparent at first, and reuses it for each toast, so a new message replaces
 * the last.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>Shows the device's toasts for a moment at the foot of the screen.</summary>
internal sealed class ToastView(Label text) : Behaviour
{
    private const float ShownSeconds = 2.2f;

    public static Widget Build()
    {
        var text = Ui.Strong().Verbatim().Wrapped().Middle().Skinned(Theme.Skins.Notice).Pad(Theme.Gap.Large, Theme.Gap.Medium);
        return text.At(Anchors.Bottom, y: -90).Set(toast => (toast.Opacity, toast.MaxWidth) = (0, 860)).With(new ToastView(text));
    }

    protected override void OnEnabled() => Listen(Device.Toasted, Show);

    private void Show(string message)
    {
        // Otherwise the previous toast's fade would go on dimming the new text.
        text.StopTweens();
        (text.Text, text.Opacity) = (message, 1);
        // Fully visible for 2.2 seconds and gone at 2.5, in real time.
        text.FadeTo(0, 0.3f).Delayed(ShownSeconds).InRealTime();
    }
}
