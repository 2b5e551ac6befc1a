/*
 * Subscribes to the payment signals of the shop cards and of the boost cart, and forwards the
 * chosen item to PaymentHandler, provided that one exists; without one the choice is dropped.
 */
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>Takes what the older shop's cards and the boost cart hand over for taka to the scene's payment handler.</summary>
public sealed class PaymentHandOver : Behaviour
{
    protected override void OnEnabled()
    {
        Listen(GenericItemInfo.OnRealPaymentSelected, FromShop);
        Listen(WeaponItemInfo.OnRealPaymentSelected, FromShop);
        Listen(CoinPackItemInfo.OnRealPaymentSelected, FromShop);
        Listen(GemPackItemInfo.OnRealPaymentSelected, FromShop);
        Listen(BoostPackItemInfo.OnRealPaymentSelected, FromShop);
        Listen(BundleItemInfo.OnRealPaymentSelected, FromShop);
        // This signal also carries a PurchaseFrom, so it goes to the handler's separate entry for
        // sales outside the shop.
        Listen(MatchStartBoostItemController.OnRealPaymentSelected, FromElsewhere);
    }

    private static void FromShop(SelectedShopItem item)
    {
        if (PaymentHandler.Exists) PaymentHandler.Instance.StoreSelectedItemData(item);
    }

    private static void FromElsewhere(SelectedShopItem item, PurchaseFrom from)
    {
        if (PaymentHandler.Exists) PaymentHandler.Instance.OutsideStoreSelectedItemData(item, from);
    }
}
