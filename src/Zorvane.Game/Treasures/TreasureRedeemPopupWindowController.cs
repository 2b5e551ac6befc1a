/*
 * Asks for a phone number in an entry popup and hands it, with the item from the window's
 * properties, to the callback found there. The Redeem button runs the inherited claim handler.
 */
namespace Halvorn.Zorvane.Treasures;

/// <summary>Asks for the number that a talk-time treasure goes to.</summary>
public sealed class TreasureRedeemPopupWindowController : PhoneClaimPopup<TreasureRedeemPopupWindowProperties>
{
    public void OnClick_RedeemButton() => OnClick_ClaimButton();

    internal override Widget BuildView() =>
        Entry.Popup(OnValueChanged_PhoneNumberInputField, OnClick_RedeemButton, OnClick_CancelButton, "Redeem");

    /// <summary>
    /// Without a callback in the properties the number goes nowhere.
    /// </summary>
    protected override void Claim(string phoneNumber) =>
        Properties.RedeemButtonAction?.Invoke(Properties.ListItemData, phoneNumber);
}
