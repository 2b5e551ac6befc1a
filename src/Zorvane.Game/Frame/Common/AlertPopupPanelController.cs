namespace Halvorn.Zorvane.Frame;

/// <summary>A short message at the top of the screen. The panel is always shown; only its box comes and goes.</summary>
public sealed class AlertPopupPanelController : ScreenPanel<AlertPopupPanelProperties>
{
    /// <summary>The box drifts up from the first to the second, measured from the middle of a 720-high screen.</summary>
    internal static readonly Vector2 Start = new(0, -320), End = new(0, -370);

    internal Widget _canvasGroup = null!, _alertContainerTransform = null!;
    internal Image _imageIcon = null!;
    internal Label _textMessage = null!;
    internal Picture[] _alertIconSprites = [];

    public void ShowAlertMessage(AlertType type, string message)
    {
        StopAllAnimations();
        _imageIcon.Picture = _alertIconSprites.ElementAtOrDefault((int)type) ?? _imageIcon.Picture;
        _textMessage.Text = message;
        _alertContainerTransform.SetActive(true);
        PlayAllAnimations();
    }

    public void StopAllAnimations()
    {
        _canvasGroup.StopTweens();
        _alertContainerTransform.StopTweens();
    }

    public void PlayAllAnimations()
    {
        _alertContainerTransform.Offset = Start;
        _canvasGroup.FadeTo(1, 0.25f).Then(MoveAlert);
    }

    public void MoveAlert() => _alertContainerTransform.MoveTo(End, 1).Eased(Ease.In).Then(FadeOut);

    public void FadeOut() => _canvasGroup.FadeTo(0, 1).Eased(Ease.In).Then(HideAlert);

    public void HideAlert()
    {
        _canvasGroup.Opacity = 0;
        _alertContainerTransform.SetActive(false);
    }

    protected override void OnPropertiesSet() => ShowAlertMessage(Properties.Type, Properties.Message);

    protected override void OnEnabled() => _alertContainerTransform.SetActive(false);
}
