/*
 * Build makes the button, its two labels and the knob, and fills the control's fields with them,
 * so nothing else here works before it. A click flips isON and slides from the old state to the
 * new, while Arrange draws any point between 0 (off) and 1 (on).
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>A switch whose knob slides across. It cannot be clicked again until the knob has arrived.</summary>
public sealed class CustomToggleButton : Behaviour
{
    private const float TransitionSeconds = 0.5f;

    public bool isON;
    /// <summary>
    /// When false, nothing is arranged at start, so whoever sets isON must also call
    /// arrangeItemsForFirstTimeForScene.
    /// </summary>
    public bool setStatebyItself = true;

    internal Button clickButon = null!;
    internal Widget Handle = null!;
    internal Label onText = null!;
    internal Label offText = null!;
    internal Color onColorBg = Theme.Colors.Leaf.Darker(0.2f);
    internal Color offColorBg = Theme.Colors.Ink;

    public Signal ClickButtonActions { get; } = new();

    /// <summary>
    /// How far the knob's centre sits from the middle at either end: with the sizes in Build, (104
    /// - 34) / 2 - 5 = 30.
    /// </summary>
    private float PosX => (clickButon.Width - Handle.Width ?? 0) / 2 - 5;

    /// <summary>The button is also the track.</summary>
    public static Button Build(out CustomToggleButton control)
    {
        var toggle = control = new();
        return new Button(toggle.Clicked) { DimsWhenDisabled = false }.Sized(104, 44).Skinned(Theme.Skins.Pill)
            .Ref(out toggle.clickButon).With(toggle).Holding(
                Ui.Tag("ON").At(Anchors.Left, Theme.Gap.Medium).Ref(out toggle.onText),
                Ui.Tag("OFF").At(Anchors.Right, -Theme.Gap.Medium).Ref(out toggle.offText),
                new Widget().Sized(34).Skinned(Theme.Skins.Fill(Theme.Colors.Cream)).Centred().Ref(out toggle.Handle));
    }

    public void arrangeItemsForFirstTimeForScene() => Arrange(isON ? 1 : 0);

    public void Clicked()
    {
        NewAudioManager.Click();
        // Both ends are read from isON here, so the flip must come after this line.
        Animate(isON ? 1 : 0, isON ? 0 : 1, TransitionSeconds, Arrange).Then(() => clickButon.IsInteractable = true);
        clickButon.IsInteractable = false;
        isON = !isON;
        // Raised after the flip, so listeners read the new isON while the knob is still sliding.
        ClickButtonActions.Raise();
    }

    protected override void OnStart()
    {
        if (setStatebyItself) arrangeItemsForFirstTimeForScene();
    }

    private void Arrange(float on)
    {
        Handle.Offset = new(Maths.Lerp(-PosX, PosX, on), 0);
        clickButon.Skin = Theme.Skins.Pill with { Fill = Color.Lerp(offColorBg, onColorBg, on) };
        (onText.Opacity, offText.Opacity) = (on, 1 - on);
    }
}
