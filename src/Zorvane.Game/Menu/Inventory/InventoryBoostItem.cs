namespace Halvorn.Zorvane.Menu;

public sealed class InventoryBoostItem : Behaviour
{
    internal Image _imageIcon = null!;
    internal Label _textName = null!, _textDescription = null!, _textAmount = null!;

    public BoostItemType ItemType { get; private set; }

    public int Amount { get; private set; }

    public void UpdateItem(int itemIndex, int amount, BoostItemType itemType)
    {
        (ItemType, Amount) = (itemType, amount);
        var items = GameItemsDataManager.Instance;
        var boost = items._boostDataItems.ElementAtOrDefault(itemIndex) ?? new();
        _imageIcon.Picture = items._boostItemSprites[itemIndex];
        (_textName.Text, _textDescription.Text, _textAmount.Text) = (boost.name, boost.description, $"{amount}");
    }
}
