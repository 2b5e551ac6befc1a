/*
 * Poses a fighter in a match through clips, and joins them into controllers for parachuting, melee
 * and ranged fighters. A clip changes its pose step by step: body first, then hands or grip, whose
 * targets mostly depend on where the chest has come to. Static fields are set in the order they
 * stand, so Parachute and Melee must stay below the clips they name. Those two are single shared
 * instances, while each call of Ranged builds a new controller.
 */
using static Halvorn.Zorvane.Content.AnimatorParameters;
using static Halvorn.Zorvane.Content.Human;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>How fighters move in a match. The aim rigs then put the weapon in their hands.</summary>
internal static class FighterClips
{
    private static readonly AnimationClip Move =
        AnimationClip.Endless("Move", (pose, _, animator) => Guard(pose.Stride(animator)));

    /// <summary>
    /// Expression comes after Stride because Stride sets the eyes from the blink; this call opens
    /// them again, so the fighter does not blink while firing.
    /// </summary>
    private static readonly AnimationClip StandAndFire =
        AnimationClip.Endless("StandAndFire", (pose, _, animator) => pose.Stride(animator, crouch: 0.07f).Expression(false));

    private static readonly AnimationClip RunAndFire =
        AnimationClip.Endless("RunAndFire", (pose, _, animator) => pose.Stride(animator, crouch: 0.02f).Expression(false));

    private static readonly AnimationClip Strike =
        new("Strike", BlowTimes.Fighter + 0.4f, ClipEnd.Return, (pose, time, animator) =>
    {
        // The keys below hang on this moment. It has to be above 0.2, or the key at Hit - 0.2
        // would not come after the one at 0.
        const float Hit = BlowTimes.Fighter;
        var twist = At(time, (0, 0), (Hit - 0.2f, 62), (Hit - 0.12f, 66), (Hit + 0.08f, -62), (Hit + 0.4f, -10));
        var lunge = At(time, (0, 0), (Hit - 0.15f, -0.08f), (Hit + 0.05f, 0.3f), (Hit + 0.4f, 0));
        pose.Shift(Root, 0, 0, lunge).Stride(animator, crouch: 0.06f).Turn(Chest, lunge * 40, twist).Turn(Head, 0, -twist * 0.7f)
            .Expression(false, shouts: Math.Abs(time - Hit) < 0.2f);
        var blade = Along(time, (0, GuardAngles), (Hit - 0.2f, new(-48, 95, 0)), (Hit - 0.1f, new(-30, 105, 40)),
            (Hit + 0.1f, new(8, -62, 85)), (Hit + 0.4f, GuardAngles));
        var hands = Along(time, (0, GuardHands), (Hit - 0.2f, new(0.2f, 0.32f, 0.3f)), (Hit, new(0, 0.2f, 0.44f)),
            (Hit + 0.4f, GuardHands));
        // The grip goes last, since its place and rotation are read from the chest after lunge and
        // twist. Both tracks start and end in the guard that Move holds.
        pose.Place(Grip, pose.Beside(Chest, hands), pose.Locate(Chest).Rotation * Maths.Euler(blade.X, blade.Y, blade.Z));
    }) { FadeIn = 0.08f };

    private static readonly AnimationClip Fall = AnimationClip.Endless("Fall", (pose, _, animator) =>
    {
        var clock = animator.Clock;
        pose.Shift(Hips, 0, 0.15f, -0.35f).Turn(Hips, 66 + 4 * Swing(clock * 0.7f), 0, 7 * Swing(clock * 0.45f)).Turn(Chest, -14)
            .Turn(Head, -38).Stream(clock * 4, 55, 14).Expression(false, shouts: true);
        for (var side = -1; side <= 1; side += 2)
        {
            var flap = Swing(clock * 1.9f + side * 0.2f);
            pose.Hand(side, 0.44f, 0.14f + 0.03f * flap, -0.06f).Turn(Leg(side), 8 + 5 * flap, 0, 24 * side)
                .Turn(Leg(side) + 1, 58 - 12 * flap);
        }
    });

    private static readonly AnimationClip Hang = AnimationClip.Endless("Hang", (pose, _, animator) =>
    {
        var clock = animator.Clock;
        pose.Turn(Hips, -5).Turn(Head, 6, 14 * Swing(clock * 0.2f)).Stream(clock, 22, 9).Expression(animator.IsBlinking());
        for (var side = -1; side <= 1; side += 2)
        {
            var kick = Swing(clock * 0.8f + side * 0.25f + 1);
            // HandAt takes the point as given, not from the shoulder, so the hands stay on the
            // handles while the body moves.
            pose.HandAt(side, ParachuteModels.Handle with { X = ParachuteModels.Handle.X * side })
                .Turn(Leg(side), -24 - 13 * kick, 0, 5 * side).Turn(Leg(side) + 1, 38 - 14 * kick).Turn(Leg(side) + 2, 20);
        }
    }) with { FadeIn = 0.3f };

    public static readonly AnimationClip Die = new("Die", 1.2f, ClipEnd.Hold, (pose, time, _) =>
    {
        // The body lands at 0.5, springs back to 0.92, about 7 of its 84 degrees, and rests at
        // 0.76. The hips' height below shares those times: from 0.7 at rest, -0.5 leaves them 0.2
        // above the ground.
        float down = At(time, (0, 0), (0.5f, 1), (0.62f, 0.92f), (0.76f, 1)), kick = At(time, (0.2f, 0), (0.58f, 1), (1.1f, 0));
        pose.Shift(Hips, 0, At(time, (0, 0), (0.2f, 0.22f), (0.5f, -0.5f), (0.62f, -0.42f), (0.76f, -0.5f)), -0.3f * down)
            .Turn(Hips, -84 * down, 0, 0).Turn(Head, 12 * down, 32 * Ramp(time, 0.6f, 1)).Turn(Braid, 0, 0, 70 * down)
            .Show(OpenEyes, false).Show(Smile, false).Show(Stunned);
        for (var side = -1; side <= 1; side += 2)
        {
            pose.Hand(side, 0.44f, 0.08f * side, 0.32f - 0.4f * Ramp(time, 0.4f, 0.9f))
                .Turn(Leg(side), -55 * kick - 4, 0, 18 * side * down).Turn(Leg(side) + 1, 30 * kick + 6);
        }
    }) { FadeIn = 0.06f };

    public static readonly AnimationController Parachute = new AnimationController(Fall).On(ParachuteOpen, Hang).On(Died, Die);
    public static readonly AnimationController Melee = new AnimationController(Move).On(Attack, Strike).On(Died, Die);

    /// <summary>
    /// Properties rather than fields, so their place among the static fields does not matter. Guard
    /// passes 0 for the roll, the same as Z here; a roll added here must go there too, or Strike
    /// would not start from Move's guard.
    /// </summary>
    private static Vector3 GuardHands => new(0.1f, 0.12f, 0.32f);
    private static Vector3 GuardAngles => new(-55, 22, 0);

    public static AnimationController Ranged() =>
        new AnimationController(Move).While(IdleAttack, StandAndFire).While(RunAttack, RunAndFire).On(Died, Die);

    private static void Guard(Pose pose) => pose.Place(
        Grip, pose.Beside(Chest, GuardHands), pose.Locate(Chest).Rotation * Maths.Euler(GuardAngles.X, GuardAngles.Y, 0));
}
