/*
 * Dresses an entity as a pickup: a model above the ground, a coloured ring below it, and an
 * animator that turns it to the camera. Both public Dress methods choose a mesh source, ring
 * colour and scale, then call the private one, which stores the model's middle and its side_on
 * flag as animator parameters. Hover reads these whenever it poses the single joint, so one
 * controller serves all models. Pickup meshes are sculpted on first use and kept by model and
 * detail.
 */
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The order matters: the value is the index into Looks, and members before TreasureBox are shown
/// at a smaller scale than the rest.
/// </summary>
public enum PickupModel
{
    Ammo, Armor, Medkit, Scope, SpeedBoost, GemBox, CoinBox, TreasureBox,
    Burger, DataPack, Chocolate, FriedChicken, Taka16, Taka20, Taka26, Taka50,
}

/// <summary>What lies on the map to be collected: a model that hovers, facing the camera, over a ring of its colour.</summary>
public static class PickupModels
{
    private const float RingRadius = 0.95f, HoverHeight = 0.85f;

    /// <summary>
    /// Needs one entry for each PickupModel, in the same order. A missing one would give the later
    /// models the wrong look and make the last index throw.
    /// </summary>
    private static readonly (Action<Sculptor> Sculpt, Color Ring)[] Looks =
    [
        (PickupShapes.Ammo, Marigold), (PickupShapes.Armor, Sky), (PickupShapes.Medkit, Lime), (PickupShapes.Scope, Violet),
        (PickupShapes.SpeedBoost, Cyan), (PickupShapes.GemBox, Pink), (PickupShapes.CoinBox, Gold),
        (PickupShapes.TreasureBox, Gold),
        (PickupShapes.Burger, Gold), (PickupShapes.DataPack, Gold), (PickupShapes.Chocolate, Gold),
        (PickupShapes.FriedChicken, Gold),
        (s => PickupShapes.Taka(s, 16, Green), Gold), (s => PickupShapes.Taka(s, 20, Blue), Gold),
        (s => PickupShapes.Taka(s, 26, Violet), Gold), (s => PickupShapes.Taka(s, 50, Red), Gold),
    ];

    private static readonly Dictionary<(PickupModel, Detail), Mesh> Meshes = [];
    /// <summary>
    /// A skeleton with nothing but a root, so one placement moves the whole mesh.
    /// </summary>
    private static readonly Skeleton OneJoint = new(new Joint(-1, Vector3.Zero));

    /// <summary>
    /// Both clips share Hover. At 0 the sway and bob are multiplied away but the model still faces
    /// the camera; at 1 they play in full.
    /// </summary>
    private static readonly AnimationController Controller =
        new AnimationController(AnimationClip.Endless("Still", (pose, _, animator) => Hover(pose, animator, 0)))
            .With(AnimationClip.Endless("PickUp", (pose, _, animator) => Hover(pose, animator, 1)));

    public static Mesh Mesh(PickupModel model, Detail detail) => Meshes.TryGetValue((model, detail), out var mesh)
        ? mesh
        : Meshes[(model, detail)] = Sculptor.Make(detail, Looks[(int)model].Sculpt);

    /// <summary>
    /// Adds the model, its ring, and an animator with the clip "PickUp", to an entity that stands on the ground.
    /// </summary>
    public static void Dress(Entity root, PickupModel model) =>
        Dress(root, detail => Mesh(model, detail), Looks[(int)model].Ring, model < PickupModel.TreasureBox ? 1.05f : 1.3f,
            sideOn: false);

    /// <inheritdoc cref="Dress(Entity, PickupModel)"/>
    public static void Dress(Entity root, WeaponModel model)
    {
        // The first arm compares by the enum's order, so a weapon placed before Revolver gets a
        // white ring too.
        var ring = model switch
        {
            <= WeaponModel.Revolver => White,
            WeaponModel.Awm or WeaponModel.Slr or WeaponModel.Rocket => Red,
            _ => Orange,
        };
        Dress(root, detail => WeaponModels.Mesh(model, detail), ring, model is WeaponModel.P92 or WeaponModel.Revolver ? 2.1f : 1.45f,
            sideOn: true);
    }

    private static void Dress(Entity root, Func<Detail, Mesh> sculpted, Color ring, float scale, bool sideOn)
    {
        // The middle is measured on this mesh alone, and the coarser levels turn about the same
        // point.
        var mesh = sculpted(Detail.Far);
        var animator = root.Add(new Animator(OneJoint, Controller));
        animator.SetBool("side_on", sideOn);
        animator.SetFloat("middle_y", mesh.Bounds.Center.Y);
        animator.SetFloat("middle_z", mesh.Bounds.Center.Z);
        // The dark blob reaches 1.045, a little past the ring's 0.95, and the ring is lifted above
        // it.
        root.Holding(
            new Entity("Model") { LocalPosition = new(0, HoverHeight, 0), LocalScale = new(scale) }
                .With(new MeshRenderer(mesh) { Skin = animator, Coarser = Figure.FartherOff(sculpted) }),
            new Entity("Ring").With(
                new GroundSprite(SpriteShape.Blob, RingRadius * 1.1f, ring.Darker(0.35f).WithAlpha(0.55f)),
                new GroundSprite(SpriteShape.Ring, RingRadius, ring.Lighter(0.2f)) { Lift = 0.1f }));
    }

    /// <summary>
    /// The camera always looks the same way, so a model that sways towards it reads better than one that spins.
    /// </summary>
    private static void Hover(Pose pose, Animator animator, float liveliness)
    {
        const float TowardsCamera = 135;
        var sideOn = animator.GetBool("side_on");
        // Read from right to left: a side-on model is first turned by a quarter, then tilted and
        // turned to the camera. The conjugate in front cancels the entity's own rotation, so the
        // model faces the camera whichever way its root stands.
        var turn = Quaternion.Conjugate(animator.Entity.Rotation)
            * Maths.Euler(sideOn ? -42 : -24, TowardsCamera + 24 * liveliness * Keys.Swing(animator.Clock * 0.3f), 0)
            * (sideOn ? Maths.Euler(-16, -90, 0) : Quaternion.Identity);
        var middle = new Vector3(0, animator.GetFloat("middle_y"), animator.GetFloat("middle_z"));
        // Taking away the turned middle puts the model's centre on the joint, so it sways about
        // its centre and not about its own origin. Only y and z are corrected.
        pose.Place(0, new Vector3(0, 0.1f * liveliness * Keys.Swing(animator.Clock * 0.7f), 0) - Vector3.Transform(middle, turn),
            turn);
    }
}
