using Halvorn.Zorvane.DevTools;

namespace Zorvane.Game.Tests.Older;

public class TutorialLevelTests
{
    [Fact]
    public void The_guided_level_takes_a_newcomer_from_walking_to_the_gun_to_the_tiger_and_locks_the_hud_for_the_fight()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.OpenScene(SceneNames.TutorialLevel);
        game.WaitText("Walk with W A S D", within: 90);
        game.WaitText("Mouse", within: 1);
        game.AbsentText("A gun is coming");

        game.Down(Key.W);
        game.WaitText("A gun is coming to you", within: 10);
        game.Up(Key.W);
        Assert.True(game.Read(() => SceneSearch.Named("WeaponArrow") is not null));
        game.WaitText("A tiger is coming!", within: 10);
        game.AbsentText("A gun is coming");
        var locked = game.Read(() => (
            Hidden: string.Join(",", new[] { "Remaining_Player", "Opponent_Kil", "Monster_Kill", "TreasureCollected", "Left Joystick",
                "Right_Side_Panel" }.Where(tag => SceneSearch.FirstTagged(tag) is { IsActive: false })),
            Rack: SceneSearch.Tagged("Weapon").All(weapon => !weapon.IsActive),
            Arrow: SceneSearch.Named("WeaponArrow") is null,
            Held: GameManager.Instance.LocalPlayerCharacter!.CharacterWeapon.ActiveWeapon!.WeaponConfig._type));
        Assert.Equal(("Remaining_Player,Opponent_Kil,Monster_Kill,TreasureCollected,Left Joystick,Right_Side_Panel", true, true,
            WeaponType.Heavy), locked);
        game.WaitText("THERE", within: 5);

        // Hold the mouse on the tiger as it comes.
        game.Down(Key.MouseLeft);
        for (var second = 0; second < 60 && !game.Shows("You are ready for the real battle"); second++)
        {
            var pointer = game.Read(() => Camera.Main!.WorldToScreen(SceneSearch.FirstLiveTagged("Arrow") is Entity tiger
                ? tiger.Position with { Y = 0 } : Vector3.Zero, out var pixel) ? pixel : Vector2.Zero);
            game.Move(pointer.X, pointer.Y);
            game.Sleep(0.5);
        }
        game.WaitText("You are ready for the real battle", within: 60);
        game.Up(Key.MouseLeft);
        Assert.Equal(1, game.Read(() => GameManager.Instance.LocalPlayerCharacter!.MonsterKillCount));
    }

    [Fact]
    public void The_practice_level_holds_the_tutorial_pieces_switched_off()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.OpenScene(SceneNames.PracticeLevel);
        game.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter is { CharacterFlying.IsLanded: true }, within: 90);
        game.Sleep(2);
        var state = game.Read(() => (
            Scenes.FindAll<ForTutoOnly>().Single().IsEnabled, Scenes.FindAll<WeaponArrowTuto>().Single().IsEnabled,
            Scenes.FindAll<disableArrow>().Single().IsEnabled,
            ((Entity)SceneSearch.Named("PracticeYard")!).LocalScale.X));
        Assert.Equal((false, false, false, 24f), state);
        game.AbsentText("Walk with W A S D");
    }
}
