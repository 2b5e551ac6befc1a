using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

// What it switches on holds for the whole process, so it never runs beside a window.
[Collection(nameof(WindowTests))]
public sealed class ContextTurnsTests
{
    [Fact]
    public void While_threads_draw_side_by_side_a_texture_already_bound_is_not_bound_again()
    {
        // Bound again, the driver would look through every context's queued work at the next draw, unlocked.
        Assert.True(ContextTurns.Binds(7));
        Assert.True(ContextTurns.Binds(7));
        ContextTurns.Begin();
        try
        {
            ContextTurns.Enter();
            Assert.Equal([true, false, true, true, false], new uint[] { 7, 7, 8, 7, 7 }.Select(ContextTurns.Binds));
            ContextTurns.Enter();
            Assert.True(ContextTurns.Binds(7), "Each part of a picture begins with nothing known to be bound.");
        }
        finally
        {
            ContextTurns.End();
        }
        Assert.True(ContextTurns.Binds(7), "Elsewhere other code may bind textures too.");
    }
}
