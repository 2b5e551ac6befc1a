/*
 * Adds the page's address to the item chosen in the selection popup, so that the item can still be
 * announced after payment.
 */
namespace Halvorn.Zorvane.Payments;

/// <summary>A payment page, and the item that it sells.</summary>
public sealed class PaymentWebViewPopupWindowProperties(
    string popupContentUrl, string itemId, ShopItemType itemType, string itemName, string itemAmount)
    : PaymentSelectionPopupWindowProperties(itemId, itemType, itemName, itemAmount)
{
    public PaymentWebViewPopupWindowProperties() : this("", "", ShopItemType.None, "", "") { }

    public string PopupContentUrl { get; } = popupContentUrl;
}
