/*
 * Drives the shop's WATCH button through finished, skipped, interrupted and refused videos, and
 * checks the booster count after each. Boosters reads the count from the saved player, so the
 * tests compare it with the value taken before the first video. The recorded requests to the
 * credit address show whether the server was asked at all.
 */
using Halvorn.Zorvane.Shop;
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Progression;
using Zorvane.Game.Tests.Shop;

namespace Zorvane.Game.Tests.Sponsorship;

public class RewardedVideoTests
{
    private const string Credit = "assets/update";

    [Fact]
    public void Each_finished_video_earns_one_booster_even_when_the_request_is_repeated()
    {
        using var game = MenuDriving.InMenu();
        var before = Boosters(game);
        StoreTests.Visit(game, ShopTab.Front);
        Assert.False(game.CanClick("WATCH"));

        game.Open("WATCH").WaitText("You got an extra XP Booster");
        // The second video's first request gets no reply, so the game sends it again: one request
        // for the first video and two for the second make three, yet only two boosters are added.
        game.Wire.Silence(Credit, times: 1);
        game.Open("OK").Open("WATCH").WaitText("You got an extra XP Booster", within: 40);

        Assert.Equal(3, game.Wire.To(Credit).Count);
        Assert.Equal(before + 2, Boosters(game));
        // Reading again after a refresh shows that the count does not rest on the device alone.
        game.Refresh();
        Assert.Equal(before + 2, Boosters(game));
    }

    [Fact]
    public void The_device_keeps_the_count_that_the_server_sends_and_adds_none_of_its_own()
    {
        using var game = MenuDriving.InMenu();
        var before = Boosters(game);
        StoreTests.Visit(game, ShopTab.Front);

        // A count on the device that the server never had: the record it sends back is the one that holds.
        game.Do(() => PlayerDataLocalStorage.XPMultiplier = 5);
        game.Open("WATCH").WaitText("You got an extra XP Booster");

        // Starting from 0, for example, the result must be 1, and not the 6 that adding to the
        // local count would give.
        Assert.Equal(before + 1, Boosters(game));
    }

    [Fact]
    public void A_video_that_is_skipped_ends_offline_or_is_refused_earns_nothing()
    {
        using var game = MenuDriving.InMenu();
        var before = Boosters(game);
        StoreTests.Visit(game, ShopTab.Front);
        game.Open("WATCH").Open("SKIP").WaitText("Ad Skipped");

        // The connection drops only after WATCH has opened the video, so this covers a loss during
        // playback.
        game.Open("CLOSE").Open("WATCH").IsOnline = false;
        game.WaitText("No Internet");
        game.AbsentRequest(Credit);

        game.IsOnline = true;
        game.Wire.Answer(Credit, 400);
        game.Open("OK").Open("WATCH").WaitText("Server Error");
        Assert.Equal(before, Boosters(game));
    }

    [Fact]
    public void A_video_that_cannot_be_shown_says_so()
    {
        using var game = MenuDriving.InMenu();
        // Set before the shop is visited, so that the video is requested with an id that cannot be
        // served.
        game.Do(() => GameSettings.Current.AdsGameId = "unknown");
        StoreTests.Visit(game, ShopTab.Front);
        game.Open("WATCH").WaitText("Ad Error");
        game.AbsentRequest(Credit);
    }

    private static int Boosters(GameClient game) => game.SavedPlayer.totalBoostItems.totalXPMultiplier;
}
