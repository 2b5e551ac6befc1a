/*
 * Shows one gem pack and starts its purchase for taka. UpdateItem has to run first: it stores the
 * pack that the price, the badge and the buy button all read. Buying does not pay here but hands
 * the pack to the payment selection popup.
 */
namespace Halvorn.Zorvane.Payments;

/// <summary>One pack of the subscription window's gem shop.</summary>
public sealed class MiniShopGemPackItem : Behaviour
{
    internal Image _imageIcon = null!;
    internal Label _textOffer = null!, _textName = null!, _textAmount = null!, _textPrice = null!;

    private ShopGemPackItemData _itemData = new();

    /// <summary><paramref name="index"/> is the pack's place in the store's full list, which chooses its picture.</summary>
    public void UpdateItem(int index, ShopGemPackItemData itemData)
    {
        _itemData = itemData;
        var pictures = GameItemsDataManager.Instance._gemPackSprites;
        // Packs beyond the last picture share it: with four pictures, index 6 shows picture 3. The
        // list needs at least one picture, as an empty one would give index -1.
        _imageIcon.Picture = pictures[Math.Min(index, pictures.Count - 1)];
        _textName.Text = itemData.itemName;
        _textAmount.Text = $"+{itemData.amount} Gems";
        SetButtonsWithPrice();
        CheckFreeAndOfferStatusAndUpdateItem();
    }

    public void OnClick_BuyWithTakaButton()
    {
        NewAudioManager.Click();
        var frame = MainMenuSceneController.Instance.UiFrame;
        // The subscription window is closed first, since the call acts on whichever window is
        // current; after the next call that would be the payment popup.
        frame.CloseCurrentWindow();
        frame.OpenWindow(ScreenIds.PaymentSelectionPopup, new PaymentSelectionPopupWindowProperties(
            _itemData.itemId, ShopItemType.MiniShopGemPack, _itemData.itemName, $"{_itemData.amount}"));
    }

    private void SetButtonsWithPrice() =>
        _textPrice.Text = Purchases.PriceLabel(_itemData.originalPriceInTaka, _itemData.offeredPriceInTaka);

    /// <summary>
    /// The original price decides, not the offered one. The badge is set both ways, so refilling a
    /// row also clears an old one.
    /// </summary>
    private void CheckFreeAndOfferStatusAndUpdateItem() => _textOffer.SetActive(_itemData.originalPriceInTaka == 0);
}
