/*
 * Builds the poses that put a weapon into a fighter's hands, as rigs that each work on the pose
 * left by the one before. For the guns the order is carry, aim, hands, so that aiming overrides
 * carrying and the hands then reach for the grip wherever it ended up. The four exposed rigs are
 * the same objects as in the builder and start at weight 0, so raising a weight brings in that
 * aim.
 */
using static Halvorn.Zorvane.Content.Human;

namespace Halvorn.Zorvane.Content;

/// <summary>A fighter's twelve rig layers, three for each class of weapon, and the four rigs whose weight is the aim.</summary>
public sealed class AimRigs
{
    public const int LayersPerClass = 3;

    /// <summary>The layer that rests a melee weapon on the shoulder.</summary>
    public const int MeleeRestLayer = 2;

    public AimRigs()
    {
        // Class c, counted from 0, owns layers 3c to 3c + 2, so places in this list matter;
        // MeleeRestLayer points at the third entry.
        PoseRig[] rigs =
        [
            Melee, Hands(new(0, 0, -0.13f)), new(RestOnShoulder),
            Carry(new(0.2f, 0.02f, 0.3f), 30, -14), Light, Hands(new(-0.06f, -0.03f, 0)),
            Carry(new(0.17f, 0.04f, 0.27f), 6, -38), Heavy, Hands(new(-0.03f, 0.02f, 0.22f)),
            Carry(new(0.45f, 0.05f, 0.2f), -22, 0), VeryHeavy, Hands(new(-0.04f, 0, 0.2f)),
        ];
        Builder = new RigBuilder([.. rigs.Select(rig => new RigLayer(rig))]);
    }

    public RigBuilder Builder { get; }
    public PoseRig Melee { get; } = new((pose, _) => pose.Turn(Head, 7)) { Weight = 0 };
    public PoseRig Light { get; } = Aim(new(0.07f, 1.06f, 0.5f), twist: 6, kick: 0.07f, climb: 22);
    public PoseRig Heavy { get; } = Aim(new(0.2f, 0.98f, 0.36f), twist: 40, kick: 0.08f, climb: 4);
    public PoseRig VeryHeavy { get; } = Aim(new(0.42f, 1, 0.16f), twist: 48, kick: 0.18f, climb: 10);

    /// <summary>
    /// The head turns back what the chest turns. Both turns are done before Beside and Locate are
    /// evaluated, so the weapon follows the turned chest.
    /// </summary>
    private static PoseRig Carry(Vector3 fromChest, float pitch, float yaw) => new((pose, _) => pose.Turn(Chest, 0, 10)
        .Turn(Head, 0, -10).Place(Grip, pose.Beside(Chest, fromChest), pose.Locate(Chest).Rotation * Maths.Euler(pitch, yaw, 0)));

    /// <summary>Holds the weapon dead ahead whatever the legs do, and lets each shot knock it back.</summary>
    private static PoseRig Aim(Vector3 grip, float twist, float kick, float climb) => new((pose, animator) =>
    {
        // Recoil is 1 at the shot, about 0.5 after 0.05 seconds and 0.06 after 0.2.
        var recoil = MathF.Exp(-14 * animator.Since(AnimatorParameters.Attack));
        var bob = pose.Locate(Hips).Position.Y - HipHeight;
        pose.Orient(Chest, Maths.Euler(6 - 60 * kick * recoil, twist, 0)).Orient(Head, Maths.Euler(0, 0, -5))
            .Place(Grip, grip + new Vector3(0, bob * 0.6f, -kick * recoil), Maths.Euler(-climb * recoil, 0, 0));
    })
    { Weight = 0 };

    private static PoseRig Hands(Vector3 leftHand) =>
        new((pose, _) => pose.HandAt(1, pose.Locate(Grip).Position).HandAt(-1, pose.Beside(Grip, leftHand)));

    private static void RestOnShoulder(Pose pose, Animator animator)
    {
        // Scaled by the speed of travel, so the left arm hangs still when the figure stands.
        var swing = Keys.Swing(animator.Clock * 2.3f) * Math.Min(1, animator.Travel().Length());
        // Here the hand leads and the grip is put into it, the reverse of Hands.
        pose.Hand(1, 0.1f, -0.14f, 0.27f).Hand(-1, 0.12f, -0.42f, 0.06f + 0.26f * swing)
            .Place(Grip, pose.Locate(RightHand).Position, pose.Locate(Chest).Rotation * Maths.Euler(-128, -16, 0));
    }
}
