/*
 * Checks the timetables of the older zone, its warning labels, the crate drop and the drop's
 * countdown. Three tests assemble the pieces by hand in an empty scene and step the clock by 0.02
 * seconds inside one Read; the remaining one opens the Lobby scene and lets the match run by
 * itself. ZoneManager sets flags on the animator while the timers show and hide widgets, and the
 * first test samples both at the same seconds to show that neither waits for the other.
 */
using Zorvane.Engine.Animation;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Older;

public class OlderZoneTests
{
    [Fact]
    public void The_older_zone_keeps_every_step_it_reached_and_its_labels_follow_their_own_timetable()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var seen = game.Read(() =>
        {
            // One joint and an empty clip are enough, because only the animator's boolean flags
            // are read and nothing has to move.
            var animator = new Animator(new Skeleton(new Joint(-1, Vector3.Zero)), new(AnimationClip.Endless("Zone", (_, _, _) => { })));
            Scenes.Spawn(new Entity().With(animator, new ZoneManager(animator)));
            var (warning, text, window, countdown) = (new Widget(), new Widget(), new Widget(), new Label("", Theme.Text.Body));
            Scenes.Spawn(new UiLayer("Older").Holding(warning, text, window, countdown)
                .With(new ZoneShrinkTimer(warning, text, window), new ZoneCountdownTImer(countdown)));

            // Writes one digit for each of anim1 to anim6, so 111100 means that the first four
            // steps have been reached. A digit that has turned to 1 stays 1.
            string Flags() => string.Concat(Enumerable.Range(1, 6).Select(step => animator.GetBool($"anim{step}") ? "1" : "0"));
            // W, T and D stand for the warning, the text and the window; a dash marks one that is
            // hidden.
            string Shown() => $"{(warning.IsActive ? "W" : "-")}{(text.IsActive ? "T" : "-")}{(window.IsActive ? "D" : "-")}";
            // The sample seconds must be in rising order, because only the head of the queue is
            // compared with the clock and the loop ends when the queue is empty.
            var (seen, counted, samples) = (new List<string>(), new HashSet<string>(), new Queue<int>([3, 6, 37, 42, 45, 55, 195, 197, 235, 244]));
            for (var second = 0.0; samples.Count > 0; second += 0.02)
            {
                Runtime.Step(0.02f);
                // The set keeps each text once. Twelve seconds of it must hold exactly the digits
                // 0 to 5, so the countdown shows nothing else in that time.
                if (second < 12) counted.Add(countdown.Text);
                if (second >= samples.Peek()) seen.Add($"{samples.Dequeue()}:{Shown()}:{Flags()}");
            }
            seen.Add(string.Join(",", counted.Order()));
            return seen;
        });

        // The labels keep their own time: the warning is up at 37 and gone by 42, well before the
        // first flag shows at 55. It is up again at 197, when the flags have not changed since
        // 195.
        Assert.Equal(
            [
                "3:--D:000000", "6:---:000000", "37:WT-:000000", "42:---:000000", "45:---:000000", "55:---:100000",
                "195:---:111100", "197:WT-:111100", "235:---:111110", "244:---:111111", "0,1,2,3,4,5",
            ],
            seen);
    }

    [Fact]
    public void The_older_match_runs_the_older_zone_from_its_own_start_and_drops_its_crate_in_the_square()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.OpenScene(SceneNames.Lobby);
        game.WaitText("The old zone rules: watch the blue ring");
        game.WaitText("Air drop in");
        // Outlasts the ten seconds of the air drop countdown, so both notices must be gone by the
        // time they are checked.
        game.Sleep(11);
        game.AbsentText("The old zone rules: watch the blue ring");
        game.AbsentText("Air drop in");
        var seen = game.Read(() =>
        {
            var crate = (Entity)SceneSearch.Named("AirDropBox")!;
            // The controller reads as switched off although its crate has landed in the scene,
            // which fits its rule of one crate for each time it is switched on.
            return (ZoneManager.Instance!.gameTimer >= 11, Scenes.FindAll<AirDropController>().Single().IsEnabled,
                SceneSearch.Named("Circle2") is not null, crate.Parent!.Name, crate.Position.X is >= -5 and < 20,
                crate.Position.Z is >= -5 and < 20);
        });
        Assert.Equal((true, false, true, "AirDrops", true, true), seen);
    }

    [Fact]
    public void An_air_drop_drops_one_crate_each_time_it_is_switched_on_in_its_square_of_the_world()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var crates = game.Read(() =>
        {
            // The container is moved and turned on purpose. A crate placed relative to it would
            // miss the square or come out rotated, so the checks below prove that world
            // coordinates are used.
            var container = Scenes.Spawn(new Entity("Drops") { Position = new(-60, 0, -20), Rotation = Maths.Yaw(90) });
            var drop = Scenes.Spawn(new Entity()).Add(new AirDropController(container, () => new Entity("Crate")));
            var counts = new List<int>();
            for (var frame = 0; frame < 5; frame++) Runtime.Step(0.02f);
            counts.Add(container.Children.Count);
            drop.y = true;
            for (var frame = 0; frame < 5; frame++) Runtime.Step(0.02f);
            counts.Add(container.Children.Count);
            // Switching it on again brings the second crate. Each time, five frames yield just
            // one, so it does not drop a crate per frame.
            drop.IsEnabled = true;
            for (var frame = 0; frame < 5; frame++) Runtime.Step(0.02f);
            counts.Add(container.Children.Count);
            var first = (Entity)container.Children[0];
            var at = first.Position;
            // Crates stand on whole x and z at a height of 7.5, and the small tolerance absorbs
            // rounding from the container's transform. The absolute value of the dot product is
            // taken because a quaternion and its negative are the same rotation.
            var round = new Vector3(MathF.Round(at.X), 7.5f, MathF.Round(at.Z));
            counts.Add(round is { X: >= -5 and < 20, Z: >= -5 and < 20 } && Vector3.Distance(at, round) < 1e-3f
                && MathF.Abs(Quaternion.Dot(first.Rotation, Quaternion.Identity)) > 0.9999f ? 1 : 0);
            return counts;
        });
        Assert.Equal([0, 1, 2, 1], crates);
    }

    [Fact]
    public void The_air_drop_countdown_hides_its_panel_after_ten_seconds_and_starts_again_when_shown()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var seen = game.Read(() =>
        {
            var label = new Label("", Theme.Text.Body);
            var panel = new Widget().Holding(label);
            Scenes.Spawn(new UiLayer("Older").Holding(panel));
            label.Add(new AirDropCounDown(panel));
            var seen = new List<string>();
            for (var second = 0.0; second < 10.5; second += 0.02)
            {
                Runtime.Step(0.02f);
                // The steps are 0.02 apart, so a margin of 0.011 picks only the one at 2.2
                // seconds, when 7.8 seconds remain and the label reads 8.
                if (Math.Abs(second - 2.2) < 0.011) seen.Add(label.Text);
            }
            seen.Add($"{panel.IsActive}:{label.Text}");
            // Showing the panel again is the only trigger for a new run; after one step the label
            // is back at 10.
            panel.SetActive(true);
            Runtime.Step(0.02f);
            seen.Add(label.Text);
            return seen;
        });
        Assert.Equal(["8", "False:", "10"], seen);
    }
}
