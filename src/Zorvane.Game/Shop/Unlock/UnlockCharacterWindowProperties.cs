/*
 * Carries the chosen character's data and its catalogue position, from which the unlock window
 * fills its texts and picks its model.
 */
namespace Halvorn.Zorvane.Shop;

public sealed class UnlockCharacterWindowProperties(ShopCharacterItemData itemData, int characterUiTemplatesIndex)
    : ScreenProperties
{
    public UnlockCharacterWindowProperties() : this(new(), 0) { }

    public ShopCharacterItemData ItemData { get; } = itemData;

    /// <summary>The character's position in the catalogue.</summary>
    public int CharacterUiTemplatesIndex { get; } = characterUiTemplatesIndex;
}
