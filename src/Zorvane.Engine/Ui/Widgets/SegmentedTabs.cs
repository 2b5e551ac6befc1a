namespace Zorvane.Engine.Ui;

/// <summary>Exclusive tabs in a row or a column. The first is selected to begin with.</summary>
public sealed class SegmentedTabs : Widget
{
    private readonly ToggleGroup _group = new() { AllowsAllOff = false };

    public SegmentedTabs(Stack strip, IEnumerable<Toggle> tabs, Action<SegmentedTabs>? onChanged = null) : base("Tabs")
    {
        AddChild(strip).Holding(tabs.Select(_group.Add));
        _group.Toggles[0].SetQuietly(true);
        foreach (var tab in Tabs)
            tab.Changed.Add(isOn =>
            {
                if (!isOn) return;
                onChanged?.Invoke(this);
                Changed.Raise(SelectedIndex);
            });
    }

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<Toggle> Tabs => _group.Toggles;

    /// <summary>-1 while none is selected.</summary>
    public int SelectedIndex
    {
        get => Tabs.Index().FirstOrDefault(entry => entry.Item.IsOn, (-1, null!)).Index;
        set
        {
            if (value >= 0 && value < Tabs.Count) Tabs[value].IsOn = true;
            else _group.SwitchAllOff();
        }
    }
}
