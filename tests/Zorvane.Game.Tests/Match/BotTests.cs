/*
 * Puts bots and monsters into prepared situations and waits for what their own input makes them
 * do: fetch a medkit, spare a teammate or attack an enemy. Bot is the second character in the
 * match's list, after the local player. Each situation is set up inside one player.Do, and the
 * outcome is then read from health, death and kill counts.
 */
using Halvorn.Zorvane.InputSystems;
using Zorvane.Engine.Navigation;
using Zorvane.Engine.Physics;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public class BotTests
{
    private static Character Bot => GameManager.Instance._characters[1];

    [Fact]
    public void A_bot_rounds_a_wall_for_a_medkit_and_then_turns_on_an_enemy_but_never_on_a_teammate()
    {
        using var rig = new Rig();
        var player = rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 })[0];
        rig.Sleep(1);

        // A bare yard outside the city: a wall between the bot and a medkit, and the player out of sight.
        player.Do(() =>
        {
            // The ground box is 2 high and centred at -1, so its top is at 0. The wall runs from Z
            // -4 to 4 at X 125, between the bot at 123 and the medkit at 127, so the straight way
            // is blocked and the bot has to go round an end.
            Obstacle[] yard =
            [
                Obstacle.Box(new(125, -1, 0), new(40, 2, 60), 0, Layers.Ground),
                Obstacle.Box(new(125, 1, 0), new(0.4f, 2, 8), 0, Layers.Scene),
            ];
            Scenes.SpawnBehaviour(new ObstacleSet(yard));
            CheckPositionFromPivot.Instance.RandomZone(125, 0);
            // The mesh covers just the yard, and it is in place before the bot's input is
            // initialised again below.
            NavigationMesh.Current = NavigationMesh.Bake(new(105, -30), new(145, 30), yard);
            (Own.Entity.Position, Bot.Entity.Position, Bot.Health) = (new(125, 0, 28), new(123, 0, 0), 10);
            SpawnPickupTemplate.Create(PickupTuning.Medkit, new(127, 0, 0), Layers.BotPickup, new(127, 0, 0));
            // The input still holds an enemy from the city. It is destroyed and cleared before
            // Initialize, so that the bot starts afresh in the yard.
            var input = Bot.Owner.Get<AIInputSystem>();
            input._aiEnemy!.Owner.Destroy();
            input._aiEnemy = null;
            input.Initialize(Bot, Bot.CharacterMovement);
        });
        // Health starts at 10, so any rise shows that the bot reached the medkit and used it.
        player.WaitUntil(() => Bot.Health > 10, within: 8);

        // With the player's team code the bot must leave the player unhurt at 4 metres for a
        // second. The same bot is then given code 1 and must kill.
        player.Do(() => (Bot.PlayerConfig._teamCode, Own.Entity.Position) = (0, Bot.Entity.Position + new Vector3(4, 0, 0)));
        rig.Sleep(1);
        Assert.Equal(0, player.Read(() => Own.MaxHealth - Own.Health));

        player.Do(() => (Bot.PlayerConfig._teamCode, Own.Entity.Position) = (1, Bot.Entity.Position + new Vector3(2, 0, 0)));
        player.WaitUntil(() => Own.IsDead, within: 8);
        Assert.Equal(1, player.Read(() => Bot.OpponentKillCount));
    }

    [Fact]
    public void Every_monster_is_made_from_its_own_template_and_hunts_a_player_down()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        players.EnterLobby(new(GameMode.Survival));
        player.WaitPhase(MatchPhase.InPlay);
        player.Do(() =>
        {
            // Index 0 is the player. Of the rest, the first of each CharacterType is kept and the
            // others are killed: from A, A, B remain one A and one B.
            var monsters = GameManager.Instance._characters[1..];
            var kept = monsters.DistinctBy(monster => monster.CharacterType).ToList();
            monsters.Except(kept).ToList().ForEach(monster => Kill(monster, byZone: true));
            Own.Health = 10_000;
            CheckPositionFromPivot.Instance.RandomZone(-50, 0);
        });
        player.WaitLanded();

        foreach (var model in Enum.GetValues<MonsterModel>())
        {
            // The hunter is the first living character after the player. Killing it at the end of
            // each round moves the next one up, so the monsters must stand in the list in the
            // order of MonsterModel.
            static Character Hunter() => GameManager.Instance.AliveCharacters[1];
            var (name, damage) = player.Read(() => (Hunter().Name, Hunter().CharacterWeapon.ActiveWeapon!.Damage));
            Assert.Equal((model.ToString().ToUpperInvariant(), WeaponTuning.AttackOf(model)._damage), (name, damage));

            var health = player.Read(() => Own.Health);
            player.Do(() => Own.Entity.Position = OpenSpotNear(Hunter().Entity.Position));
            player.WaitUntil(() => Own.Health < health, within: 10, $"a blow from the {model}");
            player.Do(() => Kill(Hunter(), byZone: true));
        }
    }

    /// <summary>
    /// Tries 24 directions, 15 degrees apart, and takes the first where a ray of 6 metres meets no
    /// scenery, one metre more than the 5 used. If all are blocked, First throws.
    /// </summary>
    private static Vector3 OpenSpotNear(Vector3 place) => place + 5 * Enumerable.Range(0, 24)
        .Select(turn => Vector3.Transform(Vector3.UnitZ, Maths.Yaw(turn * 15)))
        .First(way => !PhysicsWorld.Raycast(place + Vector3.UnitY, way, 6, Layers.Mask(Layers.Scene), out _));
}
