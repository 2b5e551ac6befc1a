/*
 * Assembles a giant from separate boulders on the shared human skeleton, and animates it. Each
 * boulder follows a single joint, so the rocks move as stiff pieces. Stamp is the gait; Slam
 * repeats its stride at the same pace instead of calling it, and adds the blow. Crumble uses
 * neither, and places joints by their rest positions in Skeleton.
 */
using static Halvorn.Zorvane.Content.Human;
using static Halvorn.Zorvane.Content.Paints;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>Boulders held together by a blue light. It stamps, brings both fists down, and falls to rubble.</summary>
internal static class StoneGiant
{
    private const float Shoulder = 0.5f, Hip = 0.2f;

    public static readonly Skeleton Skeleton = Human.Skeleton(Shoulder, Hip);

    private static readonly Color Rock = Color.Hex(0x9A9CB0), DarkRock = Color.Hex(0x6C6E88), Moss = Color.Hex(0x6DB843);

    public static void Sculpt(Sculptor s)
    {
        // The transform carries the centre and the tilt, so the box is built round zero. The bevel
        // follows the smaller of width and height: for the hips, 0.3 gives 0.072.
        void Boulder(int joint, Vector3 center, Vector3 size, Color color, float roll = 0, float top = 1)
        {
            using var tilted = s.Kit.At(center, yaw: roll * 0.7f, roll: roll);
            s.On(joint).Kit.BevelledBox(Vector3.Zero, size, Math.Min(size.X, size.Y) * 0.24f, color, top);
        }

        Boulder(Hips, new(0, 0.72f, 0), new(0.52f, 0.3f, 0.38f), DarkRock);
        Boulder(Chest, new(0, 1.1f, -0.02f), new(0.62f, 0.6f, 0.46f), Rock, top: 1.3f);
        Boulder(Chest, new(0.05f, 1.38f, -0.18f), new(0.5f, 0.16f, 0.34f), Moss, 6);
        Boulder(Head, new(0, 1.5f, 0.14f), new(0.38f, 0.34f, 0.36f), Rock, top: 0.9f);
        Boulder(Head, new(0, 1.6f, 0.3f), new(0.4f, 0.08f, 0.12f), DarkRock);
        Boulder(Head, new(0, 1.37f, 0.27f), new(0.34f, 0.12f, 0.2f), DarkRock);
        s.BothSides(side =>
        {
            Boulder(Arm(side), new(Shoulder + 0.03f, 1.26f, 0), new(0.38f, 0.34f, 0.4f), DarkRock, -18);
            Boulder(Arm(side), new(Shoulder + 0.07f, 1.42f, 0), new(0.27f, 0.08f, 0.3f), Moss, -18);
            Boulder(Arm(side), new(Shoulder + 0.02f, 1, 0), new(0.2f, 0.26f, 0.22f), Rock);
            Boulder(Arm(side) + 1, new(Shoulder + 0.03f, 0.78f, 0), new(0.33f, 0.32f, 0.34f), Rock, 5, 0.8f);
            Boulder(Arm(side) + 2, new(Shoulder + 0.03f, 0.5f, 0.01f), new(0.36f, 0.3f, 0.38f), DarkRock, -6);
            Boulder(Leg(side), new(Hip, 0.52f, 0), new(0.25f, 0.28f, 0.27f), Rock);
            Boulder(Leg(side) + 1, new(Hip, 0.27f, 0), new(0.3f, 0.28f, 0.31f), Rock, 4, 0.85f);
            Boulder(Leg(side) + 2, new(Hip, 0.08f, 0.05f), new(0.33f, 0.16f, 0.43f), DarkRock);
            using var shine = s.Kit.Glowing(0.8f);
            s.On(Head).Unlined(() => s.Kit.Box(new(0.085f, 1.525f, 0.315f), new(0.09f, 0.05f, 0.03f), Cyan));
            // Using side in the roll and the heights keeps the crystals from being twins: the
            // right one is 0.52 long, the left one 0.4.
            using var crystal = s.Kit.At(new(0.18f, 1.3f, -0.25f), pitch: -32, roll: -20 - 6 * side);
            s.On(Chest).Kit.Lathe(Vector3.Zero, [new(0.06f, 0), new(0.09f, 0.3f + 0.05f * side), new(0, 0.46f + 0.06f * side)],
                Cyan, 5);
        });
        using var core = s.Kit.Glowing();
        s.On(Chest).Unlined(() => Emblems.Star(s.Kit, new(0, 1.08f, 0.245f), 0.17f, 0.07f, Cyan, points: 4));
    }

    public static void Stamp(Pose pose, float time, Animator animator)
    {
        // Scaled by travel, so the chest does not sway while the giant stands still.
        var sway = Swing(animator.Clock * 1.15f) * Math.Min(1, animator.Travel().Length());
        pose.Stride(animator, pace: 1.15f, crouch: 0.04f).Turn(Chest, 8, 0, 8 * sway).Turn(Head, -12);
    }

    public static void Slam(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Stone;
        // raise leans the chest back by up to 24 degrees, and slam brings it forward to 58 at Hit.
        // slam holds for 0.2 seconds and is spent at Hit + 0.5, just as the clip ends.
        float raise = At(time, (0, 0), (Hit - 0.7f, 1), (Hit - 0.2f, 1.1f), (Hit, 0)),
            slam = At(time, (Hit - 0.18f, 0), (Hit, 1), (Hit + 0.2f, 1), (Hit + 0.5f, 0));
        pose.Shift(Root, 0, 0, 0.4f * slam).Stride(animator, pace: 1.15f, crouch: 0.04f + 0.17f * slam)
            .Turn(Chest, 58 * slam - 22 * raise, 0, 1.5f * raise * Swing(time * 9)).Turn(Head, -30 * slam);
        // These keys are in order only while Hit exceeds 1.3. The path ends where it begins, so
        // the arms hang again when the clip returns to the gait.
        var fists = Along(time, (0, new(0.11f, -0.48f, 0.06f)), (0.6f, new(0.1f, 0, 0.5f)),
            (Hit - 0.7f, new(-0.12f, 0.52f, 0.04f)),
            (Hit - 0.18f, new(-0.14f, 0.52f, -0.06f)), (Hit, new(-0.22f, -0.16f, 0.5f)), (Hit + 0.2f, new(-0.22f, -0.16f, 0.5f)),
            (Hit + 0.5f, new(0.11f, -0.48f, 0.06f)));
        pose.Hand(-1, fists).Hand(1, fists);
    }

    public static void Crumble(Pose pose, float time, Animator animator)
    {
        for (var joint = Hips; joint < Grip; joint++)
        {
            var rest = Skeleton[joint].Position;
            // Lower joints go first: at a height of 0.5 the fall runs from 0.15 to 0.6 seconds, at
            // 1.5 from 0.25 to 0.9.
            var fallen = Ease.In(Maths.InverseLerp(0.1f + rest.Y * 0.1f, 0.45f + rest.Y * 0.3f, time));
            // The joint's number scatters the rubble the same way each time: joint 5 goes towards
            // 685 degrees, which is 325, and turns by 235 % 180 = 55. Joints up to Chest are
            // thrown 0.15 and the others 0.55.
            var spot = Sculptor.Direction(joint * 137, 0) * (joint <= Chest ? 0.15f : 0.55f) + new Vector3(rest.X * 0.5f, 0.14f,
                0);
            pose.Place(joint, Vector3.Lerp(rest, spot, fallen), Maths.Euler(-75 * fallen, joint * 47 % 180 * fallen, 0));
        }
    }
}
