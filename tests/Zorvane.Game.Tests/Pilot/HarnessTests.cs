/*
 * Tests the test harness itself: isolation between game clients, the reporting of exceptions, and
 * the small script language that drives a game. Do and Read run a delegate inside a client, and
 * values captured by it cross in both directions. Script is parsed in its constructor and executed
 * by Run, so mistakes in the text surface before a game is needed.
 */
using Zorvane.Engine.Ui;
using Zorvane.Pilot.Scripting;

namespace Zorvane.Game.Tests.Pilot;

public sealed class HarnessTests
{
    [Fact]
    public void Clients_share_no_statics_and_data_crosses_both_ways()
    {
        using var rig = new Rig();
        var (first, second) = (rig.Start(Launch.EmptyScene), rig.Start(Launch.EmptyScene));
        var (phrase, colours, seen) =
            ("Changed", new Dictionary<LogColor, PlayerInfo> { [LogColor.Blue] = new() { userID = "7" } }, "");

        first.Do(() => (GameSettings.Current.PartyGuardPhrase, seen) = (phrase, colours[LogColor.Blue].userID));

        Assert.Equal("7", seen);
        Assert.Equal((phrase, NetConnection.WIFI),
            first.Read(() => (GameSettings.Current.PartyGuardPhrase, NetConnectionTypeManager.CheckConnectionType())));
        // The second client must still have its own phrase, although the first has just changed
        // the same static setting.
        Assert.NotEqual(phrase, second.Read(() => GameSettings.Current).PartyGuardPhrase);
    }

    [Fact]
    public void An_exception_that_the_engine_swallows_still_fails_the_run()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        // The throw is only queued here, so it surfaces during the Sleep that lets the game run
        // on.
        game.Do(() => MainThread.Post(() => throw new InvalidOperationException("Boom")));
        Assert.Contains("Boom", Assert.Throws<PilotException>(() => game.Sleep(1)).Message);
    }

    [Fact]
    public void A_script_scrolls_clicks_and_types_but_cannot_click_through_a_cover()
    {
        using var game = GameClient.Start(Launch.EmptyScene with { Size = new(1024, 768) });
        game.Do(SpawnForm);
        var output = new StringWriter();
        // Forty rows of 60 make 2400 units in a window 768 high, so clicking Row 40 needs
        // scrolling. That click adds a blocking label, which then covers Row 1 and makes the last
        // step fail.
        var script = new Script("""
            # A comment
            type "say \"#1\""   # and another
            click "Row 40"
            wait text "40\nsay \"#1\"" within 0
            absent text "<b>"
            dump
            click "Row 1" within 1
            """, output);

        var failure = Assert.Throws<PilotException>(() => script.Run(game));
        Assert.StartsWith("line 7: click \"Row 1\" within 1\n", failure.Message);
        Assert.Contains("(covered)", output.ToString());
    }

    [Theory]
    [InlineData("dump\ngiven player", "line 2")]
    [InlineData("given player coins=many", "coins=N")]
    [InlineData("wait text \"open", "not closed")]
    [InlineData("sleep 1 2", "Did not expect")]
    [InlineData("key Hyper", "no key")]
    [InlineData("fly", "no step")]
    public void A_slip_in_a_script_is_named_before_anything_runs(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<PilotException>(() => new Script(text, TextWriter.Null)).Message);

    private static void SpawnForm()
    {
        var (style, layer) = (new TextStyle(20, Color.White), new UiLayer("Form"));
        var field = new TextField(style).Tall(40);
        // The label is built at click time, so it shows the text typed by then.
        var rows = Enumerable.Range(1, 40).Select(row =>
            new Button(() => layer.AddChild(new Label($"<b>{row}</b>\n{field.Text}", style).Blocking()))
                .Tall(60).Holding(new Label($"Row {row}", style)));
        Scenes.Spawn(layer.Holding(new Column().Holding(field, new ScrollView(new Column().Holding(rows)).Grow())));
    }
}
