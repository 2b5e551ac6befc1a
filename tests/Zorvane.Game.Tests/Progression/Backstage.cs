using System.Text;

namespace Zorvane.Game.Tests.Progression;

/// <summary>What happens to an account between visits to a window, sent to the real server as a game would send it.</summary>
internal static class Backstage
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static int _friends;

    /// <summary>Clicks, and waits until whatever that asked of the server has been answered and drawn.</summary>
    public static GameClient Open(this GameClient game, string control, int index = 0)
    {
        game.Click(control, index);
        game.WaitClosed(ScreenIds.WorkInProgress);
        game.Sleep(0.4);
        return game;
    }

    public static void ClaimCashTo(this GameClient game, string number)
    {
        game.Type(number);
        game.Press(Key.Enter);
        game.WaitClosed(ScreenIds.WorkInProgress);
    }

    public static void AssertSubscribeLeaves(this GameClient game, string screenId, string claimButton)
    {
        game.Open(claimButton).Open("SUBSCRIBE").WaitScreen(ScreenIds.SubscriptionPopup);
        game.AbsentScreen(screenId);
        Assert.True(game.IsOpen(ScreenIds.PlayPanel) && game.IsOpen(ScreenIds.CurrencyPanel));
    }

    /// <summary>Reports won matches, each worth 149 rank points.</summary>
    public static void WinMatches(this GameClient game, int count)
    {
        var token = game.SavedPlayer.token;
        for (var match = 0; match < count; match++)
        {
            game.Rig.Clock.Advance(TimeSpan.FromMinutes(3));
            game.Played();
            Post(game, "game-over", token,
                new { match_type = "Solo", win_status = true, totalOpponentsKilled = 10, totalMonsterKilled = 3 });
            Post(game, "store-player-mission-progress", token,
                new { type = "play", win_status = 1, total_opponent_killed = 10, total_monster_killed = 3, player_position = 2 });
        }
    }

    public static void BringFriends(this GameClient game, int count)
    {
        var refer_code = game.SavedPlayer.playerBasicInfo.refer_code;
        for (var i = 0; i < count; i++)
        {
            // Only friends who have proven a number of their own count.
            var phone = $"88019{Interlocked.Increment(ref _friends):D8}";
            var friend = Rig.Await(() => game.Rig.Server.SeedPlayerAsync(Guid.NewGuid().ToString(), phone: phone));
            Post(game, "register/user/update", friend.token, new { userName = $"Friend{i}", refer_code });
        }
    }

    /// <summary>Reports a match in which the talk time on offer was won.</summary>
    public static void WinTalkTime(this GameClient game)
    {
        var token = game.SavedPlayer.token;
        var offer = Json.Read<TreasureDataResponse>(Post(game, "treasure/check", token, new { map_id = 1 })).data;
        game.Played();
        Post(game, "game-over", token, new { match_type = "Solo", win_status = true, totalTreasureWon = 1, offer.treasure_id });
    }

    /// <summary>Notes a match that the relay hosted with this player in it, as playing one would.</summary>
    private static void Played(this GameClient game) =>
        game.Rig.Server.Matches.Arrange([int.Parse(game.SavedPlayer.playerBasicInfo.userId)], 40, 6, 1);

    public static void Answer(this GameClient game, string path, object data, int code = 200) =>
        game.Wire.Answer(path, 200, Json.Write(new { code, data }), times: 1);

    private static string Post(GameClient game, string path, string token, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{game.Rig.Server.BackendOrigin}api/v3/{path}");
        request.Headers.Authorization = new("Bearer", token);
        request.Content = new StringContent(Json.Write(body), Encoding.UTF8, "application/json");
        using var reply = new StreamReader(Http.Send(request).EnsureSuccessStatusCode().Content.ReadAsStream());
        return reply.ReadToEnd();
    }
}
