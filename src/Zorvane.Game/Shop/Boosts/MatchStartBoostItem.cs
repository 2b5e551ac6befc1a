/*
 * Fills one boost card and records the player's choice in the selection that GameModeHandler holds
 * for the coming game. UpdateItem comes first and sets the kind and the amount; each toggle then
 * goes through Choose, which marks the matching boost and redraws the count. The owned amount
 * itself is not changed here.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>
/// One kind of boost on offer. The count it shows leaves out the one that this match will use; the backend deducts it.
/// </summary>
public sealed class MatchStartBoostItem
{
    internal Image _imageIcon = null!;
    internal Label _textName = null!, _textEffect = null!, _textAmount = null!;
    internal Toggle _toggleBoost = null!;

    private BoostItemType _itemType;
    private int _amount;

    public void UpdateItem(int itemIndex, int amount, BoostItemType itemType)
    {
        var catalogue = GameItemsDataManager.Instance;
        (_itemType, _amount) = (itemType, amount);
        // The position must have a picture, because the list is indexed directly; a missing
        // catalogue record only gives an empty entry.
        _imageIcon.Picture = catalogue._boostItemSprites[itemIndex];
        var entry = catalogue._boostDataItems.ElementAtOrDefault(itemIndex) ?? new();
        (_textName.Text, _textEffect.Text) = (entry.name, entry.description);
        _textAmount.Text = $"{amount}";
        // Comes after the kind and the amount are set, so a change reported by the toggle would
        // already find the new values.
        _toggleBoost.IsOn = false;
    }

    public void OnValueChanged_BoostToggle(bool isOn)
    {
        if (isOn) SelectBoostItem();
        else DeselectBoostItem();
    }

    public void SelectBoostItem() => Choose(true);

    public void DeselectBoostItem() => Choose(false);

    private void Choose(bool isOn)
    {
        var choice = GameModeHandler.Instance._boostItemSelectedForGame;
        // A kind without a slot in the selection gives null, and then nothing is marked.
        var boost = _itemType switch
        {
            BoostItemType.LightBoost => choice.Light,
            BoostItemType.AmmoBoost => choice.Ammo,
            BoostItemType.ArmorBoost => choice.Armor,
            BoostItemType.RangeBoost => choice.Range,
            BoostItemType.SpeedBoost => choice.Speed,
            _ => null,
        };
        boost?._isSelected = isOn;
        // Worked out from the stored amount each time, so repeated toggling cannot drift: with 3
        // owned it shows 2 when chosen and 3 again when not.
        _textAmount.Text = $"{_amount - (isOn ? 1 : 0)}";
    }
}
