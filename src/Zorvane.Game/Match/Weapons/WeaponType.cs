/*
 * Every kind except Melee counts as ranged and uses ammunition.
 */
namespace Halvorn.Zorvane.Weapons;

public enum WeaponType
{
    Melee,
    Light,
    Heavy,
    VeryHeavy,
}
