/*
 * Builds the older inventory window around a new PlayerInventoryUIUpdater and hands it the tabs,
 * containers and panel. The order of Segments settles which container number stands for which kind
 * of item.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older inventory: five lists behind tabs.</summary>
internal static class PlayerInventoryView
{
    private static readonly (string Caption, Picture Icon)[] Segments =
    [
        ("Characters", Icons.Avatar), ("Celebrations", Icons.Drum), ("Parachutes", Icons.Parachute), ("Weapons", Icons.Pistol),
        ("Boosts", Icons.Bolt),
    ];

    public static Widget Build()
    {
        var inventory = new PlayerInventoryUIUpdater();
        var tabs = inventory.segments = Ui.Tabs(inventory.OpenSegment, Segments);
        // The rows are made at once and kept in an array, so the layers below wrap the very rows
        // that the updater fills.
        inventory.containers = [.. Segments.Select(_ => Ui.Row(Gap.Medium))];
        // Each row gets a layer of its own because OpenSegment switches the container's parent.
        // Only the first starts visible.
        return Ui.Layers(
                Ui.Window("Inventory", Icons.Backpack, () => inventory.panel.SetActive(false),
                    tabs,
                    Ui.Layers(inventory.containers.Select((container, index) =>
                        Ui.Layers(container).Set(page => page.SetActive(index == 0)))).Grow())
                    .Hidden().Ref(out inventory.panel))
            .With(inventory);
    }
}
