/*
 * Fills one row of a match cart with a gem pack and carries its purchase through. SetItemInfo
 * draws the row and wires its button to PurchasesWithTaka, which raises the static
 * OnRealPaymentSelected for the payment side. The gems come later, when PaymentHandler reports a
 * success and GiveReward recognises its own pack. The pack and the widget fields must be set
 * before SetItemInfo runs.
 */
using System.Globalization;
using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Payments;

/// <summary>A gem pack for taka in the older pre-match carts. It grants its gems when the payment it started is reported paid.</summary>
public sealed class MiniGemPackItemInfo : Behaviour
{
    public static readonly Signal<SelectedShopItem, PurchaseFrom> OnRealPaymentSelected = new();

    public GemPack gemPackItemData = new();
    public IReadOnlyList<Picture> gemPackSprites = ItemArt.GemPacks;
    internal Image itemImage = null!;
    internal Label amountText = null!, priceText = null!;
    internal Button purchaseButton = null!;
    public int itemIndex;

    public void SetItemInfo(int index)
    {
        itemIndex = index;
        // Clamped to the last picture, so with 4 pictures index 6 shows picture 3. The list needs
        // at least one picture.
        itemImage.Picture = gemPackSprites[Math.Min(index, gemPackSprites.Count - 1)];
        amountText.Text = "+" + gemPackItemData.amount + " Gem Pack";
        priceText.Text = "BUY " + Taka(gemPackItemData.offeredPriceInTaka);
        var pack = gemPackItemData;
        // Without clearing, a row filled twice would start two payments on one click.
        purchaseButton.Clicked.Clear();
        purchaseButton.Clicked.Add(() => PurchasesWithTaka(new SelectedShopItem(
            pack.itemType, pack.itemId, pack.itemName, pack.offeredPriceInTaka, pack.amount, itemIndex)));
    }

    public void PurchasesWithTaka(SelectedShopItem item)
    {
        Preferences.SetString("Name", item.itemId);
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        OnRealPaymentSelected.Raise(item, PurchaseFrom.MiniShop);
    }

    /// <summary>A price as the older screens write it: the shortest form, with a point.</summary>
    public static string Taka(float price) => price.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnabled() => Listen(PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore, GiveReward);

    private void GiveReward(string itemId, PurchaseFrom purchaseFrom)
    {
        // Success events also reach rows with other packs, hence the check of the id and of where
        // the purchase began.
        if (itemId != gemPackItemData.itemId || purchaseFrom != PurchaseFrom.MiniShop) return;
        Log.Info("Item matched => " + "MiniShop");
        PlayerDataLocalStorage.Gem += gemPackItemData.amount;
        var gems = PlayerDataLocalStorage.Gem;
        EventManager.TriggerEvent("UpdateGem", new EventParam { gem = gems });
        EventManager.TriggerEvent("UpdateCart", new EventParam { gem = gems });
        PopupHandler.HandlePurchaseSuccessful(gemPackItemData.itemName, null);
    }
}
