/*
 * Plays one match between two subscribed players from lobby to results and checks the reports each
 * of them sends. It starts a rig of its own, as the match has to run to its end. Reported and
 * Members then turn the recorded requests into one line of text per player, which is compared
 * whole.
 */
using System.Buffers.Text;
using System.Text.Json.Nodes;
using static Zorvane.Game.Tests.Characters.Stage;

namespace Zorvane.Game.Tests.Characters;

public sealed class ResultTests
{
    [Fact]
    public void Boosts_apply_on_landing_and_each_player_reports_once_with_the_treasure_only_from_the_survivor()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2, subscribed: true);
        var (winner, loser) = (players[0], players[1]);
        players.EnterLobby(MatchSetup.Quiet);
        winner.Do(() =>
        {
            var boosts = GameModeHandler.Instance._boostItemSelectedForGame;
            (boosts.Armor._isSelected, boosts.Armor._value, boosts.Ammo._isSelected, boosts.Ammo._value) = (true, 75, true, 40);
        });
        foreach (var player in players)
        {
            player.WaitLanded();
            player.Do(() =>
            {
                // Both players get the same treasure, so its absence from the loser's report comes
                // from losing and not from missing data.
                TreasureBoxDataHolder.Instance._availableTreasureData =
                    new() { treasure_id = 5, treasure_type = "Burger", campaign_id = 3 };
                Own.TreasureWonCount = 1;
            });
        }

        rig.Sleep(0.1);
        winner.Do(() =>
        {
            // The ammo boost adds to the gun's own rounds: 50 + 40 is 90.
            Assert.Equal((75, 90), (Own.Armor, Own.CharacterWeapon.ActiveWeapon!.WeaponConfig._ammoCount));
            Assert.False(GameModeHandler.Instance._boostItemSelectedForGame.Armor._isSelected);
            MatchDriving.Kill(GameManager.Instance._characters.Single(character => character != Own));
        });
        foreach (var player in players) player.WaitPhase(MatchPhase.ShowingResults);
        // This asks for a report that has already gone out; a second request would break the
        // Assert.Single in Members.
        winner.Do(() => Own.SendGameOverDataToServer(true, false, 1));
        rig.Sleep(0.1);

        Assert.Equal("Custom true 1 1 1 5 Burger | 2 1", Reported(winner));
        // The two spaces before the bar surround an empty treasure_type.
        Assert.Equal("Custom false 0 0 0 0  | 2 0", Reported(loser));
    }

    private static string Reported(GameClient player) =>
        Members(player, "game-over", "match_type", "win_status", "playerRankInCurrentMatch", "totalOpponentsKilled",
            "totalTreasureWon", "treasure_id", "treasure_type")
        + " | " + Members(player, "store-player-mission-progress", "player_position", "win_status");

    private static string Members(GameClient player, string path, params string[] names)
    {
        var body = JsonNode.Parse(Assert.Single(player.Wire.To(path)).Body)!;
        // A signed body carries its fields in a token of three parts divided by dots; the middle
        // one is the JSON, in Base64Url.
        if (body["token"] is { } signed) body = JsonNode.Parse(Base64Url.DecodeFromChars(signed.ToString().Split('.')[1]))!;
        return string.Join(' ', names.Select(name => body[name]));
    }
}
