/*
 * Keeps a player's boosts as one array of counts, where a boost's place is that of its id in Ids.
 * The indexer turns an id into that place for reading and writing, and ToRecord uses it to fill
 * the game's record.
 */
namespace Zorvane.Server.Economy;

/// <summary>How many of each boost a player has, by the boost's id.</summary>
[ComplexType]
internal sealed class BoostStock
{
    public const string Light = "BstPck_1";
    public const string Melee = "BstPck_2";
    public const string Heavy = "BstPck_3";
    public const string Ammo = "BstPck_4";
    public const string Armor = "BstPck_5";
    public const string Range = "BstPck_6";
    public const string Speed = "BstPck_7";
    public const string XpMultiplier = "BstPck_8";

    /// <summary>
    /// The order is the layout of Counts, so moving an id would give stored counts to another
    /// boost.
    /// </summary>
    private static readonly string[] Ids = [Light, Melee, Heavy, Ammo, Armor, Range, Speed, XpMultiplier];

    public int[] Counts { get; set; } = new int[Ids.Length];

    [NotMapped]
    public int this[string id]
    {
        // An unknown id makes IndexOf return -1, which throws here and in the setter.
        get => Counts[Array.IndexOf(Ids, id)];
        set => Counts[Array.IndexOf(Ids, id)] = value;
    }

    public TotalBoostItems ToRecord() => new()
    {
        totalMeleeBoost = this[Melee],
        totalLightBoost = this[Light],
        totalHeavyBoost = this[Heavy],
        totalAmmoBoost = this[Ammo],
        totalRangeBoost = this[Range],
        totalSpeedBoost = this[Speed],
        totalArmorBoost = this[Armor],
        totalXPMultiplier = this[XpMultiplier],
    };
}
