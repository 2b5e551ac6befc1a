namespace Halvorn.Zorvane.Content;

/// <summary>One sort of pickup: its template's name, its looks and its record, which is either an item's or a weapon's.</summary>
/// <param name="Layer">Where it lies unless a drop says otherwise; it decides whether bots go for scattered ones.</param>
public sealed record PickupKind(
    string Template, Action<Entity> Dress, PickUpItemConfig? Item, PickUpItemWeaponConfig? Weapon, int Layer = Layers.Pickup);
