/*
 * Feeds frame times to a SmoothingGovernor and reads whether it wants smoothing. A camera without
 * a subject makes the world a menu, and one with a subject makes it a match. That world is static,
 * so it is reset after each test.
 */
using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

public sealed class SmoothingGovernorTests : IDisposable
{
    public void Dispose() => Runtime.Reset();

    /// <summary>A menu's frames, each drawn in the given milliseconds, and whether the last of them is smoothed.</summary>
    [Theory]
    [InlineData(new[] { 4.0 }, 30, true)]
    [InlineData(new[] { 4.0 }, 5, false)]
    [InlineData(new[] { 9.0 }, 200, false)]
    [InlineData(new[] { 4.0, 9.0 }, 200, true)]
    [InlineData(new[] { 4.0, 20.0 }, 200, false)]
    public void A_menu_is_smoothed_only_while_its_frames_leave_room(double[] milliseconds, int frames, bool isSmooth)
    {
        Scenes.SpawnBehaviour(new Camera());
        var governor = new SmoothingGovernor(choice: null);
        // Whole-number division shares the frames out evenly: of 200 frames with two times, the
        // first 100 take the first.
        for (var frame = 0; frame < frames; frame++)
            governor.Report(TimeSpan.FromMilliseconds(milliseconds[frame * milliseconds.Length / frames]));

        // Frames of 9 ms are too slow to turn smoothing on, yet keep it on once frames of 4 ms
        // have done so.
        Assert.Equal(isSmooth, governor.IsOn);
        Assert.True(governor.IsOnForStills);
    }

    [Fact]
    public void A_match_and_a_choice_are_never_second_guessed()
    {
        var camera = Scenes.SpawnBehaviour(new Camera());
        var (auto, always, never) = (new SmoothingGovernor(null), new SmoothingGovernor(true), new SmoothingGovernor(false));
        foreach (var governor in new[] { auto, always, never })
        {
            for (var frame = 0; frame < 50; frame++)
                governor.Report(TimeSpan.FromMilliseconds(frame < 25 ? 2 : 40));
        }
        Assert.Equal((false, true, false), (auto.IsOn, always.IsOn, never.IsOn));

        camera.Subject = new Entity();
        auto.Restart();
        for (var frame = 0; frame < 50; frame++)
            auto.Report(TimeSpan.FromMilliseconds(2));
        Assert.False(auto.IsOn);
    }
}
