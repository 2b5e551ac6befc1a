/*
 * Builds a flame monster's mesh and motions on a skeleton of its own. Sculpt binds each shape to a
 * joint, and the motions then move those joints. MonsterModels plays Drift as the gait, Hurl as
 * the attack and GutterOut as the death; the last two pose Drift first and lay their own movement
 * over it. Drift takes its phase from the animator's clock, while the other two time their own
 * movement by the clip.
 */
using static Halvorn.Zorvane.Content.Paints;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>A marsh flame with two loose fists. It drifts, hurls its fists, and gutters out.</summary>
internal static class FireSpirit
{
    /// <summary>
    /// Each number is an index into Skeleton, whose entries must keep this order. Hurl also counts
    /// from LeftFist to RightFist, so those two must stay neighbours.
    /// </summary>
    private const int Root = 0, Body = 1, Crest = 2, Tip = 3, Trail = 4, LeftFist = 5, RightFist = 6, Embers = 7, Ash = 8;

    /// <summary>
    /// Positions are measured from the model's origin, not from the parent: Tip is at 1.85 although
    /// its parent Crest is at 1.4. Ash hangs from Root, so that GutterOut can shrink Body without
    /// it.
    /// </summary>
    public static readonly Skeleton Skeleton = new(
        new(-1, Vector3.Zero), new(Root, new(0, 1.1f, 0)), new(Body, new(0, 1.4f, 0)), new(Crest, new(0, 1.85f, 0)),
        new(Body, new(0, 0.75f, 0)), new(Body, new(-0.75f, 0.95f, 0.2f)), new(Body, new(0.75f, 0.95f, 0.2f)),
        new(Body, new(0, 1.1f, 0)), new(Root, Vector3.Zero, IsHidden: true));

    public static void Sculpt(Sculptor s)
    {
        s.On(Ash).Strand(Gunmetal).Level(0, 0.5f, 0.5f).Level(0.16f, 0.25f, 0.25f).Dye(Orange).Level(0.22f, 0.1f, 0.1f)
            .Close(10, 0);
        using var shine = s.Kit.Glowing(0.75f);
        s.Strand(Yellow).On(Trail).Level(0.2f, 0.02f, 0.02f, -0.2f).Level(0.45f, 0.12f, 0.12f, -0.04f).On(Body)
            .Level(0.72f, 0.34f, 0.32f).Level(0.98f, 0.5f, 0.46f).Dye(Marigold).Level(1.25f, 0.51f, 0.46f).On(Crest).Dye(Orange)
            .Level(1.55f, 0.38f, 0.35f, -0.03f).Level(1.8f, 0.23f, 0.22f, -0.08f).On(Tip).Dye(Red)
            .Level(2.05f, 0.12f, 0.12f, -0.1f).Level(2.35f, 0.01f, 0.01f, -0.02f).Close(16);
        for (var tongue = 0; tongue < 5; tongue++)
        {
            // The yaws run 65, 122.5, 180, 237.5 and 295, which leaves the front clear for the
            // face.
            using var round = s.Kit.At(Vector3.Zero, yaw: 65 + tongue * 57.5f);
            s.Strand(Orange).On(Body).Level(1.15f, 0.17f, 0.14f, 0.36f).Level(1.45f, 0.16f, 0.13f, 0.49f).On(Crest).Dye(Red)
                .Level(1.68f, 0.09f, 0.08f, 0.48f).Level(1.95f - tongue % 2 * 0.14f, 0.008f, 0.008f, 0.56f).Close(8);
        }
        s.BothSides(side =>
        {
            s.Strand(Yellow).On(side < 0 ? LeftFist : RightFist).At(0.75f, 0.92f, 0.2f, 0.18f).Dye(Orange)
                .At(0.77f, 1.08f, 0.17f, 0.14f).Dye(Red).At(0.83f, 1.38f, 0.1f, 0.01f).Close(10, 1);
            Beasts.FierceEye(s.On(Body), new(0.19f, 1.22f, 0.41f), 0.125f, White);
        });
        s.Unlined(() =>
        {
            Emblems.Cut(s.Kit, new(0, 0.97f, 0.42f), 0.2f, 0.1f, Maroon,
                [new(-1, 0.4f), new(-0.6f, 0), new(-0.3f, 0.25f), new(0, -0.05f), new(0.3f, 0.25f), new(0.6f, 0), new(1, 0.4f),
                    new(0.6f, -0.45f), new(0, -0.65f), new(-0.6f, -0.45f)]);
            for (var ember = 0; ember < 4; ember++)
                s.On(Embers).Kit.Sphere(Sculptor.Direction(ember * 90, 0) * 0.85f + new Vector3(0, 0.6f + ember * 0.35f, 0),
                    0.06f, Yellow, 4, 2);
        });
    }

    public static void Drift(Pose pose, float time, Animator animator)
    {
        var (clock, travel) = (animator.Clock, animator.Travel());
        var flicker = 0.07f * Swing(clock * 4.3f);
        pose.Shift(Body, 0, 0.09f * Swing(clock * 0.8f), 0).Turn(Body, 16 * travel.Z - 8, 0, -16 * travel.X)
            .Turn(Crest, -22 * travel.Z, 12 * Swing(clock * 1.7f), 7 * Swing(clock * 2.1f))
            .Resize(Crest, new(1 - flicker, 1 + flicker * 2, 1 - flicker))
            .Turn(Tip, -20 * travel.Z, 0, 20 * Swing(clock * 2.1f + 0.75f))
            .Turn(Trail, 40 * travel.Z, 0, 22 * Swing(clock * 1.3f))
            .Shift(LeftFist, 0, 0.09f * Swing(clock * 0.8f + 0.7f), -0.3f * travel.Z)
            .Shift(RightFist, 0, 0.09f * Swing(clock * 0.8f + 0.9f), -0.3f * travel.Z).Turn(Embers, 0, clock * 140 % 360);
    }

    public static void Hurl(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Fire;
        // The throw starts at Hit - 0.18, before the gathering has faded at Hit - 0.05, so one
        // flows into the other. Hit must exceed 0.2 to keep the keys in order.
        float gather = At(time, (0, 0), (Hit - 0.2f, 1), (Hit - 0.05f, 0)),
            hurl = At(time, (Hit - 0.18f, 0), (Hit, 1), (Hit + 0.4f, 0));
        Drift(pose, time, animator);
        pose.Turn(Body, 14 * hurl - 18 * gather).Resize(Body, new(1 + 0.18f * gather));
        for (var fist = LeftFist; fist <= RightFist; fist++)
        {
            // At Hit, each fist is shifted 0.55 inwards, 0.3 up and 2.2 forwards, at 1.7 times its
            // size.
            pose.Shift(fist, (fist == LeftFist ? 0.55f : -0.55f) * hurl, 0.7f * gather + 0.3f * hurl, 2.2f * hurl - 0.4f * gather)
                .Turn(fist, -80 * hurl).Resize(fist, new(1 + 0.7f * (gather + hurl)));
        }
    }

    public static void GutterOut(Pose pose, float time, Animator animator)
    {
        Drift(pose, time, animator);
        // Crest, fists and embers hang from Body and vanish with it at 0.9 seconds, just as the
        // ash reaches full size. The clip holds its pose at 1.2 seconds, with only ash left.
        pose.Shift(Body, 0, -Ramp(time, 0.2f, 0.9f), 0).Turn(Body, 0, 500 * time)
            .Resize(Body, new(At(time, (0, 1), (0.15f, 1.35f), (0.9f, 0)))).Resize(Ash, new(Ramp(time, 0.4f, 0.9f)));
    }
}
