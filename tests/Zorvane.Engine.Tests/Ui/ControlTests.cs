/*
 * Drives widgets with pointer, key and text input and checks which events they raise. Helpers
 * inherited from the base class show widgets, click, drag and step frames. Handlers add words to
 * Happened, and Take returns them as one string, so a single comparison covers both what fired and
 * in which order.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Platform;
using Zorvane.Engine.Ui;

namespace Zorvane.Engine.Tests.Ui;

public sealed class ControlTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_click_reaches_the_topmost_usable_button_at_any_window_size_and_not_the_game(int width, int height)
    {
        Canvas.Resize(width, height);
        var (under, over) = (Says("under").At(Anchors.BottomRight), Says("over").At(Anchors.BottomRight));
        Show(under, over);
        Input.MovePointer(new(width - 5, height - 5));
        Input.Press(Key.MouseLeft);
        Step();
        // The button has taken the press, so the game must see the mouse button as up.
        Assert.False(Input.IsDown(Key.MouseLeft));
        Input.Release(Key.MouseLeft);
        Step();
        // The click on the disabled button adds nothing: it still covers the one beneath. Only
        // when it is hidden does "under" get its click.
        over.IsInteractable = false;
        Click(over);
        over.SetActive(false);
        Click(under);
        Assert.Equal("over, under", Take());
    }

    [Fact]
    public void Clearing_run_time_listeners_keeps_the_views_handler_and_a_release_counts_as_leaving()
    {
        var button = Says("wired");
        button.Clicked.Add(() => Happened.Add("added"));
        // Removes "added" but not the handler given to the constructor. The pointer never moves
        // away below, so "left" comes from the release.
        button.Clicked.Clear();
        button.Left.Add(() => Happened.Add("left"));
        Show(button);
        Click(button);
        Assert.Equal("wired, left", Take());
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_rows_scrolled_out_take_no_clicks()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Says($"row {i}")).ToList();
        var list = new ScrollView(new Column().Holding(rows)).Sized(100, 120);
        Show(list);
        // Rows are 50 high and the list shows 120, so row 5, from 250 to 300, is out of view and
        // must ignore this click.
        Click(rows[5]);
        // Drags far past the end; the scroll stops at 500 - 120 = 380.
        Drag(MiddleOf(rows[1]), new(0, -1000));
        Assert.Equal(("", 10 * 50 - 120f), (Take(), list.Scroll));
        list.Reveal(rows[5]);
        Click(rows[5]);
        Assert.Equal("row 5", Take());
    }

    [Fact]
    public void A_pager_clamps_its_page_and_announces_only_real_changes()
    {
        var pager = new Pager(0, () => Happened.Add("turned")).Sized(100, 50);
        Show(pager);
        pager.GoTo(3);
        for (var i = 0; i < 3; i++) pager.Append(Says($"page {i}"));
        // Clamped to page 0, where the pager already is, so nothing is announced. The 99 below
        // becomes page 2 and is announced once.
        pager.GoTo(-1);
        Assert.Equal("", Take());
        pager.GoTo(99);
        Step(5);
        Click(pager);
        // A drag of 45 to the right on a pager 100 wide turns back one page, from 2 to 1.
        Drag(MiddleOf(pager), new(45, 0));
        Assert.Equal(("turned, page 2, turned", 1), (Take(), pager.Page));
    }

    [Fact]
    public void A_digit_field_keeps_a_leading_zero_obeys_its_limit_and_swallows_keys()
    {
        var field = new TextField(Plain) { IsDigitsOnly = true, Limit = 5 }.Sized(300, 40);
        field.EditEnded.Add(text => Happened.Add($"ended {text}"));
        Show(field);
        Click(field);
        // The letter is dropped, which leaves "01". Of the pasted digits 7123456 only three fit
        // the limit, giving "01712". The selected 1 is then replaced by the first 9, and the
        // second 9 finds the field full: "09712".
        Input.Type("0a1");
        Device.Clipboard = "7-123456";
        Tap(Key.Control, Key.C); // With nothing selected, which must not empty the clipboard.
        Tap(Key.Control, Key.V);
        Tap(Key.W);
        // A focused field consumes the key, so the game does not see it.
        Assert.False(Input.WasPressed(Key.W));
        Tap(Key.Home);
        Tap(Key.Right);
        Tap(Key.Shift, Key.Right);
        Input.Type("99");
        Tap(Key.Enter);
        Assert.Equal("ended 09712", Take());
    }

    [Fact]
    public void Tab_skips_locked_fields_and_backspace_takes_a_whole_letter()
    {
        // Setting Text already calls the handler, hence the first entry. The emoji takes two chars
        // in a .NET string, and backspace must remove both.
        TextField[] fields = [new(Plain), new(Plain) { IsLocked = true }, new(Plain, Happened.Add) { Text = "a😀" }];
        Show(new Column().Holding(fields));
        Click(fields[0]);
        Tap(Key.Tab);
        Tap(Key.Backspace);
        Assert.Equal("a😀, a", Take());
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_a_dropdown_fires_only_on_a_real_change()
    {
        var tabs = new SegmentedTabs(new Row(), [new Toggle().Grow(), new Toggle().Grow()],
            t => Happened.Add($"tab {t.SelectedIndex}"));
        // Whichever option row is clicked, it picks index 1.
        var dropdown = new Dropdown(
            new Label("", Plain), (_, pick) => new Button(() => pick(1)).Tall(50), i => Happened.Add($"option {i}"));
        dropdown.Options = ["a", "b"];
        Show(tabs.Tall(50).Along(Anchors.Top), dropdown.Sized(100, 50));
        // The second round repeats the same choices and must announce nothing.
        for (var twice = 0; twice < 2; twice++)
        {
            Click(tabs.Tabs[1]);
            Click(dropdown);
            // A drag by nothing is a press and release at one point, here 50 below the dropdown's
            // middle, where an option row opens.
            Drag(MiddleOf(dropdown) + new Vector2(0, 50), default);
        }
        Assert.Equal(("tab 1, option 1", false), (Take(), tabs.Tabs[0].IsOn));
    }

    private Button Says(string text) => new Button(() => Happened.Add(text)).Sized(100, 50);
}
