namespace Halvorn.Zorvane.Match;

/// <summary>The record of a weapon pickup. It travels as JSON under these names.</summary>
public sealed record PickUpItemWeaponConfig
{
    public PickupItemType _itemType = PickupItemType.Weapon;
    public float _pickupTime;
    public WeaponConfig _weaponConfig = new();
}
