/*
 * Checks how typed values are read, written, increased and cleared on a player and a room, all
 * inside one Do call on a client in an empty scene. The steps build on each other, so their order
 * matters.
 */
using System.Numerics;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Rooms;

namespace Zorvane.Game.Tests.Multiplayer;

public sealed class RoomUtilityTests
{
    [Fact]
    public void Absent_values_read_as_defaults_a_wrong_type_fails_and_clearing_spares_the_listed_keys()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var player = RoomClient.Main.LocalPlayer;
            Assert.Equal(("", 0, Vector3.Zero), (RoomUtility.GetPlayerProperties<string>(player, "name"),
                RoomUtility.GetPlayerProperties<int>(null, "scores"), RoomUtility.GetRoomProperties<Vector3>("spot")));
            // An absent count starts from zero, so adding 5 returns 5.
            Assert.Equal(5, RoomUtility.IncreaseRoomProperties("count", 5));

            RoomUtility.SetPlayerProperties(player, "health", 100f);
            RoomUtility.SetPlayerProperties(player, "map_id", RoomEnums.Map.Chattogram);
            RoomUtility.IncreasePlayerProperties(player, "health", 0.5f);
            // A stored enum can be read as its number, but a stored float cannot be read as an
            // int.
            Assert.Equal(2, RoomUtility.GetPlayerProperties<int>(player, "map_id"));
            Assert.Throws<InvalidCastException>(() => RoomUtility.GetPlayerProperties<int>(player, "health"));

            RoomUtility.ClearPlayerProperties(player, ["health"]);
            // The listed health survives as 100 + 0.5 = 100.5, while map_id is gone.
            Assert.Equal([new("health", 100.5f)], player.Properties.ToArray());
        });
        game.WaitLog("Type should be : Single");
    }
}
