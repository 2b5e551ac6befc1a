namespace Halvorn.Zorvane.Payments;

/// <summary>The item that is being bought for taka.</summary>
public class PaymentSelectionPopupWindowProperties(string itemId, ShopItemType itemType, string itemName, string itemAmount)
    : ScreenProperties
{
    public PaymentSelectionPopupWindowProperties() : this("", ShopItemType.None, "", "") { }

    public string ItemId { get; } = itemId;

    public ShopItemType ItemType { get; } = itemType;

    public string ItemName { get; } = itemName;

    /// <summary>A pack's amount in decimal; empty for a single item.</summary>
    public string ItemAmount { get; } = itemAmount;
}
