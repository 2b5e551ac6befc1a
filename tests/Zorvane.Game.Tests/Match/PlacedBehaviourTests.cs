/*
 * Runs single behaviours in an empty scene, without a match, and pins the JSON form of the team
 * list. The scene tests build small entities by hand, spawn them and push the engine forward with
 * Runtime.Step, so time passes only by the given number of frames. Everything happens inside one
 * callback of the client, where the results are read straight from the widgets and entities.
 */
using Zorvane.Engine.Graphics;
using Zorvane.Engine.Physics;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Match;

/// <summary>The behaviours that a scene may carry beside the match.</summary>
public class PlacedBehaviourTests
{
    [Fact]
    public void A_chest_fills_only_while_a_fighter_stands_at_it_and_shows_the_treasure_on_offer_if_there_is_one()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        foreach (var treasureId in (int?[])[5, null])
        {
            var seen = game.Read(() =>
            {
                // The second round finds the holder of the first, so only its data is replaced.
                if (!TreasureBoxDataHolder.Exists) Scenes.SpawnBehaviour(new TreasureBoxDataHolder { IsEnabled = false });
                TreasureBoxDataHolder.Instance._availableTreasureData = treasureId is { } id ? new() { treasure_id = id } : null;
                var (bar, mesh, trigger) = (new Image(), new MeshRenderer(), Trigger.Sphere(1));
                var (box, burger) = (new Entity(), new Entity().Hidden());
                Scenes.Spawn(new Entity().With(mesh, trigger, new TresureNew(bar, mesh, trigger, box) { burgerBox = burger }));
                var fighter = Scenes.Spawn(new Entity { Tag = Tags.Character }.With(new Body { IsDriven = true }));
                // Moves the fighter, runs the frames and returns the fill of the bar to one
                // decimal.
                float FillAfter(int frames, float x)
                {
                    fighter.Position = new(x, 0, 0);
                    for (var frame = 0; frame < frames; frame++) Runtime.Step(0.021f);
                    return MathF.Round(bar.Fill, 1);
                }

                // The values are taken from left to right. 60 frames of 0.021 s fill 0.6, another
                // 60 at distance 9, outside the radius of 1, add nothing, and 45 more fill it.
                // Only then are the two boxes read.
                var seen = (FillAfter(60, 0), FillAfter(60, 9), FillAfter(45, 0), box.IsActive, burger.IsActive);
                // Otherwise this fighter would still stand at the origin, where the next chest
                // appears.
                fighter.Destroy();
                return seen;
            });

            Assert.Equal((0.6f, 0.6f, 1, false, treasureId is not null), seen);
        }
    }

    [Fact]
    public void The_small_behaviours_do_their_one_thing()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var (caption, count) = (new Label("Pause", Theme.Text.Body), new Label("", Theme.Text.Body));
            var pause = new Widget().Holding(caption).Add(new StartButtonController());
            pause.PauseOrResume();
            Assert.Equal(("Resume", 0), (caption.Text, Time.Scale));
            // Resuming is also needed for the rest of the test, which relies on time running.
            pause.PauseOrResume();
            Assert.Equal(("Pause", 1), (caption.Text, Time.Scale));

            Scenes.SpawnBehaviour(new PlayerDeathCounter(count));
            // Only one counter may exist, so the second is destroyed as soon as it is spawned.
            Assert.True(Scenes.SpawnBehaviour(new PlayerDeathCounter(count)).IsDestroyed);

            Scenes.SpawnBehaviour(new FirstMatch());
            Scenes.SpawnBehaviour(new ShowRealTimePlayer(count));
            Scenes.Spawn(new Entity().With(new MonsterWaypoints()).Holding(
                new Entity { Tag = "AI", LocalPosition = new(1.234f, 7, 5.678f) }, new Entity { Tag = "Client" }));
            for (var frame = 0; frame < 10; frame++) Runtime.Step(0.02f);

            Assert.Equal(("2", ""), (count.Text, Scenes.Current));
            // The written points lose their height, so Y 7 becomes 0, and Z is rounded to two
            // decimals while X keeps its three. White space is stripped before comparing.
            Assert.Equal(
                """{"allWayPoints":[{"asVector":[1.234,0,5.68]},{"asVector":[0,0,0]}]}""",
                string.Concat(File.ReadAllText(MonsterWaypoints.FilePath).Where(letter => !char.IsWhiteSpace(letter))));
        });
    }

    [Fact]
    public void The_team_list_keeps_its_wire_form()
    {
        // The null name checks that missing text is written as an empty string.
        var json = Json.Write(new ZorvaneAllTeams([new([new() { _name = null!, _spawnPosition = new(1, 0.5f, -2) }])]));

        // The start of the text pins field names, their order and the type as a number. Renaming
        // or moving a field breaks this.
        Assert.StartsWith("""{"_teams":[{"_teamPlayers":[{"_playerType":0,"_teamCode":0,"_teamPosition":0,""", json);
        Assert.Contains(""","_userId":"","_name":"","_level":"",""", json);
        Assert.Contains(""","_animationId":0,"_spawnPosition":{"x":1,"y":0.5,"z":-2},"_opponentKillCount":0,""", json);
        Assert.EndsWith(""","_hasSpeedBoost":false,"_iWonTreasure":false}]}]}""", json);
    }
}
