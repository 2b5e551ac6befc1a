using static Halvorn.Zorvane.Content.Human;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The building blocks of upright movement. A side is -1 for left and 1 for right, and x counts outwards on either.
/// </summary>
internal static class HumanPosing
{
    /// <summary>Plants a foot some way from where it stands at rest. Pose the hips first.</summary>
    public static Pose Foot(this Pose pose, int side, float x, float y, float z, float tip = 0)
    {
        var (origin, facing) = pose.Locate(Root);
        var spot = pose.Skeleton[Leg(side) + 2].Position + new Vector3(x * side, y, z);
        return pose.Reach(Leg(side), origin + Vector3.Transform(spot, facing),
            Vector3.Transform(new(0.2f * side, 0.2f, 1), facing))
            .Orient(Leg(side) + 2, facing * Maths.Euler(tip, 10 * side, 0));
    }

    /// <summary>Opens the right hand. Unturned, its fingers point down and its palm faces the thigh.</summary>
    public static Pose OpenHand(this Pose pose, Quaternion turn) => pose.Show(Fist, false).Show(Palm).Orient(RightHand, turn);

    /// <summary>Puts a hand some way from its shoulder, along the chest's axes. Pose the chest first.</summary>
    public static Pose Hand(this Pose pose, int side, float x, float y, float z) =>
        pose.HandAt(side, pose.Beside(Chest, pose.Skeleton.Bone(Arm(side)) + new Vector3(x * side, y, z)));

    public static Pose Hand(this Pose pose, int side, Vector3 offset) => pose.Hand(side, offset.X, offset.Y, offset.Z);

    public static Pose HandAt(this Pose pose, int side, Vector3 point) =>
        pose.Reach(Arm(side), point, Vector3.Transform(new(0.8f * side, -0.45f, -0.5f), pose.Locate(Chest).Rotation));

    public static Pose HandOnHip(this Pose pose, int side) => pose.Hand(side, 0.02f, -0.36f, 0.07f);

    public static Pose Expression(this Pose pose, bool eyesShut, bool shouts = false) =>
        pose.Show(OpenEyes, !eyesShut).Show(ShutEyes, eyesShut).Show(Smile, !shouts).Show(Shout, shouts);

    public static bool IsBlinking(this Animator animator) => animator.Clock % 3.7f < 0.13f;

    /// <summary>Lets hair and loose cloth stream back by some degrees and flutter.</summary>
    public static Pose Stream(this Pose pose, float clock, float back, float flutter) => pose
        .Turn(Braid, back * 0.7f, 0, flutter * Swing(clock)).Turn(BraidEnd, back * 0.5f, 0, flutter * 1.4f * Swing(clock + 0.8f))
        .Turn(Cloth, back + flutter * 0.6f * Swing(clock * 2), 0, flutter * 0.5f * Swing(clock + 0.3f));

    /// <summary>Stands, breathes, and runs in whatever direction the animator says, at so many strides a second.</summary>
    public static Pose Stride(this Pose pose, Animator animator, float pace = 2.3f, float crouch = 0)
    {
        var travel = animator.Travel();
        var run = Math.Min(1, travel.Length());
        float cycle = animator.Clock * pace, breath = Swing(animator.Clock * 0.42f) * (1 - run), swing = Swing(cycle) * run;
        var bounce = run * (0.05f * Swing(cycle * 2 + 0.75f) - 0.045f);
        pose.Shift(Hips, 0, bounce + 0.01f * breath - 0.025f - crouch, 0)
            .Turn(Hips, 7 * travel.Z, 11 * swing * travel.Z + 24 * travel.X * (travel.Z < -0.3f ? -1 : 1) * 0.5f, -6 * travel.X)
            .Turn(Chest, 5 * travel.Z + 1.5f * breath, -22 * swing * travel.Z).Orient(Head, Maths.Euler(-5 - 1.5f * breath, 0, 0))
            .Stream(animator.Clock * 0.4f, 2, 3 * (1 - run)).Stream(cycle, 48 * run, 12 * run).Expression(animator.IsBlinking());
        for (var side = -1; side <= 1; side += 2)
        {
            var step = new Vector3(0.24f, 0, 0.38f) * travel * Swing(cycle) * side;
            var lift = Math.Max(0, Swing(cycle + 0.33f) * side + 0.25f) * run;
            pose.Foot(side, 0.045f + crouch * 0.6f + step.X * side, 0.22f * lift, step.Z - side * crouch, 35 * lift)
                .Hand(side, 0.11f, 0.2f * run + 0.012f * breath - 0.48f - 0.07f * swing * side, 0.06f - 0.3f * swing * side);
        }
        return pose;
    }
}
