/*
 * Checks when the daily login reward panel appears and when it stays away. The first test moves
 * the server clock and restarts the client on the same profile, so what was saved decides whether
 * the reward shows again. The second feeds dates and reward lists straight into the game to reach
 * cases the server would not produce on demand.
 */
using Halvorn.Zorvane.Backend;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class LoginRewardTests
{
    private const string Panel = "Congratulations!";

    [Theory]
    [InlineData(1, "Day 2", "Ammo boost x2")]
    [InlineData(31, "Day 1", "Coins x100")]
    public void A_new_day_shows_its_reward_once_even_on_the_same_day_of_another_month(int daysAway, string day, string reward)
    {
        using var rig = new Rig();
        // Starts at noon on 5 March of the next year. As March has 31 days, 31 days later is 5
        // April: the same day number in another month, which must still count as a new day.
        rig.Clock.Advance(new DateTimeOffset(rig.Clock.GetUtcNow().Year + 1, 3, 5, 12, 0, 0, default) - rig.Clock.GetUtcNow());
        var game = rig.Start(Launch.SignedIn() with { Profile = "player" });
        rig.Clock.Advance(TimeSpan.FromDays(daysAway));
        game.WaitText(Panel);
        game.AssertShows(day, reward);
        game.Open("Collect").AssertShows("Collected");
        game.Sleep(2);
        game.AbsentText(Panel);
        Assert.DoesNotContain("Authorization", game.WaitRequest("date").Headers.Keys);

        // The first client is closed before another one opens the same profile.
        game.Dispose();
        rig.Start(new Launch { Profile = "player" }).Settled().Open("Ranks").AbsentText(Panel);
    }

    [Fact]
    public void Unreadable_dates_and_streaks_beyond_the_list_show_nothing()
    {
        using var game = InMenu();
        // One half of each pair is readable and the other is not, so both parsers are tested
        // alone.
        foreach (var (last, header) in new[] { ("soon", "Fri, 05 Apr 2030 10:00:00 GMT"), ("2030-01-01 10:00:00", "Friday") })
            game.Do(() =>
            {
                PlayerDataLocalStorage.LastLoginRewardDateTime = last;
                ServerCommunicationManager.OnServerDateTime.Raise(header, "");
            });
        Show(streak: 4, rewards: 3);
        Show(streak: 0, rewards: 0);
        game.AbsentText(Panel);
        Assert.True(game.HasLogged("Consecutive login gatter than reward list"));

        // A list that covers the streak does show, which proves the silence above was not a dead
        // panel.
        Show(streak: 0, rewards: 3);
        game.WaitText("Gems x3");

        void Show(int streak, int rewards) => game.Do(() => Scenes.FindAll<DailyLoginRewardHandler>().Single().Show(new()
        {
            consecutiveLogin = streak,
            rewardList = [.. Enumerable.Range(1, rewards).Select(day => new LoginReward { description = "Gems", amount = day })],
        }, ""));
    }
}
