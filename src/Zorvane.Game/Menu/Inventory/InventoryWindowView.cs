/*
 * Builds the inventory window and the locked placeholders that pad out short pages. The order of
 * Pages fixes the tabs and the content windows, and PictureOf and the controller count on the same
 * numbers. The older inventory also calls Vacancies for its item pages.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class InventoryWindowView
{
    /// <summary>
    /// Both the number of places a page is padded to and the limit of the indexes offered, 0 to 3.
    /// With items 0 and 5 owned, 1, 2 and 3 remain and two places are free, so 1 and 2 are shown.
    /// </summary>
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
        return Ui.Window("Inventory", Icons.Backpack, inventory.OnClick_BackButton,
            tabs, Ui.Layers(inventory._contentWindows).Grow());
    }

    /// <summary>Fills up a page of few cards with the shadows of items still to be had.</summary>
    public static IEnumerable<Widget> Vacancies(int page, int[] owned) =>
        Enumerable.Range(0, FewestPlaces).Except(owned).Take(FewestPlaces - owned.Length).Select(index =>
            Ui.Column(Gap.Small,
                new Image(PictureOf(page, index)).Tinted(Colors.Indigo.Lighter(0.3f).WithAlpha(0.8f)).Grow(),
                Ui.Icon(Icons.Lock),
                Ui.Caption("Find it in the Shop").Middle()).Pad(Gap.Large, Gap.Huge).Skinned(Skins.Well).Grow());

    /// <summary>
    /// The last arm serves the weapons. The boosts do not reach it, because their indexes 0 to 4
    /// leave Vacancies nothing to offer.
    /// </summary>
    private static Picture PictureOf(int page, int index) => page switch
    {
        0 => ModelPictures.Fighter(index),
        1 => ModelPictures.Celebration(index),
        2 => ModelPictures.Parachute(index),
        _ => ModelPictures.Weapon(WeaponModels.Catalogue[index]),
    };
}
