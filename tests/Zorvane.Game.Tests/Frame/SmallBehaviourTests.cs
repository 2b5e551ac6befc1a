/*
 * Tries small behaviours one at a time: a sliding drawer, a "new" tag, a grid layout and the older
 * sound switch. Run starts an empty client and executes the whole test body inside Do, so the body
 * can touch widgets directly. There Show puts a widget on a fresh layer, and Pass moves time on by
 * stepping the runtime itself.
 */
using Zorvane.Engine.Audio;
using Zorvane.Engine.Storage;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Frame;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void The_drawer_deactivates_after_sliding_out_unless_it_is_called_back() => Run(() =>
    {
        var drawer = Show(new Widget("ShopPanel").Hidden()).Add(new PopupMenuControl(new(300, 0)));
        drawer.ShowPanel();
        Pass(1);
        drawer.HidePanel();
        // One frame is too short for the slide to finish, so ShowPanel interrupts it. The
        // deactivation due at its end must then not happen.
        Pass(0.1f);
        drawer.ShowPanel();
        Pass(1);
        Assert.Equal((true, Vector2.Zero), (drawer.Owner.IsActive, drawer.Widget.Offset));
        Assert.Contains("open_shop", File.ReadAllText(Analytics.FilePath));

        drawer.ShowHidePanel();
        Pass(1);
        Assert.False(drawer.Owner.IsActive);
    });

    [Fact]
    public void The_new_tag_bobs_until_dismissed_and_then_stays_away() => Run(() =>
    {
        var tag = Show(new Widget()).Add(new NewTagController());
        Pass(1);
        Assert.Equal(35, tag.Widget.Offset.Y, 0.1f);

        tag.OnClick_HideNewTagButton();
        // This is a new tag on a new widget, so it can start inactive only if the dismissal was
        // stored outside the first tag.
        Assert.False(Show(new Widget().With(new NewTagController())).IsActive);
    });

    [Fact]
    public void The_grid_centres_an_odd_last_item_and_counts_rows_from_the_top() => Run(() =>
    {
        Widget[] items = [new(), new(), new()];
        Show(new Widget().Holding(items.Select(item => item.Sized(10)))).Add(new CustomGridLayout()).SetLayout(items);
        // Two items share the top row at height 108. The third is alone in the row below, so it
        // sits at 640, the middle, instead of under the first at 320.
        Assert.Equal([(320, 108), (947, 108), (640, 346)],
            items.Select(item => ((int)MathF.Round(item.PixelBounds.MidX), (int)MathF.Round(item.PixelBounds.MidY))));
    });

    [Fact]
    public void The_older_sound_switch_mutes_late_sources_too_but_not_on_the_first_run() => Run(() =>
    {
        var early = Scenes.SpawnBehaviour(new AudioSource());
        // On the first run nothing is muted even after ten seconds. The second pair, spawned once
        // the stored switch is 0, has to mute.
        Scenes.Spawn(new Entity().With(new CheckMyFirstGame(), new TurnOffSound()));
        Pass(10);
        Assert.False(early.IsMuted);

        Preferences.SetInt("SoundIsOn", 0);
        Scenes.Spawn(new Entity().With(new CheckMyFirstGame(), new TurnOffSound()));
        Pass(1);
        // Spawned after the switch has already muted the early source, so it starts audible. It is
        // muted within the next nine seconds, which shows that the switch goes on looking for new
        // sources.
        var late = Scenes.SpawnBehaviour(new AudioSource());
        Assert.Equal((true, false), (early.IsMuted, late.IsMuted));
        Pass(9);
        Assert.True(late.IsMuted);
    });

    private static void Run(Action code)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(code);
    }

    private static T Show<T>(T widget) where T : Widget => Scenes.Spawn(new UiLayer("Test")).AddChild(widget);

    /// <summary>
    /// Steps in frames of 0.1 seconds, so Pass(1) runs ten and Pass(0.1f) runs one. Rounding keeps
    /// a float product just off a whole number from adding a frame.
    /// </summary>
    private static void Pass(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 10); frame++) Runtime.Step(0.1f);
    }
}
