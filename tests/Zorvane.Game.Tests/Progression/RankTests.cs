/*
 * Follows rank progress from a finished match to the rewards it pays, and checks how the rank
 * track is positioned and drawn. The first test plays a real match with two clients, the second
 * reports wins directly to the server to climb quickly, and the third scripts replies that the
 * game's own tables do not cover. Page reads the track's current card, counted from 0, out of the
 * open window.
 */
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class RankTests
{
    private static int Page(GameClient game) =>
        game.Read(() => Scenes.FindAll<RankRewardsWindowController>().Single()._track.Page);

    [Fact]
    public void A_match_played_to_its_end_moves_the_rank_the_missions_the_event_and_the_season_and_each_pays_once()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(MatchSetup.Quiet, count: 2, subscribed: true);
        var game = players[0];
        // Killing the sole opponent ends the match, and both clients must reach the results before
        // they leave.
        game.Do(() => MatchDriving.Kill(GameManager.Instance._characters.Single(character => character != MatchDriving.Own)));
        foreach (var player in players) player.WaitPhase(MatchPhase.ShowingResults);
        players.LeaveMatch();
        // The coins are noted before any claim, so the later check sees just the 200 from the rank
        // and the 150 from the mission.
        var coins = game.Settled().Open("OnClick_BackButton").Open("Ranks").SavedPlayer.playerAdvanceInfo.totalCoin;
        game.AssertShows("Bronze", "#2", "59/540");

        game.Open("Claim").AssertShows("Congratulation", "200 coins added to your account");
        game.Open("CLOSE").Open("Claim").WaitText("2 Ammo");
        // Both earned rewards are taken by now, so no Claim button may be left.
        Assert.False(game.Open("CLOSE").CanClick("Claim"));

        game.Open("OnClick_CloseButton").Open("Missions").AssertShows("Mission Completed!\nClaim the reward now");
        game.Open("OnClick_ClaimButton").AssertShows("Success", "150 coins added to your account");
        game.AbsentScreen(ScreenIds.Missions);
        Assert.Equal(coins + 350, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        game.Open("CLOSE").Open("Missions").AssertShows("You have claimed the reward successfully");

        game.Open("OnClick_BackButton").Open("OnClick_SeasonalEventButton").AssertShows("Collect", "1/10", "1/8", "1/3");
        game.Open("OnClick_CloseButton").Open("OnClick_LeaderboardButton");
        Assert.Equal("1", game.Read(() => Scenes.FindAll<LeaderboardWindowController>().Single()._ownRow._score.Text));
    }

    [Fact]
    public void The_track_turns_to_the_rank_when_that_comes_last_and_stops_on_the_last_card_at_the_top()
    {
        using var game = InMenu();
        game.WinMatches(4);
        // Delays the rank by a second so that the reward cards arrive first; the track must still
        // turn once the rank is known.
        game.Wire.Lag("get-player-rank", 1);
        Assert.Equal(7, Page(game.Open("Ranks")));
        Assert.Equal(1, game.Texts.Count(text => text == "Gold"));
        game.Open("OnClick_InfoButton").AssertShows("Win a match", "50");

        game.Open("OnClick_InfoPopupCloseButton").WinMatches(60);
        // Page 29 is the thirtieth card, matching "#30", and at the top there is no next badge to
        // name.
        Assert.Equal(29, Page(game.Open("OnClick_CloseButton").Open("Ranks")));
        game.AssertShows("#30");
        game.AbsentText("Next badge");
    }

    [Fact]
    public void Unknown_badges_and_rewards_are_drawn_plainly_and_the_first_tag_of_an_id_wins()
    {
        using var game = InMenu();
        // Badge 99 matches none of the cards below and the rank is negative, yet the window has to
        // open.
        game.Answer("get-player-rank", new { player_progress = new { badge_Id = 99, next_badge_id = 1, rank = -3 } });
        game.Answer("get-rank-rewards", new RankRewardItemData[]
        {
            new() { rank = 5, badge_id = 1, badge_name = "Plain", reward_id = "GmsPck_Wpn" },
            new() { rank = 6, badge_id = 1, badge_name = "Unheaded", reward_id = "mystery" },
            new() { badge_id = 40, reward_id = "replaced_with_coins", reward_amount = "9", locked = true, claimable = true },
        });
        game.Open("Ranks").AssertShows("Plain", "Weapon", "Reward", "9 Coins");
        game.AbsentText("Unheaded");
        Assert.False(game.CanClick("OnClick_RankRewardClaimButton"));
    }
}
