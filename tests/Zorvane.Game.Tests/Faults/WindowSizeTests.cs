/*
 * Measures the screens at three window sizes and gathers what is cut off, outside the window or
 * covered by something else. The tours call Inspect after each step; it resizes, steps and
 * measures, and the tests check the gathered finds at the end.
 */
using Zorvane.Game.Tests.Payments.Legacy;

namespace Zorvane.Game.Tests.Faults;

public sealed class WindowSizeTests
{
    /// <summary>
    /// The last size stays set after an inspection, so the tour goes on clicking at 1280×720.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(1920, 1080), new(1024, 768), new(1280, 720)];

    private readonly SortedSet<string> _misfits = [];
    private readonly HashSet<string> _seen = [];

    [Fact]
    public void Every_menu_screen_fits_the_window_at_every_size()
    {
        using var game = MenuTour.Veteran();
        game.TakeEveryRoute(look: () => Inspect(game));

        Assert.True(_misfits.Count == 0, string.Join('\n', _misfits));
        // Fails for a menu screen that no route opens, so a new screen needs a route in MenuTour.
        Assert.Empty(MenuScreens.All.Select(screen => screen.Id).Except(_seen));
    }

    [Fact]
    public void The_older_menu_fits_the_window_at_every_size()
    {
        using var game = OlderMenuDriving.InOlderMenu(subscribed: true);
        game.WaitClosed(ScreenIds.SceneFader);
        Inspect(game);
        Assert.True(_misfits.Count == 0, string.Join('\n', _misfits));
    }

    [Fact]
    public void The_screens_of_signing_in_and_of_a_match_fit_the_window_at_every_size()
    {
        using var game = GameClient.Start();
        var day = new FirstDay(game, look: () => Inspect(game));
        day.SignInByPhone();
        day.PlayAMatch();
        Assert.True(_misfits.Count == 0, string.Join('\n', _misfits));
    }

    private void Inspect(GameClient game)
    {
        _seen.UnionWith(game.OpenScreens);
        foreach (var size in Sizes)
        {
            game.Do(() => Input.ViewportSize = size);
            // The new size has to pass through a step before positions are read, or the old layout
            // would be measured.
            game.Rig.Step();
            _misfits.UnionWith(game.Read(Inspection.Misfits).Select(misfit => $"{misfit} at {size.X}×{size.Y}"));
            _misfits.UnionWith(game.Read(Inspection.Covered).Select(misfit => $"{misfit} at {size.X}×{size.Y}"));
        }
    }
}
