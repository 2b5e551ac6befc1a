/*
 * Checks small, unrelated pieces of the older game: a prototype bot, the match record built from
 * save files, a turntable, a cache clearer, the experience table and a few one-purpose behaviours.
 * Most tests start an empty scene and spawn just what they need. Where time matters without real
 * input, they call Runtime.Step inside a single Read, so the test sets the pace. Results are often
 * gathered as short strings and compared in one go, which shows the whole sequence when one stage
 * differs.
 */
using Halvorn.Zorvane.DevTools;
using Halvorn.Zorvane.Sponsorship;

namespace Zorvane.Game.Tests.Older;

public class LeftoverTests
{
    [Fact]
    public void The_prototype_bot_heals_at_a_known_pack_inside_its_zone_only_when_hurt()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var seen = game.Read(() =>
        {
            NavigationMesh.Current = NavigationMesh.Bake(new(-40, -40), new(40, 40), []);
            // The sphere of 20 is how far the bot notices packs, while its zone reaches only 8
            // from the origin. A pack at x = 14 is therefore noticed but out of bounds, and one at
            // x = 3 is both noticed and allowed.
            var bot = Scenes.Spawn(new Entity("Bot") { Position = new(0, 0.7f, 0) }.With(Trigger.Sphere(20), new FirstAI()))
                .Get<FirstAI>();
            // The tag comes from FirstAI itself, so the test and the bot agree on what counts as a
            // health pack.
            Entity Pack(float x) => Scenes.Spawn(new Entity { Tag = FirstAI.HealthPackTag, Position = new(x, 0, 1) }
                .With(new Body { IsDriven = true }));
            void Pass(float seconds)
            {
                for (var time = 0f; time < seconds; time += 0.02f) Runtime.Step(0.02f);
            }

            Pass(0.1f);
            var outside = Pack(14);
            Pass(6);
            // The bot starts hurt, at 50. The pack at 14 stays untouched after six seconds and the
            // bot's destination never left the zone of 8, so health is still 50.
            var seen = new List<string> { $"{bot.botAIParameters.Health} {outside.IsActive} {bot.destination.Flat().Length() <= 8}" };

            // At full health even the near pack is left alone, though both packs are now in the
            // bot's list, hence "100 True 2".
            bot.botAIParameters = bot.botAIParameters with { Health = 100 };
            var inside = Pack(3);
            Pass(6);
            seen.Add($"{bot.botAIParameters.Health} {inside.IsActive} {bot.allHealthPacks.Count}");

            // One point below 100 already counts as hurt. Calling CaculateDesire makes the bot
            // choose at once rather than whenever it would next do so by itself.
            bot.botAIParameters = bot.botAIParameters with { Health = 99 };
            bot.CaculateDesire();
            Pass(1);
            // After one second the pack is the destination but not yet taken, so this catches the
            // decision apart from the healing.
            seen.Add($"{bot.destination == inside.Position} {inside.IsActive}");
            Pass(8);
            // On arrival health is back at 100, the used pack is switched off and leaves the list,
            // and the far pack remains as its one entry.
            seen.Add($"{bot.botAIParameters.Health} {inside.IsActive} {bot.allHealthPacks.Count} {outside.IsActive}");
            return seen;
        });

        Assert.Equal(["50 True True", "100 True 2", "True True", "100 False 1 True"], seen);
    }

    [Fact]
    public void The_older_match_record_counts_missing_saves_as_empty_and_applies_the_saved_boosts()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var (fresh, boosted) = game.Read(() =>
        {
            static string Figures(PlayerData data) =>
                $"{data.armor} {data.speed} {data.ammo} {data.range} {data.xpMultiplier} {data.statistics.totalXP} {data.playerInfo.userID}";
            // Built before this test saves anything, so the figures are the plain arguments: armor
            // 10, speed 16, ammo 30 and range 2, with no experience.
            var fresh = Figures(new PlayerData(ZorvanePlayerType.ZorvanePlayer, 100, 10, 16, 0, 30, 2, 0, -1, 5));
            JsonSaveLoadManager.SaveToJsonGameBoostItems(new()
            {
                armorBoost = true, speedBoost = true, ammoBoost = true, rangeBoost = true, xpMultiplier = true,
            });
            JsonSaveLoadManager.SaveToJsonStatistics(new() { totalXP = 77 });
            // The arguments are the same as before, so the changes come from the save files alone:
            // armor goes from 10 to 50, speed from 16 to 18, ammo from 30 to 130 and range from 2
            // to 7.
            return (fresh, Figures(new PlayerData(ZorvanePlayerType.ZorvanePlayer, 100, 10, 16, 0, 30, 2, 0, -1, 5)));
        });

        Assert.Equal("10 16 30 2 False 0 ", fresh);
        Assert.Equal("50 18 130 7 True 77 ", boosted);
    }

    [Fact]
    public void The_prototype_bot_ends_its_hiding_once_it_arrives_with_or_without_a_hiding_place_in_range()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var seen = game.Read(() =>
        {
            NavigationMesh.Current = NavigationMesh.Bake(new(-40, -40), new(40, 40), []);
            // The small sphere plays no part in finding sheds here: the hiding places are put into
            // the bot's list by hand.
            var bot = Scenes.Spawn(new Entity("Bot") { Position = new(0, 0.7f, 0) }.With(Trigger.Sphere(1), new FirstAI()))
                .Get<FirstAI>();
            var seen = new List<string>();
            void HideAndPass()
            {
                bot.MoveToHide();
                var goal = bot.destination.Flat();
                // Read before any step runs, because MoveToHide sets both the flag and the
                // destination at once. The second value tells whether the near shed was chosen,
                // the third whether the goal lies within 8 of the origin.
                seen.Add($"{bot.hiding} {goal == new Vector3(4, 0, -3)} {goal.Length() <= 8}");
                // Eight seconds are enough to walk at most 8 units and arrive, and arriving is
                // what ends the hiding.
                for (var time = 0f; time < 8; time += 0.02f) Runtime.Step(0.02f);
                seen.Add($"{bot.hiding}");
            }

            Runtime.Step(0.02f);
            // At (35, 35) this shed is about 49 units away, far beyond the zone of 8; the near
            // one, at (4, -3), is only 5 away.
            bot.allHidingPlaces.Add(Scenes.Spawn(new Entity("FarShed") { Position = new(35, 0, 35) }));
            HideAndPass();
            var shed = Scenes.Spawn(new Entity("Shed") { Position = new(4, 0, -3) });
            bot.allHidingPlaces.Add(shed);
            HideAndPass();
            return seen;
        });
        // The far shed is out of range, so the first time it hides somewhere in its zone; then in the near shed.
        Assert.Equal(["True False True", "False", "True True True", "False"], seen);
    }

    [Fact]
    public void The_older_match_record_reads_the_saved_player_counts_a_damaged_save_as_empty_and_starts_the_tutorial_afresh()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        // Builds the record from the same arguments each time, so any difference between two
        // records comes from the save files or the open scene.
        static PlayerData Record() => new(ZorvanePlayerType.ZorvanePlayer, 100, 10, 16, 0, 30, 2, 0, -1, 5);
        static string Figures(PlayerData data) => $"{data.armor} {data.statistics.totalXP} {data.gameType} "
            + $"{data.boosts.heavyBooster} {data.boosts.meleeBooster} {data.boosts.lightBooster} "
            + $"{data.playerInfo.playerName == "Asha"}";
        void Save() => game.Do(() =>
        {
            JsonSaveLoadManager.SaveToJsonGameBoostItems(new()
            {
                armorBoost = true, heavyBooster = 111, meleeBooster = 101, lightBooster = 104,
            });
            JsonSaveLoadManager.SaveToJsonStatistics(new() { totalXP = 77 });
            JsonSaveLoadManager.SaveToJsonPlayerInfo(new() { playerName = "Asha", gameType = 1 });
        });

        Save();
        var saved = game.Read(() => Figures(Record()));
        var damaged = game.Read(() =>
        {
            // Each save is cut off in mid-object under both extensions, so no intact copy is left
            // whichever one the loader opens.
            foreach (var name in new[] { "BoostingItems", "Statistics", "PlayerInfo" })
            {
                foreach (var extension in new[] { ".json", ".dat" })
                    File.WriteAllText(JsonSaveLoadManager.GetDataPath(name + extension), "{ \"totalXP\": ");
            }
            return Figures(Record());
        });
        // The good saves are put back before the tutorial level opens. Otherwise the zeros read
        // there could be blamed on the damage.
        Save();
        game.OpenScene(SceneNames.TutorialLevel);
        var tutorial = game.Read(() => Figures(Record()));

        Assert.Equal("50 77 1 111 101 104 True", saved);
        Assert.Equal("10 0 0 0 0 0 False", damaged);
        // In the tutorial level the intact saves are passed over: armor stays 10, experience and
        // game type are 0 and the name is not taken. The three boosters get the level's own 106,
        // 102 and -1 in place of the saved 111, 101 and 104.
        Assert.Equal("10 0 0 106 102 -1 False", tutorial);
        Assert.True(game.HasLogged("The save file Statistics is damaged."));
    }

    [Fact]
    public void Dragging_across_the_turntable_turns_it_and_the_cache_clearer_forgets_the_downloaded_pictures()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            // The folder is filled before Chache is spawned, so its absence at the end is the
            // clearer's work. Only the folder's existence is checked, so the bytes need not form a
            // picture.
            Directory.CreateDirectory(AdSlot.CacheFolder);
            File.WriteAllBytes(Path.Combine(AdSlot.CacheFolder, "billboard.jpg"), [1, 2, 3]);
            var eye = Scenes.Spawn(new Entity("Eye") { Position = new(0, 1, -10) }.With(new Camera()));
            eye.LookAt(new(0, 1, 0));
            Scenes.Spawn(new Entity("Turntable").With(new Body { Radius = 1, Height = 2 }, new RayCastTest()));
            Scenes.Spawn(new Entity().With(new Chache()));
        });
        float Yaw() => game.Read(() => Maths.Heading(((Entity)SceneSearch.Named("Turntable")!).Forward));
        // The pauses let the game run frames between press, move and release, so that it sees a
        // drag and not one merged change.
        void Drag(float fromX, float toX)
        {
            game.Move(fromX, 360);
            game.Down(Key.MouseLeft);
            game.Sleep(0.1);
            game.Move(toX, 360);
            game.Sleep(0.1);
            game.Up(Key.MouseLeft);
            game.Sleep(0.1);
        }

        // Starts on the turntable, which the camera looks at from ten units away. The second drag
        // is just as long but starts at 1100, beside it, and must leave the heading as it was.
        Drag(640, 660);
        var turned = Yaw();
        Drag(1100, 1120);
        // A drag of 20 pixels to the right gives about -17.45 in the unit that Heading returns;
        // the sign shows which way it turns.
        Assert.Equal(-2 * 500 * MathF.PI / 180, turned, 0.01f);
        Assert.Equal(turned, Yaw(), 0.001f);
        Assert.False(game.Read(() => Directory.Exists(AdSlot.CacheFolder)));
    }

    /// <summary>
    /// The rows sit on the edges of the bands: ranks 0 and 1 share 70, 6 and 10 share 20, 11 and 20
    /// share 10, and 21 drops to 5. Between the first two bands, 60 at rank 2 and 30 at rank 5 fit
    /// a fall of ten for each rank.
    /// </summary>
    [Theory]
    [InlineData(0, 70)]
    [InlineData(1, 70)]
    [InlineData(2, 60)]
    [InlineData(5, 30)]
    [InlineData(6, 20)]
    [InlineData(10, 20)]
    [InlineData(11, 10)]
    [InlineData(20, 10)]
    [InlineData(21, 5)]
    public void Experience_falls_with_the_rank_reached(int rank, int experience) =>
        Assert.Equal(experience, Constants.XPByRank(rank));

    [Fact]
    public void The_small_leftovers_do_their_one_thing()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var seen = game.Read(() =>
        {
            var seen = new List<string> { $"{Constants.GetColor(8) == Color.Black} {Constants.GetColor(3) == new Color(255, 235, 4)}" };
            Scenes.SpawnBehaviour(new EventManager());
            var comeBack = Scenes.Spawn(new Entity("Gone")).Hidden();
            // Disable works in reverse: when its own entity is switched off, the hidden one it was
            // given comes on. That happens further down, at SetActive(false).
            var (disabled, holder) = (Scenes.Spawn(new Entity().With(new Disable(comeBack))), Scenes.Spawn(new Entity("Bars")));
            var counter = Scenes.Spawn(new Entity()).Add(new ForceUpdate(() => new Entity("Bar"), holder));
            var parent = Scenes.Spawn(new Entity { Position = new(5, 0, 5) }.With(new ResetPlayerPos()));
            var enemies = Enumerable.Range(0, 7).Select(_ => Scenes.Spawn(new Entity()).Hidden()).ToArray();
            Scenes.Spawn(new Entity().With(new RandomSpawnEnemy(enemies), new EventTester()));
            disabled.SetActive(false);
            // One press is enough. Over the frames that follow the counter climbs to 105, yet the
            // holder ends up with a single bar.
            counter.CallBtn();
            // ResetPlayerPos does not keep the child. It ends as a root of the scene standing at
            // the parent's (5, 0, 5), which is why it is looked up among the roots below.
            parent.AddChild(new Entity("Child"));
            for (var frame = 0; frame < 300; frame++) Runtime.Step(0.02f);
            var child = (Entity)Scenes.Roots.Single(root => root.Name == "Child");
            seen.Add($"{comeBack.IsActive} {counter.counter} {holder.Children.Count} {child.Position} {parent.Children.Count}");
            // The index check alone would also pass with -1, when no enemy is active, so the count
            // of exactly one beside it is needed. Seven enemies are offered, but the one chosen
            // must be among the first five.
            seen.Add($"{enemies.Count(enemy => enemy.IsActive)} {Array.FindLastIndex(enemies, enemy => enemy.IsActive) < 5}");
            return seen;
        });

        Assert.Equal(["True True", "True 105 1 <5, 0, 5> 0", "1 True"], seen);
        // Six seconds hold four raises of "test", and each is heard twice.
        Assert.Equal(8, game.LogLines.Count(line => line.Contains("Some Function was called!", StringComparison.Ordinal)));
    }
}
