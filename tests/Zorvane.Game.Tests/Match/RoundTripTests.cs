/*
 * Takes two separately started clients from the menu into one solo match, lets scripted newcomers
 * play it to the results, and follows both back to the menu. On the way it compares the boost
 * stock, the roster and the account on the server with what each client holds.
 */
using Zorvane.Game.Tests.Multiplayer;

namespace Zorvane.Game.Tests.Match;

public class RoundTripTests
{
    [Fact]
    public void Two_strangers_go_from_the_menu_through_one_solo_match_and_back_by_the_real_controls()
    {
        using var rig = new Rig();
        GameClient[] players = [rig.InMenu(), rig.InMenu()];
        foreach (var (seed, player) in players.Index())
        {
            var stock = player.SavedPlayer.totalBoostItems;
            player.GetReady();
            // Armour is chosen before the match starts, so exactly one armour boost should be gone
            // from the stock once the drop point is offered.
            player.Do(() => GameModeHandler.Instance._boostItemSelectedForGame.Armor._isSelected = true);
            player.StartMatch();
            player.WaitText("Pick your drop point");
            stock.totalArmorBoost--;
            Assert.Equal(Json.Write(stock), Json.Write(player.SavedPlayer.totalBoostItems));
            player.Do(() => Scenes.SpawnBehaviour(new Newcomer(seed)));
        }

        // The countdown is read on one client and the closed room on the other, so the closing
        // must have reached both.
        players[0].WaitUntil(() => GameManager.Instance._lobbyTime == 7);
        Assert.False(players[1].Read(() => RoomClient.Main.Room!.IsOpen));
        players[0].WaitPhase(MatchPhase.ShowingResults);
        rig.Sleep(2);

        foreach (var player in players)
        {
            Assert.Equal("2×P 26×b 12m", LobbyTests.Roster(player));
            player.Click("Continue");
        }

        foreach (var player in players)
        {
            // Each player must be back in a room under their own code, no longer in the shared
            // one.
            player.WaitRoom("Solo_" + player.Code());
            var account = player.AccountOnServer();
            Assert.Equal(1, account.statistics.totalBattlesPlayed);
            Assert.Equal(account.playerAdvanceInfo.totalCoin, player.SavedPlayer.playerAdvanceInfo.totalCoin);
        }
    }
}
