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
            var root = new Entity("Show")
                .Holding(new Entity("Holder").Holding(new Entity("Old")), Previews.Characters[2](), dancer);
            var dance = root.Add(new DanceController(dancer.Get<Animator>(), root)
            {
                isThisDeadAnim = true,
                selectedModel = 1,
                selectedAnimation = -1,
            });
            Scenes.Spawn(root);
            dance.Run(dance.CreateModle());
            var holder = new Entity("Titled").Holding(titled);
            Scenes.Spawn(holder.With(new PlayAnim(holder, new Label(Previews.Celebrations[2].Name, Theme.Text.Body))));
        });
        game.Sleep(0.2);
        game.Do(() =>
        {
            var show = Scenes.Roots.Single(root => root.Name == "Show");
            Assert.Equal(Previews.Monsters[0]().Name, show.Children[0].Children.Single().Name);
            Assert.Equal(["Empty_Idle", "S_dance2"],
                show.Children.Skip(1).Select(child => child.Get<Animator>().CurrentClip.Name));
            var titled = Scenes.Roots.Single(root => root.Name == "Titled").FindInChildren<Animator>()!;
            Assert.Equal(Previews.Celebrations[2].Name, titled.CurrentClip.Name);
        });
    }
}
