/*
 * Defines the pickup kinds, the limits for scattering them, and the lookups from a weapon or a
 * treasure offer to its kind. Item builds the item kinds, while the weapon kinds are derived from
 * the carried weapons. All gathers the kinds that PickupTemplates registers, so a kind left out of
 * it gets no template there.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>What lies on the map, how much of it, and what each thing gives.</summary>
public static class PickupTuning
{
    /// <summary>With the body's 0.5 this reaches a bot that stops 1 m short, and not a swapped weapon 1.63 m away.</summary>
    public const float TriggerRadius = 1;

    private const float PickupSeconds = 1;
    private const float CrateSeconds = 3;

    /// <summary>
    /// The only kind here moved off the default pickup layer.
    /// </summary>
    public static readonly PickupKind Ammo = Item(PickupModel.Ammo, PickupItemType.Ammo, 30) with { Layer = Layers.BotPickup };
    public static readonly PickupKind Armor = Item(PickupModel.Armor, PickupItemType.Armor, 50);
    public static readonly PickupKind Medkit = Item(PickupModel.Medkit, PickupItemType.Medkit, 40);
    public static readonly PickupKind Scope = Item(PickupModel.Scope, PickupItemType.Scope, 6, lasts: 30);
    public static readonly PickupKind SpeedBoost = Item(PickupModel.SpeedBoost, PickupItemType.SpeedBoost, 3, lasts: 15);
    public static readonly PickupKind GemBox = Item(PickupModel.GemBox, PickupItemType.GemBox);
    public static readonly PickupKind CoinBox = Item(PickupModel.CoinBox, PickupItemType.CoinBox);
    public static readonly PickupKind TreasureCrate =
        Item(PickupModel.TreasureBox, PickupItemType.TreasureBox, takes: CrateSeconds);

    /// <summary>
    /// Static fields are initialised from top to bottom, and Scatter looks weapons up here through
    /// Of, so this must stay above Scatter. The empty launcher gets no entry and so has no pickup.
    /// </summary>
    private static readonly Dictionary<WeaponModel, PickupKind> Weapons = WeaponTuning.Carried
        .Where(weapon => weapon.Model != WeaponModel.EmptyLauncher)
        .ToDictionary(weapon => weapon.Model, weapon => new PickupKind(
            $"Pickup{weapon.Model}", root => PickupModels.Dress(root, weapon.Model), null,
            new PickUpItemWeaponConfig { _pickupTime = PickupSeconds, _weaponConfig = weapon.NewConfig() }));

    /// <summary>Only talk time comes in several sizes; the others match any price.</summary>
    private static readonly (string Type, int? Price, PickupKind Kind)[] Treasures =
    [
        ("Burger", null, Item(PickupModel.Burger, PickupItemType.Treasure)),
        ("Datapack", null, Item(PickupModel.DataPack, PickupItemType.Treasure)),
        ("KitKat", null, Item(PickupModel.Chocolate, PickupItemType.Treasure)),
        ("TalkTime", 16, Item(PickupModel.Taka16, PickupItemType.Treasure)),
        ("TalkTime", 20, Item(PickupModel.Taka20, PickupItemType.Treasure)),
        ("TalkTime", 26, Item(PickupModel.Taka26, PickupItemType.Treasure)),
        ("TalkTime", 50, Item(PickupModel.Taka50, PickupItemType.Treasure)),
    ];

    /// <summary>
    /// Each droppable weapon has a row here. All reads weapons only from these rows, so a new
    /// carried weapon needs one to have its template registered.
    /// </summary>
    public static readonly IReadOnlyList<(PickupKind Kind, int Limit)> Scatter =
    [
        (Of(WeaponModel.Ak47), 10), (Ammo, 60), (Armor, 30), (Of(WeaponModel.M416), 10), (Of(WeaponModel.Bamboo), 8),
        (Of(WeaponModel.Broom), 8), (Of(WeaponModel.Butcher), 8), (Of(WeaponModel.P92), 8), (Medkit, 40),
        (Of(WeaponModel.Revolver), 8), (Of(WeaponModel.Rocket), 5), (Of(WeaponModel.ScarL), 10), (Scope, 15),
        (Of(WeaponModel.S12K), 10), (Of(WeaponModel.Win1300), 10), (Of(WeaponModel.Ump9), 10), (Of(WeaponModel.Awm), 5),
        (Of(WeaponModel.Slr), 5), (SpeedBoost, 15), (GemBox, 5), (CoinBox, 5),
    ];

    public static IEnumerable<PickupKind> All =>
        [.. Scatter.Select(row => row.Kind), TreasureCrate, .. Treasures.Select(row => row.Kind)];

    /// <summary>
    /// Throws for a weapon without a pickup, such as the empty launcher.
    /// </summary>
    public static PickupKind Of(WeaponModel weapon) => Weapons[weapon];

    /// <summary>The pickup of a carried weapon, holding that weapon's own record; none for one that cannot be dropped.</summary>
    public static PickupKind? Holding(WeaponConfig? carried)
    {
        // Type and id are matched together because ids restart within each type: the broom and the
        // revolver both have id 1. With nothing carried, the type comparison is already false, so
        // the id is never read from null.
        var kind = Weapons.Values.FirstOrDefault(
            kind => kind.Weapon!._weaponConfig._type == carried?._type && kind.Weapon._weaponConfig._id == carried._id);
        // Copies the kind and its record, leaving the shared entry untouched; the template name
        // stays the same, so the drop uses the registered template.
        return kind is null ? null : kind with { Weapon = kind.Weapon! with { _weaponConfig = carried! } };
    }

    /// <summary>
    /// Talk time at 20 finds the 20 row, and at 30 finds none, while a burger matches at any price.
    /// With no match or no offer, the default row's kind is null.
    /// </summary>
    public static PickupKind? Treasure(TreasureData? offer) => Treasures.FirstOrDefault(
        row => row.Type == offer?.treasure_type && (row.Price is null || row.Price == offer.equivalent_price)).Kind;

    /// <summary>
    /// Value and duration stay 0 for kinds that don't set them, and collecting takes 1 second
    /// unless told otherwise, as the crate does with 3.
    /// </summary>
    private static PickupKind Item(
        PickupModel model, PickupItemType type, float value = 0, float lasts = 0, float takes = PickupSeconds) => new(
        $"Pickup{model}", root => PickupModels.Dress(root, model),
        new PickUpItemConfig { _itemType = type, _value = value, _effectDuration = lasts, _pickupTime = takes }, null);
}
