/*
 * Poses a fighter for the menu: two endless clips, six looping celebrations and the controller
 * that plays them. Each motion works out the whole pose afresh from the time: At and Along read
 * values off keyframes, Swing gives the rhythm, and a chain of pose calls applies them. Later
 * calls build on earlier ones, so a hand's target beside the bat, drum or head is read only after
 * the calls that move these.
 */
using static Halvorn.Zorvane.Content.Human;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>What fighters do in the menu.</summary>
internal static class Celebrations
{
    /// <summary>
    /// Runs on the animator's clock, as the clip has no end. The glance repeats every 9 seconds, to
    /// 18, to -14 and back; it starts and ends at 0, so the wrap doesn't show.
    /// </summary>
    public static readonly AnimationClip Idle = AnimationClip.Endless("Idle", (pose, _, animator) =>
    {
        float clock = animator.Clock, sway = Swing(clock * 0.21f), breath = Swing(clock * 0.42f);
        var glance = At(clock % 9, (3, 0), (3.5f, 18), (4.6f, 18), (5.2f, -14), (6.2f, -14), (6.7f, 0));
        pose.Shift(Hips, 0.02f * sway, 0.005f * breath - 0.016f, 0).Turn(Hips, 0, -8, 2 * sway)
            .Turn(Chest, -3 - 1.5f * breath, 5, -3 * sway).Turn(Head, 2 + breath, 3 + glance, 3).Foot(-1, 0.07f, 0, 0.03f)
            .Foot(1, 0.07f, 0, -0.02f).HandOnHip(-1).Hand(1, 0.13f, 0.01f * breath - 0.47f, 0.07f).Stream(clock * 0.3f, 4, 5)
            .Turn(Braid, 0, 0, 16).Expression(animator.IsBlinking());
    });

    /// <summary>After a lost match: shoulders dropped, head bowed, arms hanging and eyes shut, breathing slowly.</summary>
    public static readonly AnimationClip Downcast = AnimationClip.Endless(Previews.Downcast, (pose, _, animator) =>
    {
        var breath = Swing(animator.Clock * 0.3f);
        pose.Shift(Hips, 0, -0.025f, 0).Turn(Chest, 14 + 2 * breath, 0, 0).Turn(Head, 28 + breath, -8, 5)
            .Foot(-1, 0.05f, 0, 0).Foot(1, 0.06f, 0, 0.03f).Hand(-1, 0.05f, -0.5f, 0.06f).Hand(1, 0.05f, -0.5f, 0.06f)
            .Stream(animator.Clock * 0.2f, 2, 2).Expression(eyesShut: true);
    });

    /// <summary>In the catalogue's order, and named as there.</summary>
    public static readonly IReadOnlyList<AnimationClip> All =
    [
        Loop("Wave", 4.8f, Wave), Loop("Bhangra", 3.2f, Bhangra), Loop("Sixer", 3.6f, Sixer), Loop("Dhol Beat", 2, DholBeat),
        Loop("Victory Jump", 2.2f, VictoryJump), Loop("Salute", 3.6f, Salute),
    ];

    /// <summary>Who poses for each celebration's picture, and at which second of it.</summary>
    public static readonly IReadOnlyList<(int Fighter, float Time)> Stills =
        [(3, 0.75f), (1, 0.2f), (0, 1.7f), (2, 0.12f), (5, 0.5f), (4, 2)];

    /// <summary>
    /// Stays below All, which must be initialised first. All[1] is Bhangra, played again under the
    /// name of the preview dance, so reordering All changes that preview and also mismatches
    /// Stills.
    /// </summary>
    public static readonly AnimationController Controller = new AnimationController(Idle).With(All).With(
        All[1] with { Name = Previews.Dance }, FighterClips.Die with { Name = Previews.DeathPose }, Downcast);

    /// <summary>
    /// The clip starts over at its length, so a motion has to end in the pose it began with.
    /// </summary>
    private static AnimationClip Loop(string name, float length, Motion motion) =>
        new(name, length, ClipEnd.Loop, motion) { FadeIn = 0.3f };

    /// <summary>Every new player has this one and the menu repeats it for ever, so it rests between waves.</summary>
    private static void Wave(Pose pose, float time, Animator animator)
    {
        var raised = At(time, (0, 0), (0.35f, 1), (2.5f, 1), (3, 0));
        // The two rhythms fit into 4.8 seconds 8 and 2 times, so the loop closes, and the wave
        // fades out as the arm sinks.
        float wave = Swing(time / 0.6f) * raised, sway = Swing(time / 2.4f);
        var hand = Vector3.Lerp(new(0.04f, -0.37f, 0.07f), new(0.35f + 0.09f * wave, 0.34f - 0.05f * wave, 0.14f), raised);
        // The term raised * (1 - raised) is 0 at both ends and 0.25 half way, which bows the
        // hand's path 0.2 outward and 0.15 forward.
        pose.Shift(Hips, 0.015f * sway - 0.03f * raised, 0.005f * wave - 0.022f, 0)
            .Turn(Chest, -4, -6 * raised, 8 * raised + 2 * wave)
            .Turn(Head, 2, 5 * raised, 3 * raised + 3 * sway).Foot(-1, 0.06f, 0, 0).Foot(1, 0.08f, 0, 0.03f).HandOnHip(-1)
            .Hand(1, hand + new Vector3(0.8f, 0, 0.6f) * raised * (1 - raised)).Stream(time / 1.2f, 4, 3 + 5 * raised)
            .Expression(animator.IsBlinking(), shouts: time is > 0.3f and < 1.7f);
        if (raised > 0.6f)
            pose.OpenHand(Maths.Euler(0, 0, 160 * raised - 28 * wave) * Maths.Yaw(90));
    }

    private static void Bhangra(Pose pose, float time, Animator animator)
    {
        // Step, shrug and turn fit into the 3.2 seconds 4, 16 and 1 times, so the loop closes.
        float step = Swing(time / 0.8f), hop = Math.Abs(step), shrug = Swing(time / 0.2f), turn = Swing(time / 3.2f);
        pose.Turn(Root, 0, 32 * turn).Shift(Root, 0, 0.05f * hop, 0).Shift(Hips, -0.04f * step, 0.08f * hop - 0.1f, 0)
            .Turn(Chest, -4, 8 * step, 7 * step).Turn(Head, -4, 0, -11 * step).Stream(time / 0.8f, 16, 20)
            .Expression(true, shouts: true);
        for (var side = -1; side <= 1; side += 2)
        {
            // Above 0 for one side at a time, so one foot lifts while the hips shift over the
            // other.
            var lift = Math.Max(0, step * side);
            pose.Shift(Arm(side), 0, 0.018f * shrug + 0.02f, 0)
                .Hand(side, 0.33f, 0.3f + 0.07f * step * side + 0.03f * shrug, 0.08f)
                .Foot(side, 0.05f - 0.06f * lift, 0.2f * lift, 0.16f * lift, 15 * lift);
        }
    }

    private static void Sixer(Pose pose, float time, Animator animator)
    {
        var tap = time < 0.8f ? Math.Abs(Swing(time / 0.8f)) : 0;
        // The stance holds until 0.8, winds up to 78 at 1.2 and whips through to -42 by 1.48; the
        // last key repeats the first so that the loop closes.
        var twist = At(time, (0.8f, 52), (1.2f, 78), (1.48f, -42), (2.1f, -36), (2.5f, 0), (3.2f, 0), (3.6f, 52));
        var crouch = At(time, (0.8f, 1), (1.2f, 0.7f), (1.35f, 1.2f), (1.6f, 0.3f), (2.5f, 0), (3.2f, 0), (3.6f, 1));
        var cheer = At(time, (2.1f, 0), (2.5f, 1), (3.2f, 1), (3.6f, 0));
        pose.Shift(Hips, 0, -0.02f - 0.09f * crouch, 0).Turn(Hips, 8 * crouch, twist * 0.55f)
            .Turn(Chest, 14 * crouch - 4, twist * 0.45f)
            .Orient(Head, Maths.Euler(At(time, (1.35f, 4), (1.7f, -24), (2.2f, -20), (2.6f, -4)), twist * 0.15f, 0))
            .Foot(-1, 0.06f, 0, 0.14f).Foot(1, 0.08f, 0, -0.14f).Stream(time / 1.2f, 8, 9)
            .Expression(cheer > 0.8f, time is > 1.4f and < 3.3f);

        Vector3 groundedHands = new(0.3f, 0.78f + 0.05f * tap, 0.2f), grounded = new(72, 70, 0), up = new(0.52f, 1.56f, 0.12f);
        var hands = Along(time, (0.8f, groundedHands), (1.2f, new(0.38f, 1.1f, -0.04f)), (1.35f, new(0.14f, 0.9f, 0.4f)),
            (1.55f, new(-0.32f, 1.28f, 0.3f)), (2.1f, new(-0.32f, 1.26f, 0.28f)), (2.5f, up), (3.2f, up), (3.6f, groundedHands));
        // X and Y hold pitch and yaw in degrees; Z is not used.
        var bat = Along(time, (0.8f, grounded), (1.2f, new(-50, 140, 0)), (1.35f, new(35, 40, 0)), (1.55f, new(-52, -115, 0)),
            (2.1f, new(-48, -125, 0)), (2.5f, new(-72, 90, 0)), (3.2f, new(-68, 90, 0)), (3.6f, grounded));
        // The bat is placed first, because the left hand is measured from the grip. As cheer goes
        // to 1, that hand leaves the bat and mirrors the raised right one.
        pose.Place(Grip, hands, Maths.Euler(bat.X, bat.Y, 0)).Show(Grip).HandAt(1, hands)
            .HandAt(-1, Vector3.Lerp(pose.Beside(Grip, new(0, 0, -0.11f)), up with { X = -up.X }, cheer));

        // Seconds from the hit at 1.35. At -0.2 the ball is at (0.55, 0.8, 2.2), at 0 it is struck
        // at (0.55, 0.6, 0.8), and by 0.45 it has flown to (-1.025, 3.3, 1.25).
        var flight = Math.Clamp(time - 1.35f, -0.2f, 0.45f);
        var ball = new Vector3(0.55f, 0.6f, 0.8f) + (flight < 0 ? new Vector3(0, -1, -7) : new Vector3(-3.5f, 6, 1)) * flight;
        // Outside its flight the clamp parks the ball at one end or the other, where the strict
        // bounds hide it.
        pose.Place(CricketBall, ball, Quaternion.Identity).Show(CricketBall, flight is > -0.2f and < 0.45f);
    }

    private static void DholBeat(Pose pose, float time, Animator animator)
    {
        float sway = Swing(time), beat = Swing(time * 4);
        pose.Shift(Hips, 0.05f * sway, 0.015f * beat - 0.045f, 0).Turn(Hips, -4, 14 * Swing(time / 2), 5 * sway)
            .Turn(Chest, 2, 0, -4 * sway).Turn(Head, 6 * beat - 3, 0, -8 * sway).Stream(time, 10, 16)
            .Expression(time > 1, shouts: true).Show(Drum).Show(LeftStick).Show(RightStick);
        for (var side = -1; side <= 1; side += 2)
        {
            // The right stick is offset by 0.25, a quarter of a swing, and the left by 0, so one
            // is up while the other strikes.
            var raised = Math.Abs(Swing(time * 2 + (side + 1) * 0.125f));
            pose.Foot(side, 0.1f, 0.07f * Math.Max(0, -sway * side), 0)
                .HandAt(side, pose.Beside(Drum, new(side * (0.38f + 0.17f * raised), 0.02f + 0.22f * raised, -0.16f)))
                .Orient(Arm(side) + 2, Maths.Euler(-50 * raised, 35 * side * raised, 0));
        }
    }

    private static void VictoryJump(Pose pose, float time, Animator animator)
    {
        // Flight goes from 0 at 0.45 seconds to 1 at 1.15, and air is a parabola over it that
        // peaks at 1 at 0.8 seconds, a lift of 0.42.
        var flight = Math.Clamp((time - 0.45f) / 0.7f, 0, 1);
        var air = 4 * flight * (1 - flight);
        var crouch = At(time, (0, 0), (0.35f, 1), (0.5f, 0), (1.12f, 0), (1.28f, 0.8f), (1.55f, 0));
        var cheer = At(time, (0.35f, 0), (0.6f, 1), (1.85f, 1), (2.2f, 0));
        // The full turn falls within the flight, and its 360 degrees look the same as 0 when the
        // loop restarts.
        pose.Shift(Root, 0, 0.42f * air, 0).Turn(Root, 0, 360 * Ramp(time, 0.45f, 1.15f))
            .Shift(Hips, 0, -0.02f - 0.22f * crouch, -0.05f * crouch).Turn(Chest, 26 * crouch - 9 * cheer)
            .Turn(Head, -10 * crouch - 5 * cheer).Stream(time / 1.1f, 60 * air, 10).Expression(cheer > 0.5f, cheer > 0.3f);
        for (var side = -1; side <= 1; side += 2)
        {
            // This sway doesn't fit evenly into 2.2 seconds (6.6 times), but cheer is 0 at both
            // ends and hides the jump.
            var raised = new Vector3(0.3f, 0.4f + 0.04f * Swing(time * 3), 0.08f);
            pose.Foot(side, 0.06f + 0.16f * air, 0.24f * air, -0.12f * air, 40 * air)
                .Hand(side, Vector3.Lerp(new(0.2f, -0.36f, 0.1f - 0.3f * crouch), raised, cheer));
        }
    }

    private static void Salute(Pose pose, float time, Animator animator)
    {
        // Two strides in 1.2 seconds, after which the salute begins.
        var march = time < 1.2f ? Swing(time / 0.6f) : 0;
        var salute = At(time, (1.2f, 0), (1.42f, 1), (3.2f, 1), (3.5f, 0));
        pose.Shift(Hips, 0, 0.02f * Math.Abs(march) - 0.015f, 0).Turn(Chest, -7 * salute, 0, 3 * salute)
            .Turn(Head, -3 * salute, 0, -4 * salute).Stream(time / 1.2f, 6, 5).Expression(animator.IsBlinking());
        for (var side = -1; side <= 1; side += 2)
        {
            // The lifted foot goes forward while the arm on the same side swings back.
            var lift = Math.Max(0, march * side);
            pose.Foot(side, 0, 0.18f * lift, 0.14f * lift).Hand(side, 0.07f, -0.5f, -0.3f * march * side);
        }
        var brow = pose.Beside(Head, new(0.4f, 0.29f, 0.21f));
        // Starts from where the loop has just put the right hand, so it must stay after it; the
        // added term carries the hand up to 0.25 outward on its way to the brow.
        var hand = Vector3.Lerp(pose.Locate(RightHand).Position, brow, salute) + new Vector3(salute * (1 - salute), 0, 0);
        pose.Reach(RightArm, hand, new(1, -0.2f, salute * 0.5f - 0.5f));
        if (salute > 0.4f)
            pose.OpenHand(Maths.Euler(0, 15, -118));
    }
}
