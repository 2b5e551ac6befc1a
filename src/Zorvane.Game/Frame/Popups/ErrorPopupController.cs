namespace Halvorn.Zorvane.Frame;

/// <summary>The one-button popup. Each showing adds its action to the button, and hiding removes them all.</summary>
public sealed class ErrorPopupController : Behaviour
{
    private const float FadeSeconds = 0.15f;

    internal Button errorButton = null!;
    internal Button closeButton = null!;
    internal Label popUpTitle = null!;
    internal Label displayText = null!;
    internal Label buttonText = null!;

    private Action? _actions;
    private DelayedCall? _deactivation;

    public void SetTextsAndButtonFunction(
        string popUpTitle, string displayText, string buttonText, bool closeEnable, Action? action)
    {
        (this.popUpTitle.Text, this.displayText.Text, this.buttonText.Text) = (popUpTitle, displayText, buttonText);
        closeButton.SetActive(closeEnable);
        _actions += action ?? BlankPopUpEvent;
        // Some messages quote a phone number, which must stay out of the log.
        Log.Error(System.Text.RegularExpressions.Regex.Replace(displayText, @"\d{7,}", "…"));
    }

    public void ShowPanel()
    {
        _deactivation?.Stop();
        Owner.SetActive(true);
        Fade(isShown: true);
    }

    public void HidePanel()
    {
        Fade(isShown: false);
        _actions = null;
        _deactivation?.Stop();
        _deactivation = After(1, DisablePanel);
    }

    public void DisablePanel() => Owner.SetActive(false);

    public void BlankPopUpEvent() => Log.Info("Close PopUp");

    /// <summary>Hides first, so that an action can show the next popup.</summary>
    internal void OnClick_ErrorButton()
    {
        var actions = _actions;
        HidePanel();
        actions?.Invoke();
    }

    protected override void OnEnabled() => Fade(isShown: true);

    private void Fade(bool isShown)
    {
        Owner.StopTweens();
        this.Widget.IsInteractable = isShown;
        this.Widget.FadeTo(isShown ? 1 : 0, FadeSeconds).InRealTime();
    }
}
