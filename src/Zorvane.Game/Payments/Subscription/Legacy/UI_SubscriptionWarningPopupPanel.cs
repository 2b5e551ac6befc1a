namespace Halvorn.Zorvane.Payments;

/// <summary>The older warning that a mode needs the subscription.</summary>
public sealed class UI_SubscriptionWarningPopupPanel : Behaviour
{
    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OnClick_OkayButton() => ClickAndClose();

    public void OnClick_CloseButton() => ClickAndClose();

    private void ClickAndClose()
    {
        NewAudioManager.Click();
        Close();
    }
}
