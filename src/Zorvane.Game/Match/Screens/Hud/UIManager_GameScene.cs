/*
 * Looks up a weapon's picture by type and id, falling back to melee weapon 0 for a type outside
 * the enum.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>The scene's table of weapon icons.</summary>
public sealed class UIManager_GameScene : Singleton<UIManager_GameScene>
{
    protected override bool SurvivesScenes => false;

    public Picture GetWeaponIconSprite(WeaponType weaponType, int weaponId) =>
        Enum.IsDefined(weaponType) ? ModelPictures.Weapon(weaponType, weaponId) : ModelPictures.Weapon(WeaponType.Melee, 0);
}
