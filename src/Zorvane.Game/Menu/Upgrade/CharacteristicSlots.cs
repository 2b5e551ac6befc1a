/*
 * Shows up to two characteristic words as icon and name pairs under a coloured title. The
 * constructor lays out the two slots once, and Show refills the same widgets for each character,
 * looking up every word through Describe.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>A character's first two strengths, or weaknesses, each with its icon and name.</summary>
public sealed class CharacteristicSlots
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the slots exist when the layout is
    /// made from them.
    /// </summary>
    private readonly (Image Icon, Label Name)[] _slots = [Slot(), Slot()];

    public CharacteristicSlots(string title, Color color) => Widget =
        Ui.Column(Gap.Small,
            Ui.Text(title, Text.SmallButton).Coloured(color),
            Ui.Row(Gap.Medium, _slots.Select(slot => Ui.Row(Gap.Small, slot.Icon, slot.Name))).Tall(Size.Icon))
        .Skinned(Skins.Well).Pad(Gap.Medium);

    public Widget Widget { get; }

    /// <summary>A word that is not known leaves its slot as it was.</summary>
    public void Show(IReadOnlyList<string> words)
    {
        // Goes through the slots and not the words, so a third word is ignored. With only
        // "health", the first slot shows Health and the second loses its icon and name.
        foreach (var (index, (icon, name)) in _slots.Index())
        {
            icon.SetActive(index < words.Count);
            if (index >= words.Count) name.Text = "";
            else if (Describe(words[index]) is { } known) (icon.Picture, name.Text) = known;
        }
    }

    private static (Image, Label) Slot() => (Ui.Icon(null), Ui.Strong());

    private static (Picture, string)? Describe(string word)
    {
        var items = GameItemsDataManager.Instance;
        // The match is exact and case-sensitive: "damage" is found, "Damage" gives null.
        return word switch
        {
            "damage" => (items._characteristicDamageIcon, "Damage"),
            "health" => (items._characteristicHealthIcon, "Health"),
            "range" => (items._characteristicRanageIcon, "Range"),
            "speed" => (items._characteristicSpeedIcon, "Speed"),
            _ => null,
        };
    }
}
