namespace Zorvane.Engine.Ui;

/// <summary>A button that is on or off, and shows one of two faces accordingly.</summary>
public sealed class Toggle(Action<bool>? onChanged = null) : Button("Toggle", onChanged)
{
    private bool _isOn;
    private Widget? _onFace;
    private Widget? _offFace;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Setting this raises the event when the value changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notifies: true);
    }

    internal ToggleGroup? Group { get; set; }

    public void SetQuietly(bool isOn) => Switch(isOn, notifies: false);

    /// <summary>Gives the toggle what to show while on and while off. Both may lie anywhere inside it.</summary>
    public Toggle Showing(Widget? whileOn, Widget? whileOff = null)
    {
        (_onFace, _offFace) = (whileOn, whileOff);
        foreach (var face in (Widget?[])[whileOff, whileOn])
            if (face is { Parent: null }) AddChild(face);
        ShowFace();
        return this;
    }

    protected override void OnClicked()
    {
        if (!IsOn || Group is not { AllowsAllOff: false }) IsOn = !IsOn;
        base.OnClicked();
    }

    private void Switch(bool isOn, bool notifies)
    {
        if (_isOn == isOn) return;
        _isOn = isOn;
        ShowFace();
        if (isOn)
            foreach (var other in Group?.Toggles.Where(toggle => toggle != this) ?? []) other.Switch(false, notifies);
        if (notifies) Notify(onChanged, Changed, isOn);
    }

    private void ShowFace()
    {
        _onFace?.SetActive(_isOn);
        _offFace?.SetActive(!_isOn);
    }
}
