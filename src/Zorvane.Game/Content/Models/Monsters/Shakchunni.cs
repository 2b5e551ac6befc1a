/*
 * Sculpts a floating ghost in a sari on the shared human skeleton, and moves her. Sculpt dresses
 * the body through Tailor, then adds drapes, claws, face and hair. Glide is the gait, and Snatch
 * poses it first before looming and reaching. Vanish does without Glide, and so sets the height
 * and the hands itself.
 */
using static Halvorn.Zorvane.Content.Human;
using static Halvorn.Zorvane.Content.Paints;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>The ghost with conch bangles and a red-bordered sari. She glides, and her arms grow as long as she needs.</summary>
internal static class Shakchunni
{
    /// <summary>
    /// Skeleton and the claws both use it, so the claws stay at the hands when it changes.
    /// </summary>
    private const float Shoulder = 0.235f;

    public static readonly Skeleton Skeleton = Human.Skeleton(Shoulder, hip: 0.1f);

    public static void Sculpt(Sculptor s)
    {
        var skin = Color.Hex(0x9FDDBE);
        new Tailor(s, Skeleton).Torso(White, White, 0.15f, 0.185f).Arms(skin, 0.044f).Sleeves(Red, White, 0.07f, 1.06f)
            .Wristbands(White, 0.064f).Hands(skin, 0.07f)
            .Skirt(0.02f, 0.16f, 0.36f, 8, (column, row) => row == 0 ? Red : column % 2 == 0 ? White : Color.Hex(0xDDE4F2));
        s.Strand(Red).On(Hips).At(0.15f, 0.78f, 0.08f, 0.04f, 0.02f).On(Chest).At(0.01f, 1.02f, 0.145f, 0.045f, 0.02f)
            .At(-0.12f, 1.23f, 0.1f, 0.045f, 0.02f).Close(6);
        s.Strand(White).On(Chest).At(-0.14f, 1.26f, -0.1f, 0.08f, 0.02f).On(Cloth).At(-0.3f, 0.95f, -0.22f, 0.15f, 0.02f)
            .At(-0.42f, 0.55f, -0.3f, 0.2f, 0.02f).Dye(Red).At(-0.45f, 0.42f, -0.32f, 0.21f, 0.02f).Close(8);
        s.BothSides(side =>
        {
            for (var claw = -1; claw <= 1; claw++)
            {
                // The claws start 0.04 apart and end 0.09 apart. They belong to the hand joint, so
                // they grow with it in Snatch. Mirroring flips only the shape, which is why side
                // must pick the joint.
                s.Strand(Red).On(Arm(side) + 2).At(Shoulder, 0.6f, claw * 0.04f, 0.02f)
                    .At(Shoulder - 0.03f, 0.42f, claw * 0.09f, 0.003f).Close(4);
            }
        });

        var face = new Face(s, skin).Skull(hasEars: false, nose: 0.024f).Brows(Hair, 0.016f, 8, 17).Smile(20, 11)
            .Cover(Hair, 0.025f, (0, 44), (30, 28), (58, 4), (76, -56), (180, -60))
            .Hood((_, row) => row < (s.IsNear ? 2 : 1) ? Red : White, 0.06f, wide: 80, up: 54, down: 110);
        s.Unlined(() => face.Spot(0, 22, 4.5f, 4.5f, 0.004f, Red));
        s.BothSides(_ =>
        {
            s.Strand(Hair).On(Head).At(0.27f, 1.66f, 0.14f, 0.05f).At(0.3f, 1.4f, 0.14f, 0.07f).On(Chest)
                .At(0.2f, 1.12f, 0.17f, 0.06f).At(0.21f, 0.85f, 0.17f, 0.006f).Curved().Close(8);
            // The hair above ended on Chest, so the joint is set back to Head. The glow begins
            // after the ink spot, so only the yellow one shines.
            s.On(Head).Unlined(() =>
            {
                face.Spot(24, -2, 14, 13, 0.004f, Sculptor.Ink);
                using var shine = s.Kit.Glowing();
                face.Spot(23, -2, 7, 7, 0.01f, Yellow);
            });
        });
        s.Strand(Hair).On(Braid).Level(1.42f, 0.2f, 0.07f, -0.23f).Level(1.15f, 0.2f, 0.07f, -0.27f).On(BraidEnd)
            .Level(0.85f, 0.14f, 0.05f, -0.3f).Level(0.55f, 0.01f, 0.01f, -0.33f).Close(8);
    }

    public static void Glide(Pose pose, float time, Animator animator)
    {
        var (clock, travel) = (animator.Clock, animator.Travel());
        var run = Math.Min(1, travel.Length());
        pose.Shift(Root, 0, 0.25f + 0.08f * Swing(clock * 0.55f), 0)
            .Turn(Hips, 20 * travel.Z, 0, 4 * Swing(clock * 0.4f) - 18 * travel.X)
            .Turn(Head, -12 - 16 * travel.Z, 0, 14 * Swing(clock * 0.23f)).Stream(clock * 0.9f, 12 + 35 * run, 12);
        for (var side = -1; side <= 1; side += 2)
        {
            // The phases of the two sides are 0.8 and 1.2, so the limbs do not sway in step.
            var wave = Swing(clock * 0.7f + side * 0.2f + 1);
            pose.Hand(side, 0.14f, 0.05f * wave - 0.12f + 0.2f * run, 0.4f).Turn(Arm(side) + 2, 45)
                .Turn(Leg(side), 12 * run + 5 * wave, 0, 3 * wave);
        }
    }

    public static void Snatch(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Shakchunni;
        // Reaching starts while the looming still fades, and ends at Hit + 0.45, within
        // MonsterModels.Recovery. Hit must exceed 0.3 to keep the keys in order.
        float loom = At(time, (0, 0), (Hit - 0.3f, 1), (Hit - 0.08f, 0)),
            reach = At(time, (Hit - 0.22f, 0), (Hit, 1), (Hit + 0.45f, 0));
        Glide(pose, time, animator);
        pose.Shift(Root, 0, 0.35f * loom, 0.5f * reach).Turn(Chest, 12 * reach - 18 * loom).Expression(false, shouts: true);
        for (var side = -1; side <= 1; side += 2)
        {
            // With loom and reach at 0 the hands are at 0.14, -0.1, 0.4, close to Glide's pose. At
            // Hit the forearm is shifted by 1.6 to lengthen the arm, and the hand is 2.4 times its
            // size.
            pose.Hand(side, 0.14f + 0.3f * loom - 0.16f * reach, 0.4f * loom + 0.14f * reach - 0.1f,
                0.4f - 0.4f * loom + 0.2f * reach)
                .Shift(Arm(side) + 1, 0, -1.6f * reach, 0).Resize(Arm(side) + 2, new(1 + 1.4f * reach));
        }
    }

    /// <summary>Spins up, and leaves an empty sari on the ground.</summary>
    public static void Vanish(Pose pose, float time, Animator animator)
    {
        var gone = Ramp(time, 0.6f, 1.1f);
        // The first height, 0.25, is the middle of Glide's bobbing, so death starts without a
        // great jump. Chest is gone by 0.9 seconds; by 1.1 she has spun two and a half turns, and
        // the rest is 1.6 times as wide and 0.15 times as high.
        pose.Shift(Root, 0, At(time, (0, 0.25f), (0.55f, 0.9f), (1.1f, 0.1f)), 0).Turn(Root, 0, 900 * Ramp(time, 0, 1.1f))
            .Resize(Root, new(1 + 0.6f * gone, 1 - 0.85f * gone, 1 + 0.6f * gone)).Resize(Chest, new(1 - Ramp(time, 0.5f, 0.9f)))
            .Hand(-1, 0.3f, 0.4f, 0).Hand(1, 0.3f, 0.4f, 0).Stream(0, 70, 0).Expression(false, shouts: true);
    }
}
