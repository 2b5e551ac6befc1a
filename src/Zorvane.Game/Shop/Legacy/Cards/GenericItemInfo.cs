/*
 * Draws the card of an item that is unlocked once, and removes the card when that item is bought.
 * itemType and itemIndex together identify the card: SetItemInfo sets them, and the handlers of
 * the static signals, which reach each enabled card of this class, compare against them. A coin
 * purchase ends in OnPurchased and a taka one in HandleRealPurchaseStatus. Either raises
 * OnPurchasedItem, updates the unlocked list and shows the popup. The raised signal comes back to
 * CheckItemIndex, which destroys the matching card.
 */
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The card of a character, a celebration or a parachute, shown as a live model. Once bought it leaves the shop.
/// </summary>
public sealed class GenericItemInfo : LegacyShopCard
{
    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();
    public static readonly Signal<string, int> OnPurchasedItem = new();
    public static readonly Signal OnCheckEmptyContainer = new();

    internal TemplatesList characterTemplates = new(Art._characterUiTemplates);
    internal TemplatesList parachuteTemplates = new(Art._parachuteUiTemplates);
    internal IReadOnlyList<AnimationClip> animationClipCollection = Art._celebrationAnimationClips;
    internal ModelView modelContainer = null!;
    internal int selectedCharacter;
    internal string animationName = "";
    /// <summary>
    /// Set only for an animation card, so that PlayCelebration can reach its Animator; it stays
    /// null for the other types.
    /// </summary>
    internal Entity? character;
    internal string itemType = "";

    public GenericItemData? genericItemData { get; private set; }

    public void Fill(GenericItemData record, int position)
    {
        genericItemData = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = genericItemData!;
        itemIndex = position;
        // The position picks the model or clip and is also the index passed to the unlocked lists,
        // so the shop's positions must follow the order of the templates and clips.
        switch (record.itemType)
        {
            case "character":
                itemType = "character";
                modelContainer.Stand(characterTemplates.objects[position]());
                SetButtonsWithPrice(coin: true, taka: true);
                break;
            case "animation":
                itemType = "animation";
                // For a celebration the position chooses the clip, and selectedCharacter chooses
                // the figure that performs it.
                character = modelContainer.Stand(characterTemplates.objects[selectedCharacter]());
                animationName = animationClipCollection[position].Name;
                SetButtonsWithPrice(coin: true, taka: true);
                break;
            case "parachute":
                itemType = "parachute";
                modelContainer.Show(parachuteTemplates.objects[position]());
                SetButtonsWithPrice(coin: true, taka: true);
                break;
            default:
                // An unknown type shows no buttons and leaves itemType as it was, empty on a new
                // card, so UpdateUnlockedItem then matches no case.
                SetButtonsWithPrice(coin: false, taka: false);
                break;
        }
        ShowOffer(record.itemOffer);
        itemNameText.Text = record.itemName;
        CheckFreeStatus();
        // OnEnabled makes the same call but may run while there is no record, when it does
        // nothing; this one starts the clip once the figure stands.
        PlayCelebration();
    }

    public void SetButtonsWithPrice(bool coin, bool taka)
    {
        var record = genericItemData!;
        OfferCoinsAndTaka(coin, taka, (record.itemType, record.itemId, record.itemName), record.originalPrice,
            record.offeredPrice, () => PurchasesWithCoin(record));
    }

    public override void CheckFreeStatus() => ShowFree(AnyIsFree(genericItemData!.originalPrice));

    public void PurchasesWithCoin(GenericItemData record) => Pay(record.itemId, record.offeredPrice.priceInCoin, Currency.Coin);

    public void PurchasesWithGem(GenericItemData record) => Pay(record.itemId, record.offeredPrice.priceInGem, Currency.Gem);

    public void HandleRealPurchaseStatus(string type, int index)
    {
        if (type != itemType || index != itemIndex) return;
        OnPurchasedItem.Raise(genericItemData!.itemType, itemIndex);
        UpdateUnlockedItem();
        ShowSuccess(genericItemData.itemName);
    }

    public void CheckItemIndex(string type, int index)
    {
        // Type and index must both match: buying character 2 leaves parachute 2 and character 3 in
        // the shop.
        if (type != itemType || index != itemIndex) return;
        OnCheckEmptyContainer.Raise();
        Owner.Destroy();
    }

    public void UpdateUnlockedItem()
    {
        switch (itemType)
        {
            case "character": PlayerDataLocalStorage.UpdateCharacterList(itemIndex); break;
            case "animation": PlayerDataLocalStorage.UpdateAnimationList(itemIndex); break;
            case "parachute": PlayerDataLocalStorage.UpdateParachuteList(itemIndex); break;
        }
    }

    protected override void OnPurchased()
    {
        OnPurchasedItem.Raise(genericItemData!.itemType, itemIndex);
        Analytics.Log("buy_item", ("type", "bought_item"));
        ShowSuccess(genericItemData.itemName);
        UpdateUnlockedItem();
    }

    protected override void HandOver(SelectedShopItem item, string price) => OnRealPaymentSelected.Raise(item);

    protected override void OnEnabled()
    {
        Listen(OnPurchasedItem, CheckItemIndex);
        Listen(PaymentHandler.OnPaymentSuccessful, HandleRealPurchaseStatus);
        PlayCelebration();
    }

    private void PlayCelebration()
    {
        if (genericItemData?.itemType == "animation") character?.Get<Animator>().Play(animationName);
    }
}
