namespace Halvorn.Zorvane.Frame;

/// <summary>
/// A short message that drifts up a little and fades. It goes to the first of its places where it covers no control and no
/// text of the screen below, so that it never hides what the player needs. The panel is always shown; only its box comes
/// and goes.
/// </summary>
public sealed class AlertPopupPanelController : ScreenPanel<AlertPopupPanelProperties>
{
    /// <summary>The older alert box drifts up from the first to the second, from the middle of a 720-high screen.</summary>
    internal static readonly Vector2 Start = new(0, -320), End = new(0, -370);

    /// <summary>
    /// Where the box may begin its drift, in order of preference: low in the middle, at the top, under the menu's top bar,
    /// and in the header of a window that fills the screen.
    /// </summary>
    internal static readonly Vector2[] Places = [new(0, 160), new(0, -320), new(0, -250), new(0, -368)];

    internal static readonly Vector2 Drift = new(0, -20);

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
        _alertContainerTransform.Offset = ClearestPlace();
        _canvasGroup.FadeTo(1, 0.25f).Then(MoveAlert);
    }

    public void MoveAlert() =>
        _alertContainerTransform.MoveTo(_alertContainerTransform.Offset + Drift, 1).Eased(Ease.In).Then(FadeOut);

    /// <summary>The first place whose whole drift covers nothing the player needs; else the one that covers least.</summary>
    internal Vector2 ClearestPlace()
    {
        var needed = Canvas.ShownWidgets().Where(IsNeeded).Select(PixelBounds).ToList();
        var size = _alertContainerTransform.Measure(_canvasGroup.Size.X);
        return Places.MinBy(place => needed.Count(bounds => Overlaps(bounds, Swept(place, size))));
    }

    /// <summary>A control, or a text, of the screens below; not a backdrop that takes clicks over the whole screen.</summary>
    private bool IsNeeded(Widget widget)
    {
        for (SceneObject? node = widget; node is not null; node = node.Parent)
            if (node == _canvasGroup) return false;
        return widget.Size.X < Canvas.DesignSize.X / 2
            && widget is Control { BlocksPointer: true } or Label { PlainText: not "" };
    }

    /// <summary>All that the box passes over on its way, in pixels.</summary>
    private (Vector2 Low, Vector2 High) Swept(Vector2 place, Vector2 size)
    {
        var centre = _canvasGroup.Size / 2 + place;
        var (low, high) = (centre - size / 2 + Vector2.Min(Drift, default), centre + size / 2 + Vector2.Max(Drift, default));
        return (_canvasGroup.ToPixel(low), _canvasGroup.ToPixel(high));
    }

    private static (Vector2 Low, Vector2 High) PixelBounds(Widget widget) =>
        (widget.ToPixel(default), widget.ToPixel(widget.Size));

    private static bool Overlaps((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;

    public void FadeOut() => _canvasGroup.FadeTo(0, 1).Eased(Ease.In).Then(HideAlert);

    public void HideAlert()
    {
        _canvasGroup.Opacity = 0;
        _alertContainerTransform.SetActive(false);
    }

    protected override void OnPropertiesSet() => ShowAlertMessage(Properties.Type, Properties.Message);

    protected override void OnEnabled() => _alertContainerTransform.SetActive(false);
}
