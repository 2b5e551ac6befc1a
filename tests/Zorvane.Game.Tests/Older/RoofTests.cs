/*
 * Checks that an InteriorBuilding hides its roof for the local player alone, by setting characters
 * down at chosen spots and reading the roof after ten frames.
 */
using Zorvane.Game.Tests.Characters;

namespace Zorvane.Game.Tests.Older;

public sealed class RoofTests(Arena arena) : ArenaTests(arena)
{
    [Fact]
    public void A_billboard_lifts_its_picture_only_for_the_local_player_walking_under_it()
    {
        var other = Arena.Fighter(20, 0);
        var seen = Host.Read(() =>
        {
            var hider = Scenes.FindAll<InteriorBuilding>().First();
            var under = hider.Entity.Position with { Y = 0 };
            var seen = new List<bool>();
            void Stand(Character who, Vector3 at)
            {
                who.Entity.Position = at;
                for (var frame = 0; frame < 10; frame++) Runtime.Step(0.02f);
                seen.Add(hider._roof.IsActive);
            }

            // The four spots cover another fighter below, the local player below, the local player
            // 30 units off and the other fighter 30 units off. Only the second hides the roof, and
            // the third shows it coming back.
            Stand(Stage.Of(other), under);
            Stand(Stage.Own, under + Vector3.UnitX);
            Stand(Stage.Own, under + new Vector3(30, 0, 0));
            Stand(Stage.Of(other), under + new Vector3(0, 0, 30));
            return (Scenes.FindAll<InteriorBuilding>().Count(), seen);
        });

        Assert.Equal(8, seen.Item1);
        Assert.Equal([true, false, true, true], seen.seen);
    }
}
