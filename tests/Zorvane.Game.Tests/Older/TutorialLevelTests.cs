/*
 * Plays the two teaching levels as a signed-in player. The first test goes through TutorialLevel
 * with keys and mouse, where each hint appears only after the step before it, so the order of
 * input and waits matters. The second opens PracticeLevel, where the same tutorial parts are
 * present but switched off, and checks the player's starting place and the removal of bots. Both
 * read the player through GameManager.Instance, which is of use only once the level has set up its
 * local character.
 */
using Halvorn.Zorvane.DevTools;

namespace Zorvane.Game.Tests.Older;

public class TutorialLevelTests
{
    [Fact]
    public void The_guided_level_takes_a_newcomer_from_walking_to_the_gun_to_the_tiger_and_locks_the_hud_for_the_fight()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.OpenScene(SceneNames.TutorialLevel);
        // This wait also covers loading the level, hence the long limit; the later hints get ten
        // seconds or less.
        game.WaitText("Walk with W A S D", within: 90);
        game.WaitText("Mouse", within: 1);
        game.AbsentText("A gun is coming");

        // Walking is what moves the lesson on. The gun's hint was checked to be absent just
        // before, so it cannot have come up by itself.
        game.Down(Key.W);
        game.WaitText("A gun is coming to you", within: 10);
        game.Up(Key.W);
        Assert.True(game.Read(() => SceneSearch.Named("WeaponArrow") is not null));
        game.WaitText("A tiger is coming!", within: 10);
        game.AbsentText("A gun is coming");
        // The values are taken in one Read so that they describe the same moment. A tag with no
        // entity fails the pattern and drops out of the joined names, so a missing widget is not
        // mistaken for a hidden one.
        var locked = game.Read(() => (
            Hidden: string.Join(",", new[] { "Remaining_Player", "Opponent_Kil", "Monster_Kill", "TreasureCollected", "Debug Field",
                "Left Joystick", "Right_Side_Panel" }.Where(tag => SceneSearch.FirstTagged(tag) is { IsActive: false })),
            Rack: SceneSearch.Tagged("Weapon").All(weapon => !weapon.IsActive),
            Arrow: SceneSearch.Named("WeaponArrow") is null,
            Held: GameManager.Instance.LocalPlayerCharacter!.CharacterWeapon.ActiveWeapon!.WeaponConfig._type));
        Assert.Equal(("Remaining_Player,Opponent_Kil,Monster_Kill,TreasureCollected,Debug Field,Left Joystick,Right_Side_Panel",
            true, true,
            WeaponType.Heavy), locked);
        game.WaitText("THERE", within: 5);

        // Hold the mouse on the tiger as it comes.
        game.Down(Key.MouseLeft);
        // Allows up to 60 rounds of half a second, about 30 seconds of aiming, and stops early
        // when the closing text shows. The tiger moves, so its place on the screen is worked out
        // anew each round.
        for (var second = 0; second < 60 && !game.Shows("You are ready for the real battle"); second++)
        {
            // The tiger is found by the tag "Arrow", and the aim goes to the ground below it. With
            // no live tiger the world's origin is used, and if the point cannot be projected the
            // pointer goes to the screen's corner.
            var pointer = game.Read(() => Camera.Main!.WorldToScreen(SceneSearch.FirstLiveTagged("Arrow") is Entity tiger
                ? tiger.Position with { Y = 0 } : Vector3.Zero, out var pixel) ? pixel : Vector2.Zero);
            game.Move(pointer.X, pointer.Y);
            game.Sleep(0.5);
        }
        game.WaitText("You are ready for the real battle", within: 60);
        game.Up(Key.MouseLeft);
        // Exactly one kill shows that the fight was won by the player's own shots and counted
        // once.
        Assert.Equal(1, game.Read(() => GameManager.Instance.LocalPlayerCharacter!.MonsterKillCount));
    }

    [Fact]
    public void The_practice_level_holds_the_tutorial_pieces_switched_off_lines_the_newcomer_up_and_clears_away_bots()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.OpenScene(SceneNames.PracticeLevel);
        game.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter is { CharacterFlying.IsLanded: true }, within: 90);
        game.Sleep(2);
        // Single() also proves that each tutorial part exists exactly once; what differs from the
        // guided level is that they are not enabled.
        var state = game.Read(() => (
            Scenes.FindAll<ForTutoOnly>().Single().IsEnabled, Scenes.FindAll<WeaponArrowTuto>().Single().IsEnabled,
            Scenes.FindAll<disableArrow>().Single().IsEnabled,
            ((Entity)SceneSearch.Named("PracticeYard")!).LocalScale.X));
        Assert.Equal((false, false, false, 24f), state);
        game.AbsentText("Walk with W A S D");

        var lineUp = game.Read(() =>
        {
            var (own, rack) = (GameManager.Instance.LocalPlayerCharacter!.Entity, (Entity)SceneSearch.Named("WeaponRack")!);
            var onGround = NavigationMesh.Current!.TryFindNearest(own.Position, 0.5f, out _);
            // The rack belongs 3 units along both x and z from the player. Heights are flattened
            // out, and 1.5 units of slack are allowed.
            return (Scenes.FindAll<ChangePos>().Single().Character == own, onGround,
                Vector3.Distance(rack.Position.Flat(), own.Position.Flat() + new Vector3(3, 0, 3)) < 1.5f);
        });
        Assert.Equal((true, true, true), lineUp);

        game.Do(() =>
        {
            var teams = GameManager.Instance._teams;
            var at = GameManager.Instance.LocalPlayerCharacter!.Entity.Position + new Vector3(5, 0, 0);
            // The team code is read before Add runs, so it equals the index the new team will get.
            // After Add that index is teams.Count - 1, as passed to InitializeCharacter: with one
            // team already there, both are 1.
            teams.Add(new ZorvaneTeam([new ZorvanePlayerConfig
            {
                _playerType = ZorvanePlayerType.ZorvaneBot, _teamCode = teams.Count, _name = "Bot",
                _health = 100, _maxHealth = 100, _spawnPosition = at,
            }]));
            RoomClient.Main.CreateForRoom(CharacterTemplates.Fighters[0], at, Quaternion.Identity)!.Get<Character>()
                .InitializeCharacter(teams.Count - 1, 0);
        });
        // The log line marks the moment the bot is noticed; the extra half second gives its
        // removal time to finish.
        game.WaitLog("AI Found!");
        game.Sleep(0.5);
        Assert.False(game.Read(() => Scenes.FindAll<Character>().Any(who => who.CharacterType == ZorvanePlayerType.ZorvaneBot)));
        // Clearing the bot away must not end the session: the scene stays the same and the player
        // is still alive.
        Assert.Equal(SceneNames.PracticeLevel, game.Scene);
        Assert.True(game.Read(() => GameManager.Instance.LocalPlayerCharacter is { IsDead: false }));
    }
}
