/*
 * Checks that the backend pays for a match only on evidence from the relay, whatever a client
 * claims in its report. The first test plays a hosted match through the real client and then posts
 * made-up and repeated reports around it. The second drives the relay by hand, as Stage opens a
 * raw connection with a room and one fighter, and then sees what such a room is worth with
 * different tickets. Both post through Report and Send, and judge the answer by the code in the
 * reply body together with the rewards or account totals.
 */
using Zorvane.Protocol.Rooms;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;
using System.Text;
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public class ReportTrustTests
{
    /// <summary>
    /// Shared by the tests and sent straight to the backend's address, whatever proxy the machine
    /// has set.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void A_match_that_the_relay_hosted_pays_each_player_once_and_a_forged_or_replayed_report_pays_nothing()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(new MatchSetup(GameMode.Solo), count: 2);
        var (winner, early) = (players[0], players[1]);
        var stranger = rig.Start(Launch.SignedIn() with { FirstScene = null });
        // Read before anyone dies, so that the later difference in coins is what this one match
        // paid.
        var before = winner.AccountOnServer().playerAdvanceInfo.totalCoin;

        // The one who left early is paid for what it played, once.
        early.Do(() => Kill(Own, byZone: true));
        // The client reports by itself once its fighter is dead. The reply has to be in before the
        // player leaves, so that the forged report below comes after a paid one.
        Assert.Equal(200, Code(early.WaitRequest("game-over", within: 16).Reply));
        early.Do(() => GameSceneRoomConnectionManager.Instance.LeaveGameScene());
        Assert.Equal(405, Code(Report(rig, early, Forged(1))));

        // With the winner's own fighter the only one left alive, the match ends as a win and the
        // client sends its report.
        winner.Do(() => GameManager.Instance._characters.FindAll(c => c != Own).ForEach(c => Kill(c, byZone: true)));
        var real = winner.WaitRequest("game-over", within: 16);
        var paid = Json.Read<GameOverResponse>(real.Reply).data.rewards;
        Assert.True(paid.win_reward > 0);
        var earned = winner.AccountOnServer().playerAdvanceInfo.totalCoin - before;
        // The sum in the reply must equal what reached the account: a reply that promised coins
        // without booking them would fail here.
        Assert.Equal(paid.win_reward + paid.kill_reward, earned);

        // Fifty made-up reports at once, the real one sent again, and one from somebody who played no match.
        var answers = Enumerable.Range(1, 50).AsParallel().Select(second => Code(Report(rig, winner, Forged(second)))).ToList();
        // ToList has run the parallel query to its end, so all fifty replies are in before the
        // account is read again below.
        Assert.All(answers, code => Assert.Equal(405, code));
        // A repeat of the same body gets the first reply again, word for word, rather than a
        // refusal. That it pays nothing more shows only in the balance below.
        Assert.Equal(real.Reply, Send(rig, winner.SavedPlayer.token, real.Body));
        Assert.Equal(405, Code(Report(rig, stranger, Forged(1))));

        Assert.Equal(before + earned, winner.AccountOnServer().playerAdvanceInfo.totalCoin);
        Assert.Equal(1, winner.AccountOnServer().statistics.totalBattlesPlayed);
        Assert.Equal(1, early.AccountOnServer().statistics.totalBattlesPlayed);
    }

    [Fact]
    public void A_room_that_a_script_fills_with_fighters_counts_only_for_a_connection_that_the_backend_vouched_for()
    {
        using var rig = new Rig();
        var player = rig.Start(Launch.SignedIn() with { FirstScene = null });
        var token = player.SavedPlayer.token;
        // Asks the backend, as this player, for a ticket that names the given connection id.
        string Ticket(string connection) =>
            Json.Read<RoomTicketResponse>(Send(rig, token, Json.Write(new { room_user_id = connection }), "room-ticket")).data.ticket;

        // A forged ticket, and a true one for somebody else's connection: neither makes the room a match of this player.
        foreach (var ticket in (string[])[$"{player.SavedPlayer.playerBasicInfo.userId}:00", Ticket("another connection")])
        {
            // The ticket travels in the join request itself here. The room then stands for 20
            // seconds, longer than the 3.5 seconds that the report claims, before it is refused.
            Stage(rig, ticket, out _);
            rig.Sleep(20);
            Assert.Equal(405, Code(Report(rig, player, Forged(3))));
        }

        // With the backend's word for its own connection, a staged room counts once, and for no more than a match holds.
        var connection = Stage(rig, null, out var link);
        link.Send(new PacketWriter().Begin(RoomMessage.SetProperties).Int(TableOwner.Self)
            .Table(new() { [PlayerProperties.RoomTicket] = Ticket(connection) }).Written, reliable: true);
        rig.Sleep(0.1);
        // Together with the fighter from Stage this makes 61 in the room, far more than the reward
        // below allows for.
        for (var fighter = 0; fighter < 60; fighter++)
            link.Send(new PacketWriter().Begin(RoomMessage.CreateObject).Int(ViewIds.Make(1, 100 + fighter)).Bool(false)
                .Text("Fighter0").Vector(default).Rotation(default).Written, reliable: true);
        rig.Sleep(20);
        var claim = new { match_type = "Solo", win_status = true, totalOpponentsKilled = 100, matchPlayDuration = "20.5" };
        // The claim says 100 kills, but 39 are paid at 25 coins each: 975, not 2500.
        Assert.Equal(39 * 25, Json.Read<GameOverResponse>(Report(rig, player, claim)).data.rewards.kill_reward);
        Assert.Equal(405, Code(Report(rig, player, Forged(4))));
    }

    /// <summary>A raw connection that makes a room of its own and a fighter in it, as a script would; returns its user id.</summary>
    private static string Stage(Rig rig, string? ticket, out IRoomLink link)
    {
        // The order matters: join, wait for the welcome, read the id from it, and only then create
        // the fighter. A null ticket leaves the property out of the table altogether.
        link = rig.Rooms.Dial();
        var table = new PropertyTable();
        if (ticket is not null) table[PlayerProperties.RoomTicket] = ticket;
        link.Send(new JoinRequest(JoinKind.Create, Guid.NewGuid().ToString(), new RoomOptions(), [], table)
            .Write(new PacketWriter()).Written, reliable: true);
        rig.Sleep(0.1);
        var connection = "";
        // Messages of other types are passed over, and the id stays empty if no welcome has come
        // within the 0.1 seconds above.
        link.Poll(message =>
        {
            var packet = new PacketReader(message);
            if ((RoomMessage)packet.Byte() == RoomMessage.Welcome) connection = packet.Text();
        });
        link.Send(new PacketWriter().Begin(RoomMessage.CreateObject).Int(ViewIds.Make(1, 1)).Bool(false).Text("Fighter0")
            .Vector(default).Rotation(default).Written, reliable: true);
        rig.Sleep(0.1);
        return connection;
    }

    /// <summary>
    /// The number of seconds also makes the bodies differ: 1 gives "1.5" and 2 gives "2.5", so the
    /// fifty reports are not copies of one another.
    /// </summary>
    private static object Forged(int seconds) =>
        new { match_type = "Solo", win_status = true, totalOpponentsKilled = 39, matchPlayDuration = $"{seconds}.5" };

    private static string Report(Rig rig, GameClient player, object report) =>
        Send(rig, player.SavedPlayer.token, Json.Write(report));

    /// <summary>
    /// This is the code inside the JSON reply. A refusal with 405 still arrives with a successful
    /// HTTP status, which Send insists on.
    /// </summary>
    private static int Code(string reply) => Json.Read<GameOverResponse>(reply).code;

    /// <summary>
    /// Posts synchronously, so PLINQ can call it from several threads at once. The origin must end
    /// in a slash, because the path is joined straight on.
    /// </summary>
    private static string Send(Rig rig, string token, string body, string path = "game-over")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{rig.Server.BackendOrigin}api/v3/{path}");
        request.Headers.Authorization = new("Bearer", token);
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var reply = Http.Send(request);
        var text = new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
        Assert.True(reply.IsSuccessStatusCode, text);
        return text;
    }
}
