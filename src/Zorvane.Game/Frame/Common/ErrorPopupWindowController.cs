namespace Halvorn.Zorvane.Frame;

/// <summary>The confirm popup that carries most canned messages.</summary>
public sealed class ErrorPopupWindowController : ScreenWindow<ErrorPopupProperties>
{
    internal Label _textTitle = null!, _textMessage = null!, _textConfirmButton = null!, _textCancelButton = null!;
    internal Button _buttonCancel = null!, _buttonClose = null!;

    // The window closes before an action runs, so that the action can open it again with another record.
    public void OnClick_ConfirmButton()
    {
        NewAudioManager.Click();
        if (Properties.IsClosableOnConfirm) Close();
        Properties.ConfirmAction?.Invoke();
    }

    public void OnClick_CancelButton()
    {
        OnClick_CloseButton();
        Properties.CancelAction?.Invoke();
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    protected override void OnPropertiesSet()
    {
        _textTitle.Text = Properties.Title;
        _textMessage.Text = Properties.Message;
        _textConfirmButton.Text = Properties.ConfirmButtonText;
        _textCancelButton.Text = Properties.CancelButtonText;
        _buttonCancel.SetActive(Properties.CancelAction is not null);
        _buttonClose.SetActive(Properties.IsCloseButtonEnabled);
    }
}
