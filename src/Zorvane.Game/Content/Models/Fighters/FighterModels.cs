/*
 * Builds the figures of the playable fighters, each from its own skeleton and an outfit method.
 * The mesh is made by a callback for a given level of detail: the outfit draws first, and near
 * models also get the props for celebrations. One skeleton serves the figure, the tailor and the
 * props, so shapes and joints keep the same places.
 */
using static Halvorn.Zorvane.Content.Human;
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

public static class FighterModels
{
    /// <summary>In the catalogue's order.</summary>
    public static readonly IReadOnlyList<Figure> All =
    [
        Fighter("Rafi", 1, shoulder: 0.265f, hip: 0.11f, Outfits.Rafi),
        Fighter("Nodi", 0.97f, shoulder: 0.23f, hip: 0.1f, Outfits.Nodi),
        Fighter("Kalam", 1.06f, shoulder: 0.39f, hip: 0.155f, Outfits.Kalam),
        Fighter("Meghla", 0.96f, shoulder: 0.255f, hip: 0.11f, Outfits.Meghla),
        Fighter("Majhi", 0.98f, shoulder: 0.25f, hip: 0.105f, Outfits.Majhi),
        Fighter("Bijli", 1, shoulder: 0.255f, hip: 0.105f, Outfits.Bijli),
    ];

    private static Figure Fighter(string name, float size, float shoulder, float hip, Action<Sculptor, Tailor> outfit)
    {
        var skeleton = Human.Skeleton(shoulder, hip);
        return new Figure(name, skeleton, size, height: 2, detail => Sculptor.Make(detail, s =>
        {
            outfit(s, new Tailor(s, skeleton));
            if (s.IsNear)
                CelebrationProps(s, skeleton);
        }));
    }

    private static void CelebrationProps(Sculptor s, Skeleton skeleton)
    {
        using (s.Kit.At(skeleton[Grip].Position))
        {
            s.On(Grip).Strand(Red).At(0, 0, -0.16f, 0.03f).At(0, 0, 0.16f, 0.03f).Close(8);
            // The blade runs from z 0.15 to 0.81 and so overlaps the handle's end at 0.16. The
            // green label is 0.006 thicker than the blade, which lets it show on both faces.
            s.Kit.BevelledBox(new(0, 0, 0.48f), new(0.06f, 0.17f, 0.66f), 0.025f, Straw);
            s.Unlined(() => s.Kit.Box(new(0, 0, 0.33f), new(0.066f, 0.11f, 0.16f), Green));
        }
        s.On(CricketBall).Ball(0, 0, 0, 0.06f, Red);
        // The drum is built upright along y; the roll lays it across the body.
        using (s.Kit.At(skeleton[Drum].Position, roll: 90))
        {
            s.On(Drum).Strand(Cream).Level(-0.29f, 0.165f, 0.165f).Dye(Leather).Level(-0.25f, 0.175f, 0.175f).Dye(Red)
                .Level(-0.14f, 0.195f, 0.195f).Dye(Yellow).Level(-0.1f, 0.2f, 0.2f).Dye(Green).Level(0.1f, 0.2f, 0.2f).Dye(Yellow)
                .Level(0.14f, 0.195f, 0.195f).Dye(Red).Level(0.25f, 0.175f, 0.175f).Dye(Leather).Level(0.29f, 0.165f, 0.165f)
                .Dye(Cream).Level(0.295f, 0.15f, 0.15f).Close(16, 0);
            // Sixteen steps of 22.5 degrees close the ring. Each cord ends where the next begins,
            // on alternate rims, so the count must be even for the last to meet the first. The
            // middle radius of 0.215 clears the drum's 0.2.
            for (var cord = 0; cord < 16; cord++)
            {
                Vector3 Round(float step, float radius, float y) =>
                    Sculptor.Direction(step * 22.5f, 0) * radius + new Vector3(0, y, 0);
                var way = cord % 2 == 0 ? 0.26f : -0.26f;
                s.Unlined(() => s.Kit.Tube([Round(cord, 0.18f, way), Round(cord + 0.5f, 0.215f, 0), Round(cord + 1, 0.18f, -way)],
                    0.007f, Cream, 4));
            }
        }
        // The right stick's place serves both sides because BothSides mirrors the shape; only the
        // joint has to be chosen by side.
        s.BothSides(side => s.Strand(Straw).On(side < 0 ? LeftStick : RightStick).At(skeleton[RightStick].Position, 0.016f)
            .At(skeleton[RightStick].Position + new Vector3(-0.1f, -0.04f, 0.26f), 0.022f).Close(6));
    }
}
