/*
 * Turns a weapon model into a mesh, and into an entity that a character can hold. Mesh looks up
 * the pair of model and detail, and on a miss runs the matching WeaponShapes method and keeps the
 * result. Held puts the far mesh on an enlarged root, lets the renderer fetch coarser ones through
 * Mesh, and adds a nozzle and the effects that suit the weapon. The cache is static and has no
 * lock, so Mesh and Held must not run on two threads at once.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>
/// The order matters: the numeric value indexes Shapes, Of adds an id to the first member of a
/// class, and Held tells the classes apart by comparison. Of(Heavy, 3) is 5 + 3 = 8, S12K.
/// </summary>
public enum WeaponModel
{
    Bamboo, Broom, Butcher,
    P92, Revolver,
    Ak47, M416, ScarL, S12K, Win1300, Ump9, Awm, Slr,
    EmptyLauncher, Rocket,
}

/// <summary>A weapon as a character carries it.</summary>
/// <param name="VfxHolders">Children of the root, each with one <see cref="IWeaponVfx"/>.</param>
public sealed record HeldWeapon(Entity Root, Entity Nozzle, IReadOnlyList<Entity> VfxHolders);

public static class WeaponModels
{
    /// <summary>Seen from above, a weapon of its true size would hide under its holder's head.</summary>
    private const float HeldScale = 1.25f;

    /// <summary>
    /// Entries stand in the order of WeaponModel, so a new model needs its sculptor at the same
    /// position.
    /// </summary>
    private static readonly Action<WeaponShapes>[] Shapes =
    [
        w => w.Bamboo(), w => w.Broom(), w => w.Butcher(),
        w => w.P92(), w => w.Revolver(),
        w => w.Ak47(), w => w.M416(), w => w.ScarL(), w => w.S12K(), w => w.Win1300(), w => w.Ump9(), w => w.Awm(), w => w.Slr(),
        w => w.Launcher(), w => w.LoadedLauncher(),
    ];

    private static readonly Dictionary<(WeaponModel, Detail), Mesh> Meshes = [];
    /// <summary>
    /// Sculpted when a launcher is first held, then shared by all of them.
    /// </summary>
    private static readonly Lazy<Mesh> Missile = new(() => Sculptor.Make(Detail.Far, s => new WeaponShapes(s).Missile()));
    private static readonly BlowStyle Swipe = new(BlowTimes.Fighter, Paints.White);

    /// <summary>The weapons that the shop sells, in the catalogue's order.</summary>
    public static readonly IReadOnlyList<WeaponModel> Catalogue =
        [WeaponModel.Ak47, WeaponModel.M416, WeaponModel.ScarL, WeaponModel.S12K, WeaponModel.Awm, WeaponModel.Ump9];

    /// <summary>The model of a weapon id within its class.</summary>
    public static WeaponModel Of(WeaponType type, int id) => id + type switch
    {
        WeaponType.Melee => WeaponModel.Bamboo,
        WeaponType.Light => WeaponModel.P92,
        WeaponType.Heavy => WeaponModel.Ak47,
        _ => WeaponModel.EmptyLauncher,
    };

    public static Mesh Mesh(WeaponModel model, Detail detail) => Meshes.TryGetValue((model, detail), out var mesh)
        ? mesh
        : Meshes[(model, detail)] = Sculptor.Make(detail, s => Shapes[(int)model](new WeaponShapes(s)));

    public static HeldWeapon Held(WeaponModel model)
    {
        var mesh = Mesh(model, Detail.Far);
        var root = new Entity(model.ToString()) { LocalScale = new(HeldScale) }.With(new MeshRenderer(mesh)
        {
            Coarser = Figure.FartherOff(detail => Mesh(model, detail)),
        });
        // Weapons point along z from the hand, so the mesh's largest z is the muzzle or the tip of
        // the blade.
        var reach = mesh.Bounds.Max.Z;
        return model switch
        {
            <= WeaponModel.Butcher => Assemble(root, new(0, 0, reach), WeaponBlowVfx.Build(Swipe)),
            >= WeaponModel.EmptyLauncher =>
                Assemble(root, new(0, WeaponShapes.TubeHeight, reach), Flash(), WeaponRocketVfx.Build(Missile.Value)),
            _ => Assemble(root, new(0, WeaponShapes.BoreHeight, reach), Flash(),
                WeaponTracerVfx.Build(pellets: model is WeaponModel.S12K or WeaponModel.Win1300 ? 4 : 1)),
        };
    }

    /// <summary>A monster's own attack, which has nothing to show but its blow.</summary>
    public static HeldWeapon Claws(MonsterModel monster) =>
        Assemble(new Entity("Claws"), Vector3.Zero, WeaponBlowVfx.Build(MonsterModels.All[(int)monster].Blow));

    private static Entity Flash() =>
        new Entity("Muzzle flash").With(new ParticleEmitter(Effects.MuzzleFlash), new WeaponParticleVfx());

    /// <summary>
    /// The nozzle joins the root's children but is not among VfxHolders, which lists just the
    /// effects passed in.
    /// </summary>
    private static HeldWeapon Assemble(Entity root, Vector3 muzzle, params Entity[] effects) =>
        new(root.Holding(effects), root.AddChild(new Entity("Nozzle") { LocalPosition = muzzle }), effects);
}
