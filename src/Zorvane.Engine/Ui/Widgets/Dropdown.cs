namespace Zorvane.Engine.Ui;

/// <summary>A button that shows one of several options and opens a list of them all.</summary>
/// <param name="caption">The label, somewhere inside the button, that shows the chosen option.</param>
/// <param name="makeList">Builds the list's look from the options and what to call with the index picked.</param>
/// <param name="onChanged">Called when the value really changes.</param>
public sealed class Dropdown(
    Label caption, Func<IReadOnlyList<string>, Action<int>, Widget> makeList, Action<int>? onChanged = null)
    : Button("Dropdown", onChanged)
{
    private UiLayer? _list;
    private int _value;

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(Value);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            var former = _value;
            SetQuietly(value);
            if (_value != former) Notify(onChanged, Changed, _value);
        }
    }

    public void SetQuietly(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.ElementAtOrDefault(_value) ?? "";
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        var list = makeList(Options, index =>
        {
            CloseList();
            Value = index;
        }).Wide(Size.X);
        var below = ToPixel(Size with { X = 0 }) / Canvas.PixelsPerUnit;
        list.At(Anchors.TopLeft, below.X, MathF.Min(below.Y, Canvas.Size.Y - list.Measure(Size.X).Y));
        _list = Scenes.Spawn(new UiLayer("Dropdown", int.MaxValue).Holding(new Button(CloseList), list));
    }

    protected override void OnLivenessChanged()
    {
        base.OnLivenessChanged();
        CloseList();
    }

    private void CloseList() => _list?.Destroy();
}
