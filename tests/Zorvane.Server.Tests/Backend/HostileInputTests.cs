/*
 * Sends bad tokens, broken bodies, wrong values and another player's ids to the mapped routes, and
 * checks that nothing leaks and nothing changes hands. Each test seeds its players, takes a Dump
 * of the stored rows as text, sends its requests through Send and compares a second Dump with the
 * first. Set-up therefore has to be finished before the first Dump, or its own changes would show
 * up as damage. Because the routes come from Features.Routes(), a new endpoint joins these loops
 * without an edit here.
 */
using System.Text.RegularExpressions;
using Zorvane.Server.Api;
using Zorvane.Server.Treasures;

namespace Zorvane.Server.Tests;

/// <summary>Goes through the route table, so an endpoint is covered as soon as it is mapped.</summary>
public class HostileInputTests : ServerTest
{
    // Every member that the game sends to any endpoint.
    private static readonly string[] Members = """
        userId user_id playerId userName userEmail userDeviceId mobileNo mobile phoneNumber otpInput refer_code profilePic
        facebookId gmailId selectedCharacter selectedAnimation selectedParachute character_id match_type win_status map_id
        totalOpponentsKilled totalMonsterKilled xpGainInCurrentMatch totalTreasureWon treasure_id campaign_id campaignId
        type total_opponent_killed total_monster_killed player_position selectedBoostItems subscriptionPackageId itemId item_id
        gatewayName paymentId amount rank reward reward_id reward_type mission_progress_id step_no contest_no standing task_id
        position wallet_type tournament_id serial exchangingType playerPhone channel_name socket_id impression invoice answer
        coinsEarned gemsEarned xpMultiplierEarned client_id code code_challenge code_challenge_method code_verifier
        default_network email grant_type id_token redirect_uri response_type state
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// These are fragments of JSON that EveryMember pastes in unquoted, so a value meant as a text
    /// carries its own quotes. They include the largest int, a number beyond the range of a double
    /// and an escaped NUL character.
    /// </summary>
    private static readonly string[] WrongValues =
        ["[]", """{"a":{}}""", "-1", "2147483647", "1e999", "0.5", "true", "\"\\u0000\"", "\"';DROP TABLE Players;--\"", "null"];

    /// <summary>
    /// Some of these are broken JSON, such as a text that never ends, 500 objects that are never
    /// closed and half of a surrogate pair. Others, such as [1], null and the object with only a
    /// token, do parse and must be refused all the same.
    /// </summary>
    private static readonly string[] Unreadable =
    [
        """{"userId":"1""", "[1]", "null", "<html>", """{"userName":"\ud800"}""", """{"\ud800":1}""", """{"token":"a.b.c"}""",
        string.Concat(Enumerable.Repeat("""{"a":""", 500)), $$"""{"userName":"{{new string('x', 40_000)}}"}""",
    ];

    private static IEnumerable<Route> Routes => Features.Routes().All;

    [Fact]
    public async Task Without_a_valid_token_no_players_endpoint_answers()
    {
        // Seeded before the dump, so the new player's rows are in both lists.
        var victim = await Seed();
        var before = await Dump();
        var body = EveryMember(victim.playerBasicInfo.userId);
        // The tokens tried are none, the real one short of its first character, and the hash of
        // the real one, which must not pass for the token itself. The pattern sits in the compared
        // pair so that a failure names its route.
        foreach (var route in Routes.Where(route => route.NeedsToken))
            foreach (var token in new[] { "", victim.token[1..], Hosting.Secrets.Hash(victim.token) })
                Assert.Equal((route.Pattern, 401), (route.Pattern, (await Send(route, body, token)).Status));
        Assert.Equal(before, await Dump());
    }

    [Fact]
    public async Task An_unreadable_or_oversized_body_is_refused_and_changes_nothing()
    {
        // The token is a valid one, so a refusal here is owed to the body.
        var token = (await Seed()).token;
        var before = await Dump();
        // Only POST routes are tried, because Send passes no body on a GET.
        foreach (var route in Routes.Where(route => route.Method == "POST"))
            foreach (var body in Unreadable)
                Assert.True((await Send(route, body, token)).Status is 413 or 422, $"{route.Pattern} accepted {body}");
        Assert.Equal(before, await Dump());
    }

    [Fact]
    public async Task Wrong_types_huge_values_and_another_players_id_gain_nothing_and_reveal_nothing()
    {
        var (attacker, victim) = (await Seed(), await Seed());
        var victimId = victim.playerBasicInfo.userId;
        // Gives the victim an address whose first part can be searched for in the answers. It
        // precedes the dump because it changes the victim's row.
        await Post("register/user/update", new { userName = "Victim", userEmail = "secret@example.com" }, victim.token);
        // Only the victim's rows are compared, as the attacker's requests may rightly change the
        // attacker's own.
        var before = await Dump(ofPlayer: victimId);

        // The victim's id joins the wrong values as a bare number: an id of 7 is sent as
        // "userId":7, and so on for the other members.
        foreach (var route in Routes)
            foreach (var value in WrongValues.Append(victimId))
            {
                var answer = await Send(route, EveryMember(value), attacker.token, value);
                // Any answer below 500 will do, a refusal or a success; what counts is that the
                // server does not fail.
                Assert.True(answer.Status < 500, $"{route.Pattern} failed on {value}");
                Assert.DoesNotContain("secret@", answer.Text);
                Assert.DoesNotContain(victim.playerBasicInfo.refer_code, answer.Text);
            }

        Assert.Equal(before, await Dump(ofPlayer: victimId));
        var after = await RecordOf(attacker.token);
        // Compared with the record from seeding, so a loss would fail the test as well as a gain.
        Assert.Equal(Holdings(attacker), Holdings(after));
    }

    // Above, the first bad member ends most requests before anything is looked up. These are sound but for whose ids they name.
    [Fact]
    public async Task A_sound_request_that_names_another_players_things_neither_touches_nor_shows_them()
    {
        const string Phone = "8801799999999", Device = "victims-device", Email = "secret@example.com";
        // The victim gets a device id chosen here, so that the answers can be searched for it.
        var (attacker, victim) = (await Seed(subscribed: true), await Server.SeedPlayerAsync(Device, subscribed: true));
        var id = victim.playerBasicInfo.userId;
        await Post("register/user/update", new { userName = "Victim", userEmail = Email }, victim.token);
        // Written straight to the database, so that the victim has something worth taking: points
        // for a rank reward and a won treasure, whose serial goes into the body below.
        var treasure = await Server.ChangeAsync(call =>
        {
            var player = call.Db.Players.Find(int.Parse(id))!;
            (player.Phone, player.RankPoints) = (Phone, 50_000);
            var talkTime = TreasureRules.Current.Treasures.First(kind => kind.Type == "TalkTime");
            return call.Db.Add(new WonTreasure { PlayerId = player.Id, TreasureId = talkTime.Id, WonAt = call.Now }).Entity;
        });
        var body = Json.Write(new
        {
            userId = id,
            user_id = id,
            playerId = id,
            serial = treasure.Serial,
            exchangingType = "TalkTime",
            playerPhone = "01712345678",
            mobile = "8801712345678",
            userName = "Thief",
            rank = 1,
            itemId = "CnsPck_1",
            item_id = "CnsPck_1",
            gatewayName = "Gems",
            subscriptionPackageId = 1,
            match_type = "Solo",
            type = "play",
            map_id = 1,
            selectedCharacter = 1,
        });
        var before = await Dump(ofPlayer: id);

        foreach (var route in Routes)
        {
            // The victim's id also fills the placeholders of the address and the query of a GET.
            var answer = await Send(route, body, attacker.token, id);
            // The phone number is searched for without its first two digits, as 01799999999, which
            // finds it written with or without them.
            foreach (var secret in (string[])[Phone[2..], Device, Email, victim.token, victim.playerBasicInfo.refer_code])
                Assert.False(answer.Text.Contains(secret), $"{route.Pattern} reveals {secret}");
        }

        // Has to come before the victim's own claims below, which change these rows.
        Assert.Equal(before, await Dump(ofPlayer: id));
        Assert.Equal(422, (await Post("rank-reward-claim", body, attacker.token)).Status);
        // The same body works with the victim's token. This shows that the request was sound and
        // that the treasure and the reward were still there to claim after the attacker's tries.
        foreach (var path in (string[])["treasure/redemption", "rank-reward-claim"])
            Assert.Equal(200, (await Post(path, body, victim.token)).Code);
    }

    /// <summary>
    /// Turned into JSON so that two records compare by their contents and not by reference.
    /// </summary>
    private static string Holdings(PlayerInformationData record) =>
        Json.Write(new { record.playerAdvanceInfo, record.unlockedItems, record.totalBoostItems, record.statistics });

    /// <summary>
    /// The value is inserted as raw JSON: "-1" gives {"userId":-1,"user_id":-1,...}.
    /// </summary>
    private static string EveryMember(string value) => $"{{{string.Join(',', Members.Select(name => $"\"{name}\":{value}"))}}}";

    private Task<Answer> Send(Route route, string body, string token, string inAddress = "1")
    {
        // Escaping keeps the value within one segment of the address. It also turns a $ into %24,
        // which Regex.Replace would otherwise read as a substitution.
        var escaped = Uri.EscapeDataString(inAddress);
        var origin = route.IsSandbox ? Server.SandboxOrigin : Server.BackendOrigin;
        // The match is lazy, so a pattern with two placeholders has each replaced by itself and
        // keeps the text between them.
        var address = origin + Regex.Replace(route.Pattern, "{.*?}", escaped);
        return route.Method == "GET" ? Get($"{address}?number={escaped}&width={escaped}", token) : Post(address, body, token);
    }

    /// <summary>Every row of every table, or only those of one player.</summary>
    private Task<List<string>> Dump(string? ofPlayer = null) => Server.ChangeAsync(call =>
    {
        var rows = new List<string>();
        foreach (var table in call.Db.Model.GetEntityTypes())
        {
            // The column that ties a row to a player is PlayerId, or Id in the table of players
            // itself; null marks a table whose rows belong to no one player.
            var owner = table.FindProperty("PlayerId")?.Name ?? (table.ClrType == typeof(Accounts.Player) ? "Id" : null);
            if (ofPlayer is not null && owner is null) continue;

            // Reads the columns directly rather than through entities, so a change to any stored
            // column shows.
            using var query = call.Db.Database.GetDbConnection().CreateCommand();
            query.CommandText = $"SELECT * FROM {table.GetTableName()}";
            using var row = query.ExecuteReader();
            while (row.Read())
                if (ofPlayer is null || row[owner!].ToString() == ofPlayer)
                    rows.Add(string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)));
        }

        return rows;
    });
}
