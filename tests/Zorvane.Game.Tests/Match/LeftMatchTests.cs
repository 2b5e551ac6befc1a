using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Match;

/// <summary>What a match leaves behind once its player is back in the menu: nothing for the menu to carry to the next one.</summary>
public class LeftMatchTests
{
    [Fact]
    public void A_left_match_is_let_go_on_either_map()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];

        foreach (var map in new[] { Map.Dhaka, Map.Chattogram, Map.Dhaka })
        {
            players.EnterLobby(MatchSetup.Quiet with { Map = map });
            player.WaitLanded();
            var match = player.Read(() => Scenes.Roots.Where(root => !root.SurvivesScenes).Select(root => new WeakReference(root))
                .Append(new WeakReference(GameManager.Instance)).Append(new WeakReference(GameManager.Instance.LocalPlayerCharacter))
                .ToArray());
            players.LeaveMatch();

            player.Do(() =>
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
            });
            Assert.Empty(match.Where(reference => reference.IsAlive).Select(reference => reference.Target?.ToString()));
        }
    }
}
