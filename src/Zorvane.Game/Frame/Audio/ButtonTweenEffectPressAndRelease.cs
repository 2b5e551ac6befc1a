namespace Halvorn.Zorvane.Frame;

/// <summary>Sits on a button, which then clicks and shrinks a little while it is pressed.</summary>
public sealed class ButtonTweenEffectPressAndRelease : Behaviour
{
    protected override void OnStart()
    {
        var button = (Button)Owner;
        ListenForLife(button.Pressed, OnPointerDownDelegate);
        ListenForLife(button.Left, OnPointerExitDelegate);
    }

    private void OnPointerDownDelegate()
    {
        NewAudioManager.Click();
        this.Widget.ScaleTo(0.9f, 0.1f);
    }

    private void OnPointerExitDelegate() => this.Widget.ScaleTo(1, 0.1f);
}
