using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class InventoryWindowView
{
    private const int FewestPlaces = 4;

    private static readonly (string Caption, Picture Icon)[] Pages =
    [
        ("Characters", Icons.Avatar), ("Celebrations", Icons.Drum), ("Parachutes", Icons.Parachute), ("Weapons", Icons.Pistol),
        ("Boosts", Icons.Bolt),
    ];

    public static Widget Build(InventoryWindowController inventory)
    {
        var tabs = Ui.Tabs(inventory.OnValueChanged_SegmentButton, Pages);
        foreach (var tab in tabs.Tabs) tab.Pressed.Add(inventory.OnClick_SegmentButton);
        inventory._contentWindows = [.. Pages.Select((_, index) => Ui.Row(Gap.Medium).Set(page => page.SetActive(index == 0)))];
        return Ui.Window("Inventory", Icons.Backpack, inventory.OnClick_BackButton, tabs, Ui.Layers(inventory._contentWindows).Grow());
    }

    /// <summary>The empty places that fill up a page with few cards.</summary>
    public static IEnumerable<Widget> Vacancies(int page, int cards) =>
        Enumerable.Range(0, Math.Max(FewestPlaces - cards, 0)).Select(place =>
            Ui.Column(Gap.Medium,
                Ui.Icon(Pages[page].Icon, Size.Illustration).Tinted(Colors.Indigo.Lighter(0.25f).WithAlpha(0.55f)),
                Ui.Caption(place == 0 ? "Find more in the Shop" : " ").Middle()).Packed().Skinned(Skins.Well).Grow());
}
