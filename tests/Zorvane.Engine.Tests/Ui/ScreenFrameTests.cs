/*
 * Exercises a ScreenFrame with two popups and two windows, looking at the order in which screens
 * are set, enabled and disabled, and at which one lies on top. The constructor spawns the frame
 * anew for each test. Traced screens write their callbacks to the shared Happened list, which Take
 * turns into one string to compare.
 */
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
        // Removing the four start-up lines proves that each screen got its listeners once, and
        // leaves the record empty for the test.
        Assert.Equal(4, Happened.RemoveAll(line => line.EndsWith("listens")));
    }

    [Fact]
    public void Reopening_enables_afresh_and_without_a_record_keeps_the_last_one()
    {
        _frame.OpenWindow("shop");
        _frame.OpenWindow("shop", new Note { Text = "sale" });
        _frame.OpenWindow("shop");
        // The properties are set before the window is enabled, and an open window is disabled
        // first. The third call passes no record, so 'sale' comes back instead of ''.
        Assert.Equal("shop set '', shop on, shop off, shop set 'sale', shop on, shop off, shop set 'sale', shop on", Take());
    }

    [Fact]
    public void A_popup_leaves_the_window_enabled_and_closing_never_revives_an_earlier_one()
    {
        Array.ForEach(["inbox", "shop", "busy"], id => _frame.OpenWindow(id));
        Assert.True(_frame.IsWindowOpen("shop"));
        // The second close of "shop" must be harmless, and "inbox", opened before it, must not
        // return.
        Array.ForEach(["shop", "shop", "busy"], _frame.CloseWindow);
        Assert.Null(_frame.CurrentWindow);
    }

    [Fact]
    public void The_error_popup_stays_above_a_busy_window_that_opens_later()
    {
        Array.ForEach(["error", "busy", "shop"], id => _frame.OpenWindow(id));
        // The hit lands on the blocking widget made by View, so the screen's name is found on its
        // parent.
        Assert.Equal("error", Canvas.HitTest(new(5, 5))?.Parent?.Name);
    }

    [Fact]
    public void A_window_that_opens_as_its_frame_is_made_costs_no_other_its_listeners()
    {
        ScreenFrame.Build("Other",
            [ScreenTemplate.Window<OpensItself>("first", _ => new Widget()), ScreenTemplate.Window<Traced>("next", View)])
            .Spawn();
        // OpensItself records nothing, so the only line expected is that of the screen built after
        // it.
        Assert.Equal("next listens", Take());
    }

    [Fact]
    public void A_field_may_open_a_window_when_it_loses_the_focus_with_its_frame()
    {
        var field = _frame.Screens.Last().Owner.AddChild(new TextField(Plain));
        _frame.OpenWindow("inbox");
        field.Focus();
        field.EditEnded.Add(_ => _frame.OpenWindow("error"));
        // Switching the frame off takes the focus from the field, whose handler then opens a popup
        // in the middle of the shutdown. No screen may be left live by that.
        _frame.Owner.SetActive(false);
        Assert.DoesNotContain(_frame.Screens, screen => screen.Owner.IsLive);
    }

    private Widget View(Traced window)
    {
        // The list has to be handed over before AddListeners runs, or the "listens" lines would
        // land in the window's own list and the constructor's count would fail.
        window.Happened = Happened;
        return new Widget().Blocking();
    }

    private sealed class Note : ScreenProperties
    {
        public string Text { get; init; } = "";
    }

    private sealed class OpensItself : ScreenWindow
    {
        protected override void AddListeners() => Frame.OpenWindow(ScreenId);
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
