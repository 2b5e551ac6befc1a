/*
 * Walks the menus, the sign-in and a match in a 1024 by 768 window and gathers the texts painted
 * too small. Inspect is handed to the tours as their look, and its finds pile up in one set that
 * each test checks at its end.
 */
using Zorvane.Game.Tests.Payments.Legacy;

namespace Zorvane.Game.Tests.Faults;

/// <summary>A small window scales the interface down; no text may come out smaller than can be read.</summary>
public sealed class SmallTextTests
{
    /// <summary>
    /// In window pixels after scaling. The check allows 0.01 for rounding, so 13.98 is reported and
    /// 13.995 is not.
    /// </summary>
    private const float Legible = 14;
    private static readonly Vector2 SmallWindow = new(1024, 768);

    private readonly SortedSet<string> _small = [];

    [Fact]
    public void No_text_of_either_menu_or_of_any_menu_screen_is_painted_under_14_px_in_a_1024_by_768_window()
    {
        using var game = MenuTour.Veteran();
        game.Do(() => Input.ViewportSize = SmallWindow);
        game.TakeEveryRoute(look: () => Inspect(game));

        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitRequest("subscription");
        // Texts may still change while the menu is busy, so it is inspected only after it settles.
        game.WaitUntil(() => !OlderMenuDriving.IsBusy());
        game.Sleep(1);
        Inspect(game);

        Assert.True(_small.Count == 0, string.Join('\n', _small));
    }

    [Fact]
    public void No_text_of_signing_in_or_of_a_match_is_painted_under_14_px_in_a_1024_by_768_window()
    {
        using var game = GameClient.Start(new Launch { Size = SmallWindow });
        var day = new FirstDay(game, look: () => Inspect(game));
        day.SignInByPhone();
        day.PlayAMatch();
        Assert.True(_small.Count == 0, string.Join('\n', _small));
    }

    private void Inspect(GameClient game)
    {
        // One step lets the interface take up the latest change before it is measured.
        game.Rig.Step();
        _small.UnionWith(game.Read(() => Inspection.SmallText(Legible)));
    }
}
