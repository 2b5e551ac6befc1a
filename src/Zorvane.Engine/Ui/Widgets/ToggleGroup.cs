namespace Zorvane.Engine.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click may switch off the one that is on. Code always may.</summary>
    public bool AllowsAllOff { get; init; } = true;

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? Active => _toggles.Find(toggle => toggle.IsOn);

    public Toggle Add(Toggle toggle)
    {
        toggle.Group = this;
        _toggles.Add(toggle);
        return toggle;
    }

    public void SwitchAllOff() => _toggles.ForEach(toggle => toggle.IsOn = false);
}
