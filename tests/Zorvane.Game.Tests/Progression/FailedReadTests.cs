/*
 * Opens menu windows while one of their server reads fails, and checks that the busy state ends
 * and the player can go on. Reads pairs a menu button with a path its window asks for, and a
 * button recurs where its window reads more than one path, so the reads fail one at a time. Quiet
 * failures must show no popup, while the second test covers those that must name the problem.
 */
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class FailedReadTests
{
    private static readonly (string Button, string Path)[] Reads =
    [
        ("RankRewards", "get-player-rank"), ("RankRewards", "get-rank-rewards"), ("Missions", "store-player-mission-progress"),
        ("Missions", "show-player-mission-progress"), ("SeasonalEvent", "seasonal-event"), ("Refer", "get-referral-journey"),
        ("Leaderboard", "leaders"), ("Tournament", "check-twentyone"), ("Treasures", "treasure"),
    ];

    [Theory]
    [InlineData(200, """{"code":200}""")]
    [InlineData(200, """{"code":200,"data":null}""")]
    [InlineData(200, """{"code":404}""")]
    [InlineData(401, "")]
    public void An_empty_or_refused_read_frees_the_window_without_a_popup(int status, string body)
    {
        using var game = InMenu();
        foreach (var (button, path) in Reads)
        {
            game.Wire.Answer(path, status, body, times: 1);
            game.Open($"OnClick_{button}Button").AbsentScreen(ScreenIds.ErrorPopup);
            // Windows differ in which button closes them, and one left open would cover the next
            // menu button.
            game.Open(game.CanClick("OnClick_CloseButton") ? "OnClick_CloseButton" : "OnClick_BackButton");
        }
    }

    [Theory]
    [InlineData("Tournament", "check-twentyone", 500, "Server Error")]
    [InlineData("Missions", "show-player-mission-progress", 305, "Sorry")]
    public void A_failed_read_ends_the_wait_and_says_so(string button, string path, int status, string title)
    {
        using var game = InMenu();
        game.Wire.Answer(path, status, times: 1);
        game.Open($"OnClick_{button}Button").AssertShows(title);
    }
}
