/*
 * Exercises popups, the main-thread queue, the sound and map settings, the older event hub, an
 * animated switch and the support mail link. The tests that need a client change it through Do,
 * let time pass with Sleep or a step, and then compare what was recorded with what is expected.
 * The settings test keeps one rig across two clients, because its subject is what survives from
 * one run to the next.
 */
using Halvorn.Zorvane.Menu;
using Zorvane.Engine.Audio;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Frame;

public sealed class FrameServiceTests
{
    [Fact]
    public void A_popup_shown_while_the_last_one_fades_stays_and_runs_only_its_own_action()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var ran = new List<string>();
        game.Do(() =>
        {
            Scenes.Spawn(PopUpView.Build());
            PopupHandler.HandleQRScanResultConfirmation("01712345678", "Burger", () =>
            {
                ran.Add("confirm");
                // The second popup opens from inside the first one's action, while the first is on
                // its way out. If the end of that fade hid the new popup, the text would be
                // missing two seconds later.
                PopupHandler.HandleTreasureRedeemSuccess("Burger", () => ran.Add("success"));
            });
        });
        game.Click("OK");
        game.Sleep(2);
        // With no time allowed for waiting, the text has to be on screen already.
        game.WaitText("You have successfully redeemed your Burger", within: 0);
        game.Click("OK");
        game.Sleep(2);

        Assert.Equal(["confirm", "success"], ran);
        game.AbsentText("Burger");
        // The number was handed to the first popup and must not end up in the log.
        Assert.False(game.HasLogged("01712345678"));
    }

    [Fact]
    public void Queued_work_runs_in_order_and_what_it_queues_waits_a_frame()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var ran = new List<int>();
        game.Do(() => Parallel.Invoke(() =>
        {
            var loom = SceneLoomThreadDispatcher.Loom;
            // The item queued first adds 3 only when it runs itself, so 3 joins the queue during
            // the first step. That step yields [1, 2], and the second one adds 3.
            loom.QueueOnMainThread(() => loom.QueueOnMainThread(() => ran.Add(3)));
            loom.QueueOnMainThread(() => ran.Add(1));
            loom.QueueOnMainThread(() => ran.Add(2));
        }));
        game.Rig.Step();
        Assert.Equal([1, 2], ran);
        game.Rig.Step();
        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void The_sound_switches_and_the_chosen_map_hold_at_once_and_on_the_next_run()
    {
        using var rig = new Rig();
        // The named profile ties the two runs together: both clients start from this same launch,
        // so the second finds what the first stored.
        var launch = Launch.EmptyScene with { Profile = "kept" };
        // The first client is disposed at the end of this block, before the second starts, while
        // the rig lives on.
        using (var game = rig.Start(launch))
        {
            game.Sleep(2);
            Assert.Equal((0.5f, true, 1, 2), game.Read(Listen));
            game.Do(() =>
            {
                NewAudioManager.Instance.ToggleMusic(false);
                NewAudioManager.Instance.ToggleSound(false);
                MapSelectionHandler.Instance.SaveSelectedMap(Halvorn.Zorvane.Multiplayer.RoomEnums.Map.Dhaka);
            });
            game.Sleep(2);
            // Switching the music off during a run sets its volume to 0 but leaves it playing. On
            // the next run, below, it is not playing at all.
            Assert.Equal((0f, true, 0, 1), game.Read(Listen));
        }

        var again = rig.Start(launch);
        again.Sleep(2);
        Assert.Equal((0f, false, 0, 1), again.Read(Listen));

        static (float Volume, bool IsPlaying, int Clicks, int Map) Listen()
        {
            var (music, clicks) = (NewAudioManager.Instance._audioSourceBackground!, 0);
            // Each call to Listen adds a listener that counts into that call's own local variable,
            // so listeners left from earlier calls do not disturb the result. One click gives 1
            // with sound on and 0 with it off.
            Mixer.Played.Add(_ => clicks++);
            NewAudioManager.Click();
            return (music.Volume, music.IsPlaying, clicks, (int)MapSelectionHandler.Instance.Map);
        }
    }

    [Fact]
    public void The_older_hub_drops_its_listeners_with_its_object()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var (hub, heard) = (Scenes.SpawnBehaviour(new EventManager()), new List<int>());
            // This listener raises gem after recording it. The next one must still hear 5, so a
            // change made by one listener may not reach another.
            EventManager.StartListening("UpdateGem", change => heard.Add(change.gem++));
            EventManager.StartListening("UpdateGem", change => heard.Add(change.gem));
            EventManager.TriggerEvent("UpdateGem", new() { gem = 5 });
            hub.Owner.Destroy();
            // A step of zero seconds gives the destruction a frame to take effect without moving
            // time on. The 9 triggered afterwards must reach nobody and leave a log line instead.
            Runtime.Step(0);
            EventManager.TriggerEvent("UpdateGem", new() { gem = 9 });
            Assert.Equal([5, 5], heard);
        });
        Assert.True(game.HasLogged("one active EventManager"));
    }

    [Fact]
    public void The_animated_switch_ignores_a_second_click_while_it_slides()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() => Scenes.Spawn(new UiLayer("Test").Holding(CustomToggleButton.Build(out _).Centred())));
        game.Click(640, 360);
        // Comes while the first click's slide is still running. If it counted, the two clicks
        // would cancel out and the switch would not rest at ON.
        game.Click(640, 360);
        game.Sleep(0.6);
        Assert.Equal(["ON"], game.Texts);
        Assert.True(game.CanClick("Clicked"));
    }

    [Fact]
    public void The_support_mail_keeps_spaces_and_plus_signs_apart()
    {
        Assert.Equal("a%20b%2Bc", Utilities.GetEscapedUrl("a b+c"));
        // The link is unescaped first so that it can be compared as plain text, and the comparison
        // stops at the model, whose value is not checked.
        Assert.StartsWith(
            "mailto:support@zorvane.example?subject=User Support - Zorvane Game&body=\n\n\n\n\nPlease Do Not Modify This____\n"
            + "App Name: Zorvane\n_____\nApp Version: 1.0\n_____\nModel: ",
            Uri.UnescapeDataString(Utilities.GetSupportEmailAndEmailUrl()));
    }
}
