using static Halvorn.Zorvane.Multiplayer.RoomEnums;
using System.Text;
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public class ReportTrustTests
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void A_match_that_the_relay_hosted_pays_each_player_once_and_a_forged_or_replayed_report_pays_nothing()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(new MatchSetup(GameMode.Solo), count: 2);
        var (winner, early) = (players[0], players[1]);
        var stranger = rig.Start(Launch.SignedIn() with { FirstScene = null });
        var before = winner.AccountOnServer().playerAdvanceInfo.totalCoin;

        // The one who left early is paid for what it played, once.
        early.Do(() => Kill(Own, byZone: true));
        Assert.Equal(200, Code(early.WaitRequest("game-over", within: 16).Reply));
        early.Do(() => GameSceneRoomConnectionManager.Instance.LeaveGameScene());
        Assert.Equal(405, Code(Report(rig, early, Forged(1))));

        winner.Do(() => GameManager.Instance._characters.FindAll(c => c != Own).ForEach(c => Kill(c, byZone: true)));
        var real = winner.WaitRequest("game-over", within: 16);
        var paid = Json.Read<GameOverResponse>(real.Reply).data.rewards;
        Assert.True(paid.win_reward > 0);
        var earned = winner.AccountOnServer().playerAdvanceInfo.totalCoin - before;
        Assert.Equal(paid.win_reward + paid.kill_reward, earned);

        // Fifty made-up reports at once, the real one sent again, and one from somebody who played no match.
        var answers = Enumerable.Range(1, 50).AsParallel().Select(second => Code(Report(rig, winner, Forged(second)))).ToList();
        Assert.All(answers, code => Assert.Equal(405, code));
        Assert.Equal(real.Reply, Send(rig, winner.SavedPlayer.token, real.Body));
        Assert.Equal(405, Code(Report(rig, stranger, Forged(1))));

        Assert.Equal(before + earned, winner.AccountOnServer().playerAdvanceInfo.totalCoin);
        Assert.Equal(1, winner.AccountOnServer().statistics.totalBattlesPlayed);
        Assert.Equal(1, early.AccountOnServer().statistics.totalBattlesPlayed);
    }

    private static object Forged(int seconds) =>
        new { match_type = "Solo", win_status = true, totalOpponentsKilled = 39, matchPlayDuration = $"{seconds}.5" };

    private static string Report(Rig rig, GameClient player, object report) =>
        Send(rig, player.SavedPlayer.token, Json.Write(report));

    private static int Code(string reply) => Json.Read<GameOverResponse>(reply).code;

    private static string Send(Rig rig, string token, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{rig.Server.BackendOrigin}api/v3/game-over");
        request.Headers.Authorization = new("Bearer", token);
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var reply = Http.Send(request);
        return new StreamReader(reply.EnsureSuccessStatusCode().Content.ReadAsStream()).ReadToEnd();
    }
}
