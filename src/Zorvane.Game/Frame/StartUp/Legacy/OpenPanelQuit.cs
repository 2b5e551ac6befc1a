namespace Halvorn.Zorvane.Frame;

/// <summary>Shows its panel when it is hidden and hides it when it is shown.</summary>
public sealed class OpenPanelQuit(Widget? Panel) : Behaviour
{
    public void OpenPanel() => Panel?.SetActive(!Panel.IsActive);
}
