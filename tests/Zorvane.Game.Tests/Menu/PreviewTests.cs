/*
 * Checks the character models shown outside a match. One test builds the older preview objects in
 * an empty scene and looks at the models and animation clips they end up with. The other drags the
 * mouse in the real menu and compares a fighter's rotation before and after, first on the rooftop
 * and then in the profile window.
 */
using Zorvane.Engine.Animation;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Menu;

public class PreviewTests
{
    [Fact]
    public void The_older_previews_swap_their_model_dance_lie_down_and_follow_a_title()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var (dancer, titled) = (Previews.Characters[0](), Previews.Characters[1]());
            // The order of the children matters, as the checks below find them by position: the
            // holder with its old model, an idle character, then the dancer.
            var root = new Entity("Show")
                .Holding(new Entity("Holder").Holding(new Entity("Old")), Previews.Characters[2](), dancer);
            var dance = root.Add(new DanceController(dancer.Get<Animator>(), root)
            {
                isThisDeadAnim = true,
                selectedModel = 1,
                selectedAnimation = -1,
            });
            Scenes.Spawn(root);
            // The routine is started after the entity is in the scene, and it replaces the
            // holder's old model.
            dance.Run(dance.CreateModle());
            var holder = new Entity("Titled").Holding(titled);
            Scenes.Spawn(holder.With(new PlayAnim(holder, new Label(Previews.Celebrations[2].Name, Theme.Text.Body))));
        });
        // Lets some frames pass so that the old model is gone and the clips have started.
        game.Sleep(0.2);
        game.Do(() =>
        {
            var show = Scenes.Roots.Single(root => root.Name == "Show");
            // Single proves that "Old" was removed and not merely joined by the new model, which
            // for selectedModel 1 is the first monster.
            Assert.Equal(Previews.Monsters[0]().Name, show.Children[0].Children.Single().Name);
            // Skips the holder. The bystander must stay idle while the dancer, set to lie down,
            // plays its own clip.
            Assert.Equal(["Empty_Idle", "S_dance2"],
                show.Children.Skip(1).Select(child => child.Get<Animator>().CurrentClip.Name));
            var titled = Scenes.Roots.Single(root => root.Name == "Titled").FindInChildren<Animator>()!;
            Assert.Equal(Previews.Celebrations[2].Name, titled.CurrentClip.Name);
        });
    }

    [Fact]
    public void Dragging_turns_the_fighter_on_the_rooftop_and_the_one_in_a_window()
    {
        using var game = MenuDriving.InMenu();
        var before = OnRooftop();
        Drag(640, 400);
        Assert.NotEqual(before, OnRooftop());

        game.Click("OnClick_PlayerProfileButton");
        game.Sleep(0.5);
        // The starting rotation is taken after the window has had time to open, so the drag is the
        // cause of any change.
        before = InProfile();
        Drag(220, 400);
        Assert.NotEqual(before, InProfile());

        Quaternion OnRooftop() =>
            game.Read(() => Scenes.FindAll<ClickAndDragRotator>().First(r => r.isRotatable).Entity.Rotation);

        Quaternion InProfile() =>
            game.Read(() => Scenes.FindAll<PlayerProfileWindowController>().Single()._character.Container.LocalRotation);

        // The pointer is placed before the button goes down, then moved 60 to the right in two
        // steps, so that movement happens while the button is held.
        void Drag(float x, float y)
        {
            game.Move(x, y);
            game.Down(Key.MouseLeft);
            game.Move(x + 30, y);
            game.Move(x + 60, y);
            game.Up(Key.MouseLeft);
        }
    }
}
