/*
 * Checks the older profile and leaderboard endpoints, whose requests name a player by id while the
 * token says who is asking. Acting on someone else's id has to be refused, and showing another
 * player must leave out the private parts. The answers are read through the older response types,
 * so a changed shape fails here as well.
 */
namespace Zorvane.Server.Tests;

public class OlderMenuEndpointTests : ServerTest
{
    [Fact]
    public async Task The_older_profile_endpoints_answer_only_for_the_caller_and_show_others_without_private_parts()
    {
        var (player, other) = (await Seed(), await Seed());
        // Records carry ids as texts, while some of these requests send them as numbers.
        var (mine, theirs) = (long.Parse(player.playerBasicInfo.userId), long.Parse(other.playerBasicInfo.userId));

        var own = (await Post("player/show", new { userId = mine }, player.token)).As<OtherPlayerInfo>();
        Assert.Equal(player.playerBasicInfo.userId, own.playerBasicInfo.userId);
        Assert.Equal(422, (await Post("player/show", new { userId = theirs }, player.token)).Status);
        Assert.Equal(422, (await Post("profile/update", new { userId = $"{theirs}", username = "Hijacked" }, player.token)).Status);
        // The id is the caller's own, so it is the name that is refused: three letters fail where
        // the six of the next request pass.
        Assert.Equal(422, (await Post("profile/update", new { userId = $"{mine}", username = "abc" }, player.token)).Status);
        var renamed = await Post("profile/update", new { userId = $"{mine}", username = "Rupali" }, player.token);
        Assert.Equal("Rupali", renamed.Record.playerBasicInfo.userName);
        // A status of 422 alone would not prove that the other player kept their name, so the
        // record is read again.
        Assert.Equal(other.playerBasicInfo.userName, (await RecordOf(other.token)).playerBasicInfo.userName);

        var shown = await Post("show-other-profile", new { userId = mine }, other.token);
        Assert.Equal(("Rupali", 200), (shown.As<OtherPlayerInfo>().playerBasicInfo.userName, shown.Code));
        // The same answer must also be readable as a whole player record, not only in the older
        // shape above.
        Assert.Equal("Rupali", shown.Record.playerBasicInfo.userName);
        Assert.DoesNotContain(player.token, shown.Text);
        Assert.DoesNotContain(player.playerBasicInfo.refer_code, shown.Text);
        Assert.Equal(404, (await Post("show-other-profile", new { userId = 999_999_999 }, other.token)).Code);
    }

    [Fact]
    public async Task The_older_boards_give_solo_figures_as_texts_duo_ones_as_numbers_and_the_callers_duo_place()
    {
        var player = await Seed();
        var board = await Post("leaders", new { userId = long.Parse(player.playerBasicInfo.userId) }, player.token);
        // This reply must have no code member at all.
        Assert.DoesNotContain("\"code\"", board.Text);
        var reply = board.As<LeaderBoardResponse>();
        Assert.NotEmpty(reply.topLeaders);
        // The kills are a text that must still read as a number, and the level is a text that must
        // not be empty.
        Assert.All(reply.topLeaders, leader => Assert.True(int.TryParse(leader.totalKill, out _) && leader.level.Length > 0));
        Assert.NotEmpty(reply.duoTopLeaders);
        // A new player is not among the leaders and is placed right after them: below ten leaders
        // the place is 11.
        Assert.Equal((reply.duoTopLeaders.Count + 1, player.playerBasicInfo.userName),
            (reply.duoMyPossition.position, reply.duoMyPossition.name));

        Assert.False((await Post("check-refer-gems", new { }, player.token)).As<checkReferGems>().status);
        Assert.Equal(200, (await Post("missions", new { }, player.token)).Code);
    }
}
