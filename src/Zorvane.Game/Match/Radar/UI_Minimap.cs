namespace Halvorn.Zorvane.Match;

/// <summary>The minimap's frame. The radar inside it is a <see cref="UI_LargeMap"/>.</summary>
public sealed class UI_Minimap : Behaviour
{
    internal Widget _canvasGroup = null!;
    internal Action? _minimapClickEvent;

    public void Open() => (_canvasGroup.Opacity, _canvasGroup.IgnoresPointer) = (1, false);

    public void OnClick_Minimap()
    {
        Logger.Log("Minimap clicked", LogColor.Red);
        _minimapClickEvent?.Invoke();
    }
}
