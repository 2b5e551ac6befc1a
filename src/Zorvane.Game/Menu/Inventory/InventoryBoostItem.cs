/*
 * Fills a boost card with picture, texts and stock, looking the boost up by its position in the
 * catalogue.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class InventoryBoostItem : Behaviour
{
    internal Image _imageIcon = null!;
    internal Label _textName = null!, _textDescription = null!, _textAmount = null!;

    // The catalogue sells five boosts; the multiplier is earned, and only the older list shows it, after them.
    private static readonly BoostItemData XpMultiplier =
        new() { type = "boost", name = "XP Multiplier", description = "Double the experience of your next match." };

    public BoostItemType ItemType { get; private set; }

    public int Amount { get; private set; }

    public void UpdateItem(int itemIndex, int amount, BoostItemType itemType)
    {
        (ItemType, Amount) = (itemType, amount);
        var items = GameItemsDataManager.Instance;
        // A position past the end gives null instead of an exception. With five entries, position
        // 5 and type XPMultiplier take the built-in text, while another type gets a blank
        // BoostItemData.
        var boost = items._boostDataItems.ElementAtOrDefault(itemIndex)
            ?? (itemType == BoostItemType.XPMultiplier ? XpMultiplier : new());
        // A position without a sprite likewise gives the default picture instead of failing.
        _imageIcon.Picture = items._boostItemSprites.ElementAtOrDefault(itemIndex);
        (_textName.Text, _textDescription.Text, _textAmount.Text) = (boost.name, boost.description, $"{amount}");
    }
}
