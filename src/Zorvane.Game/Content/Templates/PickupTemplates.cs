/*
 * Turns each pickup kind into a registered template: a root with the trigger and pickup component,
 * holding the dressed look and a progress bar as children.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>The network templates of everything in <see cref="PickupTuning"/>.</summary>
public static class PickupTemplates
{
    private static readonly Vector2 BarSize = new(56, 8);
    private static readonly Vector2 BarOffset = new(0, 40);

    public static void Register()
    {
        foreach (var kind in PickupTuning.All) RoomTemplates.Register(kind.Template, () => Build(kind));
    }

    private static Entity Build(PickupKind kind)
    {
        // The look is lowered by the item height, so a root placed that far above the ground has
        // its model's origin at ground level.
        var look = new Entity("Look") { LocalPosition = new(0, -SpawnPickupTemplate.ItemHeight, 0) };
        kind.Dress(look);

        // The bar hangs below the item, clear of the collector's own bars.
        var progress = new Entity("Progress");
        var ui = progress.Add(new PickupUI(progress.Add(new WorldBar(BarSize, Theme.Colors.Marigold) { Offset = BarOffset })));
        var root = new Entity(kind.Template) { Tag = Tags.PickupItem, Layer = kind.Layer }.Holding(look, progress);
        var burst = root.Add(Effects.PickupBurst());
        // A weapon kind has no item, and comparing null with >= gives false, so weapons take the
        // plain pickup sound.
        var sound = kind.Item?._itemType >= PickupItemType.Treasure ? Sounds.Coins : Sounds.Pickup;
        return root.With(
            new RoomView(), Trigger.Sphere(PickupTuning.TriggerRadius),
            kind.Weapon is null ? new PickupItem(ui, burst, sound) : new PickupItemWeapon(ui, burst, sound));
    }
}
