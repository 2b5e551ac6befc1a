/*
 * Describes the items of the game as plain data: a reply with a status code, and a list for each
 * kind of item. Texts and lists start empty, so an object that nothing has filled can be read
 * without null checks.
 */
namespace Zorvane.Protocol.Backend;

// The game's items. A position in one of these lists also indexes the store and what a player owns.

public sealed class GameItemsDataResponse
{
    public int code;
    public GameItemsData data = new();
}

/// <summary>
/// Sorting or filtering one of these lists in place would shift its positions, and a player's
/// selectedWeapon of 2 would then mean another weapon.
/// </summary>
public sealed class GameItemsData
{
    public List<CharacterItemData> characters = [];
    public List<AnimationItemData> animations = [];
    public List<WeaponItemData> weapons = [];
    public List<ParachuteItemData> parachutes = [];
    public List<BoostItemData> boostPacks = [];
}

public sealed class CharacterItemData
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string description = "";
    public List<string> strength = [];
    public List<string> weakness = [];
    public List<string> restrained_bstpcks = []; // Boosts that this character may not take into a match.
    /// <summary>
    /// UnlockedCharacterItem.level is a position in this list, so 0 means the first entry, whatever
    /// number stands in that entry's own level field.
    /// </summary>
    public List<Levels> levels = [];
}

public sealed class Levels
{
    public int level;
    public int upgrade_price;
    public float health;
    public float damage;
    public float range;
    public float speed;
}

public sealed class AnimationItemData
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string description = "";
}

public sealed class ParachuteItemData
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string description = "";
}

public sealed class BoostItemData
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string description = "";
}

public sealed class WeaponItemData
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string description = "";
    public WeaponStat weapon_stat = new();
}

/// <summary>
/// Damage, range, fire rate and initial ammo each have a max_ partner. Nothing here keeps a value
/// at or below it.
/// </summary>
public sealed class WeaponStat
{
    public float damage;
    public float max_damage;
    public float range;
    public float max_range;
    public float fire_rate;
    public float max_fire_rate;
    public int initial_ammo;
    public int max_initial_ammo;
}
