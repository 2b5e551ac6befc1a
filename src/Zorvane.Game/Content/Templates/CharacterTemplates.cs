/*
 * Registers a builder under a name for each fighter and monster, and assembles the entity when
 * that builder is called. Both kinds take the same path: a tagged root, a look made for that root,
 * weapons from Arm, then Assemble for the layer, hit radius and components. They share one
 * component list and differ in look, arms, tag and the monster value, which is null for a fighter.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>The network templates of fighters and monsters.</summary>
public static class CharacterTemplates
{
    /// <summary>A shot is a thin line, and a figure's arms and gun are wider than the body that walks.</summary>
    private const float FighterHitRadius = 0.7f;

    /// <summary>Template names by character index.</summary>
    public static readonly IReadOnlyList<string> Fighters = [.. FighterModels.All.Select((_, index) => $"Fighter{index}")];

    /// <summary>Template names in the order of <see cref="MonsterModel"/>.</summary>
    public static readonly IReadOnlyList<string> Monsters =
        [.. Enum.GetValues<MonsterModel>().Select(model => $"{model}Monster")];

    public static IReadOnlyList<Func<Entity>> Parachutes => ParachuteModels.Templates;

    public static void Register()
    {
        foreach (var (index, name) in Fighters.Index()) RoomTemplates.Register(name, () => Fighter(index));
        // The position in the name list is cast back to the enum, so this holds only while the
        // enum's values run from 0 without gaps.
        foreach (var (index, name) in Monsters.Index()) RoomTemplates.Register(name, () => Monster((MonsterModel)index));
    }

    private static Entity Fighter(int index)
    {
        var root = new Entity(Fighters[index]) { Tag = Tags.Character };
        // NewConfig is called for each weapon of each fighter, so no two fighters share a weapon
        // record.
        return Assemble(root, CharacterLooks.Fighter(root, index), monster: null,
            WeaponTuning.Carried.Select(stats => Arm(WeaponModels.Held(stats.Model), stats.NewConfig(), ReportOf(stats.Model))));
    }

    private static Entity Monster(MonsterModel model)
    {
        var root = new Entity(Monsters[(int)model]) { Tag = Tags.Monster };
        return Assemble(root, CharacterLooks.Monster(root, model), model,
            [Arm(WeaponModels.Claws(model), WeaponTuning.AttackOf(model), Sounds.Snarls[(int)model])]);
    }

    /// <summary>
    /// Models not listed fall through to the rifle's report; of the carried weapons those are Ak47,
    /// M416 and ScarL.
    /// </summary>
    private static AudioClip ReportOf(WeaponModel weapon) => weapon switch
    {
        WeaponModel.Bamboo or WeaponModel.Broom or WeaponModel.Butcher => Sounds.Swing,
        WeaponModel.P92 => Sounds.Pistol,
        WeaponModel.Revolver => Sounds.Revolver,
        WeaponModel.Ump9 => Sounds.SubmachineGun,
        WeaponModel.S12K or WeaponModel.Win1300 => Sounds.Shotgun,
        WeaponModel.Awm or WeaponModel.Slr => Sounds.Sniper,
        WeaponModel.EmptyLauncher or WeaponModel.Rocket => Sounds.Rocket,
        _ => Sounds.Rifle,
    };

    private static Weapon Arm(HeldWeapon held, WeaponConfig config, AudioClip shot) =>
        held.Root.Hidden().Add(new Weapon(config, held.Nozzle, held.VfxHolders, shot, Sounds.EmptyMagazine));

    private static Entity Assemble(Entity root, CharacterLook look, MonsterModel? monster, IEnumerable<Weapon> arms)
    {
        // The fighter's arms come as a lazy query that builds a weapon at each step. Copying it
        // once ensures that the hand and CharacterWeapon below get the same weapons, not two
        // separate sets.
        Weapon[] weapons = [.. arms];
        look.Hand.Holding(weapons.Select(weapon => weapon.Owner));
        root.Layer = Layers.Character;
        // A monster's girth counts only when it exceeds the fighter's radius: a girth of 0.5 still
        // gives 0.7, while 1.2 gives 1.2.
        var hitRadius = monster is { } model
            ? MathF.Max(FighterHitRadius, MonsterModels.All[(int)model].Girth)
            : FighterHitRadius;

        // In this order a step reads the input before it moves, and a frame places a copy before it fires.
        return root.With(
            new RoomView(), new Body { HitRadius = hitRadius }, new Character(look.ParachuteAnchor, look.Cloud, monster),
            new KeyboardInputSystem(), new JoystickInputSystem(), new AIInputSystem(), new CharacterNetworkView(),
            new CharacterFlying(), new CharacterMovement(), new CharacterRotation(), new CharacterWeapon(weapons),
            new CharacterZoneDamage(), new CharacterPickupItem(), new CharacterItemConsumer());
    }
}
