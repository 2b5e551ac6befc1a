using Zorvane.Engine.Ui;

namespace Zorvane.Engine.Tests.Ui;

public sealed class ScreenFrameTests : EngineTest
{
    private readonly ScreenFrame _frame;

    public ScreenFrameTests()
    {
        _frame = ScreenFrame.Build("Frame",
        [
            ScreenTemplate.Popup<Traced>("error", View, ScreenDepth.Interruption),
            ScreenTemplate.Popup<Traced>("busy", View, ScreenDepth.Busy),
            ScreenTemplate.Window<Traced>("shop", View),
            ScreenTemplate.Window<Traced>("inbox", View),
        ]);
        _frame.Spawn();
        Assert.Equal(4, Happened.RemoveAll(line => line.EndsWith("listens")));
    }

    [Fact]
    public void Reopening_enables_afresh_and_without_a_record_keeps_the_last_one()
    {
        _frame.OpenWindow("shop");
        _frame.OpenWindow("shop", new Note { Text = "sale" });
        _frame.OpenWindow("shop");
        Assert.Equal("shop set '', shop on, shop off, shop set 'sale', shop on, shop off, shop set 'sale', shop on", Take());
    }

    [Fact]
    public void A_popup_leaves_the_window_enabled_and_closing_never_revives_an_earlier_one()
    {
        Array.ForEach(["inbox", "shop", "busy"], id => _frame.OpenWindow(id));
        Assert.True(_frame.IsWindowOpen("shop"));
        Array.ForEach(["shop", "shop", "busy"], _frame.CloseWindow);
        Assert.Null(_frame.CurrentWindow);
    }

    [Fact]
    public void The_error_popup_stays_above_a_busy_window_that_opens_later()
    {
        Array.ForEach(["error", "busy", "shop"], id => _frame.OpenWindow(id));
        Assert.Equal("error", Canvas.HitTest(new(5, 5))?.Parent?.Name);
    }

    private Widget View(Traced window)
    {
        window.Happened = Happened;
        return new Widget().Blocking();
    }

    private sealed class Note : ScreenProperties
    {
        public string Text { get; init; } = "";
    }

    private sealed class Traced : ScreenWindow<Note>
    {
        public List<string> Happened { get; set; } = [];

        protected override void AddListeners() => Happened.Add($"{ScreenId} listens");

        protected override void OnPropertiesSet() => Happened.Add($"{ScreenId} set '{Properties.Text}'");

        protected override void OnEnabled() => Happened.Add($"{ScreenId} on");

        protected override void OnDisabled() => Happened.Add($"{ScreenId} off");
    }
}
