namespace Halvorn.Zorvane.Frame;

/// <summary>Gives a toggle's background one look while it is off and another while it is on.</summary>
public sealed class ToggleButtonBGCheck(Toggle _toggleButton, Widget _imageToggleBackground, Skin off, Skin on) : Behaviour
{
    public void OnValueChanged_ToggleButton()
    {
        NewAudioManager.Click();
        ConfigureToggleButton();
    }

    protected override void OnStart()
    {
        ConfigureToggleButton();
        ListenForLife(_toggleButton.Changed, _ => OnValueChanged_ToggleButton());
    }

    private void ConfigureToggleButton() => _imageToggleBackground.Skin = _toggleButton.IsOn ? on : off;
}
