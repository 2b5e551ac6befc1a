namespace Halvorn.Zorvane.Payments;

/// <summary>The item that an older screen hands to the older payment handler; its price is in taka.</summary>
public readonly record struct SelectedShopItem(
    string itemType, string itemId, string itemName, float price, int amount, int itemIndex);
