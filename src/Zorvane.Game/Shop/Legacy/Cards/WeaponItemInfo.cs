/*
 * Draws a weapon card from two sources: the record gives the ids, prices and offer, while the
 * entry of weapons at the card's position gives the model, title, description and figures. Fill
 * stores the record, and SetItemInfo sets itemType and itemIndex, by which the card later
 * recognises itself in the static signals. A coin purchase ends in OnPurchased and a taka one in
 * HandleRealPurchaseStatus. Either raises OnPurchasedItem, passes the index to UpdateWeaponList
 * and shows the popup. CheckItemIndex answers the raised signal by removing the card.
 */
using System.Globalization;
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>What the older weapon card shows of a weapon: its model, its title and its figures.</summary>
public sealed record WeaponItemContentData(
    Func<Entity> modelObject, string itemTitle, string itemDescription, WeaponStat weaponStat, WeaponItem? weaponItem = null);

/// <summary>A weapon's card: its model, its four figures over bars, and a tag for the famous ones. Bought, it leaves.</summary>
public sealed class WeaponItemInfo : LegacyShopCard
{
    private const float ModelScale = 1.5f;

    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();
    public static readonly Signal<string, int> OnPurchasedItem = new();
    public static readonly Signal OnCheckEmptyContainer = new();

    /// <summary>
    /// Weapons and models are paired by position up to the end of the shorter list, so both need
    /// the same order, and a weapon without a model gets no entry.
    /// </summary>
    internal IReadOnlyList<WeaponItemContentData> weapons = [.. Art._weaponDataItems.Zip(Art._weaponUiTemplates,
        (weapon, model) => new WeaponItemContentData(model, weapon.name, weapon.description, weapon.weapon_stat))];
    internal ModelView modelContainer = null!;
    internal Widget DamageTagImage = null!, ShineTagImage = null!;
    internal Label DescriptionText = null!;
    internal WeaponFigures figures = null!;
    internal string itemType = "";

    /// <summary>
    /// The values at which a bar is full or, for the fire rate, empty. A damage of 40 against 50
    /// fills 0.8 of its bar.
    /// </summary>
    public float maxDamage = 50, maxRange = 25, maxFireRate = 2.5f;
    public int maxInitialAmmo = 80;

    public WeaponItemDataOld? _weaponItemDataOld { get; private set; }

    public void Fill(WeaponItemDataOld record, int position)
    {
        _weaponItemDataOld = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = _weaponItemDataOld!;
        itemIndex = position;
        itemType = record.itemType;
        var content = weapons[position];
        var model = modelContainer.Show(content.modelObject());
        model.LocalScale = new(ModelScale);
        // The focus rises with the scale, here to (0, 1.5, 0), so a change of ModelScale moves
        // both together.
        modelContainer.Focus = Vector3.UnitY * ModelScale;

        ShowOffer(record.itemOffer);
        (itemNameText.Text, DescriptionText.Text) = (content.itemTitle, content.itemDescription);
        var stat = content.weaponStat;
        // A figure of zero or below reads N/A, while a range of 25 reads 25m.
        figures._textDamage.Text = stat.damage > 0 ? Number(stat.damage) : "N/A";
        figures._textRange.Text = stat.range > 0 ? Number(stat.range) + "m" : "N/A";
        figures._textFireRate.Text = stat.fire_rate > 0 ? Number(stat.fire_rate) + "/s" : "N/A";
        figures._textInitialAmmo.Text = stat.initial_ammo > 0 ? Number(stat.initial_ammo) : "N/A";
        // Compared with the title from weapons, exactly and with its case, not with the record's
        // itemName.
        var isFamous = content.itemTitle is "AK47" or "M416";
        DamageTagImage.SetActive(isFamous);
        ShineTagImage.SetActive(isFamous);
        figures._imageDamageBar.Fill = stat.damage / maxDamage;
        figures._imageRangeBar.Fill = stat.range / maxRange;
        // Runs the opposite way to the other bars, so a lower number fills more: with a maximum of
        // 2.5, a value of 0.5 gives 1 - 0.2 = 0.8, and 2.5 gives 0.
        figures._imageFireRateBar.Fill = 1 - stat.fire_rate / maxFireRate;
        figures._imageInitialAmmoBar.Fill = stat.initial_ammo / maxInitialAmmo;

        SetButtonsWithPrice(coin: true, taka: true);
        CheckFreeStatus();
    }

    public void SetButtonsWithPrice(bool coin, bool taka)
    {
        var record = _weaponItemDataOld!;
        OfferCoinsAndTaka(coin, taka, (record.itemType, record.itemId, record.itemName), record.originalPrice,
            record.offeredPrice, () => PurchasesWithCoin(record));
    }

    public override void CheckFreeStatus() => ShowFree(AnyIsFree(_weaponItemDataOld!.originalPrice));

    public void PurchasesWithCoin(WeaponItemDataOld record) =>
        Pay(record.itemId, record.offeredPrice.priceInCoin, Currency.Coin);

    public void PurchasesWithGem(WeaponItemDataOld record) => Pay(record.itemId, record.offeredPrice.priceInGem, Currency.Gem);

    public void HandleRealPurchaseStatus(string type, int index)
    {
        // The payment signal names a type and an index, not an item id, and reaches each enabled
        // weapon card, so both must match.
        if (type != itemType || index != itemIndex) return;
        OnPurchasedItem.Raise(_weaponItemDataOld!.itemType, itemIndex);
        PlayerDataLocalStorage.UpdateWeaponList(itemIndex);
        ShowSuccess(_weaponItemDataOld.itemName);
    }

    public void CheckItemIndex(string type, int index)
    {
        if (type != itemType || index != itemIndex) return;
        // Raised ahead of Destroy, while this card is still in the shop.
        OnCheckEmptyContainer.Raise();
        Owner.Destroy();
    }

    protected override void OnPurchased()
    {
        OnPurchasedItem.Raise(_weaponItemDataOld!.itemType, itemIndex);
        Analytics.Log("buy_item", ("type", "bought_item"));
        PlayerDataLocalStorage.UpdateWeaponList(itemIndex);
        ShowSuccess(_weaponItemDataOld.itemName);
    }

    protected override void HandOver(SelectedShopItem item, string price) => OnRealPaymentSelected.Raise(item);

    protected override void OnEnabled()
    {
        Listen(OnPurchasedItem, CheckItemIndex);
        Listen(PaymentHandler.OnPaymentSuccessful, HandleRealPurchaseStatus);
    }

    /// <summary>
    /// Keeps the decimal point whatever the device's language, so that 2.5 does not turn into
    /// "2,5".
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
