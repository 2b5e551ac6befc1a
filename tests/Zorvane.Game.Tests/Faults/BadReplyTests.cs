/*
 * Spoils the server's replies and checks that the player hears of it and can go on. The first test
 * crosses each errand of the menu tour with each fault, in one game that is reloaded after each
 * try; the reload also lifts the fault. Try walks one route and gives back a problem or null, and
 * the problems are gathered so that one run reports them together. The second test makes a reply
 * late enough to be asked for again and compares what the player gained.
 */
using Wire = Zorvane.Pilot.Harness.Wire;

namespace Zorvane.Game.Tests.Faults;

public sealed class BadReplyTests
{
    /// <summary>Longer than a request, its pause and its second try together.</summary>
    private const double Patience = 30;

    // The late reply comes last: it alone reaches the server, and so uses the reward up.
    // A request that never got through keeps the busy window under the popup, whose choices reload or quit.
    private static readonly (string Name, Action<Wire> Disturb, bool IsReported, bool StaysBusy)[] Faults =
    [
        ("an error", wire => wire.Answer(null, 500, "Internal Server Error"), true, false),
        ("no connection", wire => wire.Refuse(), true, true),
        ("no reply", wire => wire.Silence(), true, true),
        ("an empty reply", wire => wire.Answer(null, 200), true, false),
        ("a cut-off reply", wire => wire.Answer(null, 200, """{"code":200,"data":{"a":[1,"""), true, false),
        ("a reply without data", wire => wire.Answer(null, 200, """{"code":200,"data":null}"""), false, false),
        ("a late reply", wire => wire.Lag(null, 6), false, false),
    ];

    [Fact]
    public void Every_errand_with_every_bad_reply_tells_the_player_and_leaves_the_menu_usable()
    {
        using var game = MenuTour.Veteran();
        var problems = new List<string>();
        foreach (var route in MenuTour.Errands)
        {
            foreach (var (fault, disturb, isReported, staysBusy) in Faults)
            {
                if (Try(game, route, disturb, isReported, staysBusy) is { } problem)
                    problems.Add($"{string.Join(" > ", route)}, {fault}: {problem}");
                game.Reloaded();
            }
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Buys the same thing twice, first with a prompt reply and then with one that is 11 seconds
    /// late. The gains must match, so a repeated request must not be applied a second time.
    /// </summary>
    [Fact]
    public void A_purchase_whose_reply_comes_too_late_is_paid_for_once()
    {
        using var game = MenuTour.Veteran();
        (string Path, string[] Route, Func<PlayerInformationData, int> Gain)[] purchases =
        [
            ("buy-store-item", ["Shop", "Coins", "OnClick_BuyWithGemButton"], player => player.playerAdvanceInfo.totalCoin),
            ("upgrade-level", ["Inventory", "Details", "UPGRADE"],
                player => player.unlockedItems.unlockedCharacters.Sum(character => character.level)),
        ];
        foreach (var (path, route, gain) in purchases)
        {
            var prompt = Buy(delay: 0, tries: 1);
            Assert.True(prompt > 0);
            // The request count runs on over both purchases: one for the prompt purchase, then a
            // first try and its repeat for the late one, which makes 3.
            Assert.Equal(prompt, Buy(delay: 11, tries: 3));

            int Buy(double delay, int tries)
            {
                var before = gain(game.SavedPlayer);
                foreach (var step in route) game.Take(step);
                if (delay > 0) game.Wire.Lag(path, seconds: delay, times: 1);
                game.Take("CONFIRM");
                // Outlasts the 11 second lag, so the late reply has also arrived before anything
                // is counted.
                game.Sleep(15);
                Assert.Equal(tries, game.Wire.To(path).Count);
                game.Reloaded();
                return gain(game.SavedPlayer) - before;
            }
        }
    }

    /// <summary>
    /// Gives null when all is well, or else the first problem met. The last step of the route is
    /// clicked directly, so an errand must not end in a "type" step.
    /// </summary>
    private static string? Try(GameClient game, string[] route, Action<Wire> disturb, bool isReported, bool staysBusy)
    {
        foreach (var step in route[..^1]) game.Take(step);
        var (sent, player) = (game.Wire.Requests.Count, game.SavedPlayer.playerBasicInfo.userId);
        // Set only now, because the steps before would otherwise meet the fault themselves and
        // never reach the errand.
        disturb(game.Wire);
        game.Click(route[^1]);
        game.Sleep(0.2);
        // Not every errand need open the busy window, so its closing early counts as a problem
        // only if it was seen open here.
        var wasBusy = game.IsOpen(ScreenIds.WorkInProgress);

        // Without this, an errand that asks nothing of the server could pass untested.
        if (game.Wire.Requests.Count == sent) return "nothing was sent";
        if (isReported && !game.Rig.StepUntil(() => IsTold(game), Patience)) return "the player is told nothing";
        // Here the busy window has to stay, and what matters is that RETRY can be clicked above
        // it.
        if (staysBusy)
        {
            game.Sleep(0.5);
            if (wasBusy && !game.IsOpen(ScreenIds.WorkInProgress)) return "the busy window closed before the reload";
            return game.CanClick("RETRY") ? null : "the popup cannot be answered";
        }
        if (!game.Rig.StepUntil(() => !game.IsOpen(ScreenIds.WorkInProgress), Patience)) return "the busy window stays";
        game.Sleep(0.5);
        if (game.Read(Inspection.Targets).Length == 0) return "there is nothing to click";
        // A bad reply must not overwrite the saved player, so the user id has to be the one read
        // before the click.
        return game.SavedPlayer.playerBasicInfo.userId == player ? null : "the saved record is lost";
    }

    private static bool IsTold(GameClient game) => game.Read(Inspection.ShowsPopupOrAlert);
}
