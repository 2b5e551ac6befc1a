namespace Halvorn.Zorvane.Menu;

/// <summary>The refer code in a popup of its own. No current screen opens it.</summary>
public sealed class ReferCodeSharePopupWindowController : ScreenWindow
{
    internal TextField _code = null!;

    public void Initialize() => _code.Text = ReferCode.Own;

    public void OnClick_CopyButton() => ReferCode.Copy(_code.Text);

    public void OnClick_ShareButton() => ReferCode.Share();

    public void OnClick_CancelButton()
    {
        NewAudioManager.Click();
        Close();
    }

    protected override void OnEnabled() => Initialize();
}
