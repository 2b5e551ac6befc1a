/*
 * Loads the treasure list whenever the window is enabled and rebuilds the rows from the reply. A
 * redeem begins in a row, which calls RequestToRedeemTreasure; the popup opened there calls
 * RedeemTreasure with the number typed, and the reply ends in HandleTreasureRedeemDataResponse.
 * The item and the number wait in two fields between these steps, because the reply handler reads
 * them from there, and both are emptied after a success.
 */
namespace Halvorn.Zorvane.Treasures;

/// <summary>Lists the real-world treasures won in matches, and claims talk time to a phone number.</summary>
public sealed class TreasuresWindowController : ScreenWindow
{
    internal Widget _treasureItemContainer = null!, _textNoTreasureFound = null!, _listEnd = null!;

    /// <summary>
    /// Null until a row asks to redeem. A failed request leaves it set, and the next one overwrites
    /// it.
    /// </summary>
    private TreasureListItemData? _redeemableTreasureListItemData;
    private string _claimedToPhoneNumber = "";

    public void InitializeTreasureList() => GetTreasureListData();

    public void GetTreasureListData() =>
        new MenuRequest("GetTreasureListData", ServerCommunicationHandler.GetTreasureListData)
        {
            StartLog = "Getting Treasure list data",
        }.ApologisingFor305().Send<TreasureListDataResponse>(HandleTreasureListDataResponse);

    public void RequestToRedeemTreasure(TreasureListItemData item)
    {
        _redeemableTreasureListItemData = item;
        // The popup opens only if the check returns true. The check also receives CloseThisWindow,
        // so that it can close this window.
        if (RewardClaims.RequireSubscription(Frame, CloseThisWindow))
            Frame.OpenWindow(ScreenIds.TreasureRedeemPopup,
                new TreasureRedeemPopupWindowProperties { ListItemData = item, RedeemButtonAction = RedeemTreasure });
    }

    public void RedeemTreasure(TreasureListItemData item, string phoneNumber)
    {
        // Kept before sending, since the confirmation text needs the number when the reply
        // arrives.
        _claimedToPhoneNumber = phoneNumber;
        new MenuRequest("RedeemTreasure",
            purpose => ServerCommunicationHandler.RedeemTreasure(item, item.type, phoneNumber, "", purpose))
        {
            OnRefused = _ => PopupHandler.HandleTreasureRedeemRequestError(null),
        }.ApologisingFor305().Send<TreasureRedeemDataResponse>(HandleTreasureRedeemDataResponse);
    }

    public void HandleTreasureListDataResponse(TreasureListDataResponse reply)
    {
        // On any other code the rows already on screen stay as they are.
        if (reply.code != 200) return;
        // The reply holds the full lists, so without clearing first a second load would show each
        // treasure twice.
        ClearContainer();
        AddRows(reply.data.remained, TreasureState.Remained);
        AddRows(reply.data.requested, TreasureState.Requested);
        AddRows(reply.data.redeemed, TreasureState.Redeemed);
        // The empty message shows only if all three lists are empty. The end marker takes the
        // opposite value, so this line must come before it.
        _textNoTreasureFound.SetActive(reply.data is { remained: [], requested: [], redeemed: [] });
        _listEnd.SetActive(!_textNoTreasureFound.IsActive);
    }

    public void HandleTreasureRedeemDataResponse(TreasureRedeemDataResponse reply)
    {
        // A code not listed here passes without any action in this method.
        switch (reply.code)
        {
            case 200: ConfirmRedemption(); break;
            case RewardClaims.Unavailable: PopupHandler.HandleTreasureRedeemInsufficientBalanceError(null, null); break;
            case 405: PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null); break;
            case 406: PopupHandler.HandleTreasureRedeemRequestError(Utilities.QuitApplication, null); break;
        }
    }

    public void ClearContainer() => _treasureItemContainer.DestroyChildren();

    public void OnClick_BackButton() => this.BackToMenu();

    public void CloseThisWindow()
    {
        Close();
        Frame.ShowMenuPanels();
    }

    protected override void OnEnabled() => GetTreasureListData();

    private void AddRows(List<TreasureListItemData> items, TreasureState state)
    {
        foreach (var item in items)
        {
            var row = new TreasureListItem();
            // Building the row fills the widget fields of the item. UpdateItemInfo writes to those
            // fields, so calling it first would fail on null.
            _treasureItemContainer.AddChild(TreasuresWindowView.Row(row).With(row));
            row.UpdateItemInfo(item, state, ConvertType.None, newTreasure: false, this);
        }
    }

    /// <summary>
    /// Closes the window, confirms, and only then empties the two fields, because the message is
    /// made from both. The amount is cut from the first two characters of the name, and Math.Min
    /// keeps a shorter name from throwing. An item of another type is cleared without a message.
    /// </summary>
    private void ConfirmRedemption()
    {
        Logger.Log("Treasure redeemed successfully", LogColor.Green);
        CloseThisWindow();
        // A talk time's name begins with its amount.
        if (_redeemableTreasureListItemData is { type: TreasureListItem.TalkTime, name: var name })
            RewardClaims.Confirm(
                $"Congratulation!\n{name[..Math.Min(2, name.Length)]}Taka sent to {_claimedToPhoneNumber}", null, "Success");
        (_redeemableTreasureListItemData, _claimedToPhoneNumber) = (null, "");
    }
}
