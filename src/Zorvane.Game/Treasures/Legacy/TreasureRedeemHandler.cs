/*
 * Carries a chosen treasure from the click to the server's answer. SelectedRedeemData stores the
 * treasure and opens the fitting popup or number request; a number then comes back by signal from
 * the phone panel, a shop or the QR reader, while gems and coins go straight on. All ways meet in
 * Redeem, and CheckServerResponse hands a success to Redeemed. The selected treasure and
 * convertType are shared by all these steps, so they must still belong to the request when its
 * reply arrives.
 */
namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>
/// What becomes of a chosen treasure: redeemed to the player's number or an agent's, or converted to data, gems or coins. It
/// collects the number through the other older panels, sends the redemption and answers its reply.
/// </summary>
public sealed class TreasureRedeemHandler : Behaviour
{
    private const string RedeemPurpose = "TreasureRedeem";

    public static readonly Signal<OperatorType, string, RedeemType> OnMobileNumberRequested = new();
    public static readonly Signal<TreasureListItemData, ConvertType> OnTreasureRedeemRequested = new();
    public static readonly Signal<string> OnSpecificVendorSelected = new();

    internal Widget treasureRedeemOptionPopUp = null!, treasureConvertOptionPopUp = null!;
    internal ConvertToInfo convertToInfo = null!;

    /// <summary>Shows the list anew once a redemption has gone through.</summary>
    internal Action? refreshList;

    /// <summary>
    /// Each flag permits one conversion. A choice whose flag is false brings a restriction message,
    /// and the convert popup stays open.
    /// </summary>
    public bool convertToMB = true, convertToGem = true, convertToCoin = true;

    public TreasureListItemData selectedTreasureData = new();
    public string userPhone = "", agentPhone = "";
    public ConvertType convertType;

    /// <summary>
    /// Starts either path. The checks come before anything is stored, so a refused click leaves the
    /// earlier selection untouched.
    /// </summary>
    public void SelectedRedeemData(TreasureListItemData item, RedeemType type)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        // Every redemption needs the daily subscription; the backend would refuse it anyway.
        if (PlayerDataLocalStorage.SubscriptionStatus != 1)
        {
            PopupHandler.HandleSubscriptionExpire(null);
            return;
        }

        selectedTreasureData = item;
        if (type == RedeemType.Convert)
        {
            convertToInfo.SetConvertTo(item);
            treasureConvertOptionPopUp.SetActive(true);
            return;
        }
        // Clears what an earlier conversion left behind. With MB still set, the number for a
        // talk-time treasure would be sent as a request for "MB".
        convertType = ConvertType.None;
        // These two go to a phone, so the number is asked at once. Other types are handed over by
        // an agent, and the popup first asks how to name that agent.
        if (item.type is "TalkTime" or "Datapack") OnMobileNumberRequested.Raise(OperatorType.All, item.type, RedeemType.Redeem);
        else treasureRedeemOptionPopUp.SetActive(true);
    }

    public void GetAgentNumber()
    {
        treasureRedeemOptionPopUp.SetActive(false);
        OnMobileNumberRequested.Raise(OperatorType.All, selectedTreasureData.type, RedeemType.Redeem);
    }

    /// <summary>
    /// The chosen shop answers through Vendor.OnAgentNumberSubmitted, which leads to ToAgent.
    /// </summary>
    public void GetTreasureSpecificVendors()
    {
        treasureRedeemOptionPopUp.SetActive(false);
        OnSpecificVendorSelected.Raise(selectedTreasureData.type);
    }

    public void ConvertTreasureToMB()
    {
        if (!convertToMB)
        {
            PopupHandler.HandleConvertionRestriction("MB", null);
            return;
        }
        treasureConvertOptionPopUp.SetActive(false);
        // The request only opens the phone panel. The number arrives later, after the player has
        // confirmed it, so convertType is set in time on the next line.
        OnMobileNumberRequested.Raise(OperatorType.All, "MB", RedeemType.Convert);
        convertType = ConvertType.MB;
    }

    public void ConvertTreasureToGem() => ConvertInPlace(ConvertType.Gem, convertToGem, "Gem");

    public void ConvertTreasureToCoin() => ConvertInPlace(ConvertType.Coin, convertToCoin, "Coin");

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, CheckServerResponse);
        // Errors share the handler with replies, because it tells the cases apart by status.
        Listen(ServerCommunicationManager.OnServerResponseError, CheckServerResponse);
        Listen(GetMobileNumber.OnPhoneNumberSubmitted, (number, purpose, _) =>
        {
            if (purpose != "UserNumberSubmitted") return;
            userPhone = number;
            // For a data conversion "MB" is sent in place of the treasure's own type: a TalkTime
            // treasure goes out as "MB" after that choice and as "TalkTime" after a plain
            // redemption.
            Redeem(convertType == ConvertType.MB ? "MB" : selectedTreasureData.type, userPhone, "");
        });
        Listen(GetMobileNumber.OnAgentNumberSubmitted, ToAgent);
        Listen(Vendor.OnAgentNumberSubmitted, ToAgent);
        Listen(QRScannerHandler.OnFoundBarcode, number =>
        {
            if (number.Length == 0) return;
            agentPhone = number;
            // A scanned number isn't sent until the player confirms it, unlike one from the phone
            // panel or a shop, which comes straight to ToAgent.
            PopupHandler.HandleQRScanResultConfirmation(number, selectedTreasureData.type, () => ToAgent(agentPhone));
        });
    }

    // Coins and gems need no number, so choosing them is the whole request.
    private void ConvertInPlace(ConvertType type, bool isOffered, string name)
    {
        if (!isOffered)
        {
            PopupHandler.HandleConvertionRestriction(name, null);
            return;
        }
        treasureConvertOptionPopUp.SetActive(false);
        convertType = type;
        // Both numbers are empty, and the name itself, "Gem" or "Coin", tells the server what to
        // exchange for.
        Redeem(name, "", "");
    }

    private void ToAgent(string number)
    {
        // An empty number ends the attempt before the overlay is shown or a request sent.
        if (number.Length == 0) return;
        agentPhone = number;
        Redeem(selectedTreasureData.type, "", agentPhone);
    }

    private void Redeem(string exchangingType, string phone, string agent)
    {
        // The overlay stays up until a reply with the same purpose reaches CheckServerResponse.
        PopUpController.instance.ShowWIP();
        ServerCommunicationHandler.RedeemTreasure(selectedTreasureData, exchangingType, phone, agent, RedeemPurpose);
    }

    private void CheckServerResponse(long status, string body, string purpose)
    {
        // Must come before HideWIP, or the reply to another request would take away the overlay of
        // this one.
        if (purpose != RedeemPurpose) return;
        PopUpController.instance.HideWIP();
        switch (status)
        {
            case 200:
                // HTTP 200 alone isn't success: the body must be readable and carry code 200 as
                // well. A body with code 422 inside HTTP 200 ends in the error popup.
                if (Json.TryRead(body, out TreasureRedeemSuccessResponse reply) && reply.code == 200) Redeemed(reply);
                else PopupHandler.HandleTreasureRedeemRequestError(null);
                break;
            case 404 or 500:
                PopupHandler.HandleTreasureRedeemRequestError(null);
                break;
            case 422:
                Logger.Log(Json.TryRead(body, out TreasureRedeemErrorResponse refusal) ? refusal.error : "", LogColor.Red);
                After(1, () => PopupHandler.HandleUnauthorizedAgentError(null));
                break;
        }
    }

    /// <summary>
    /// Brings the local data up to date without asking the server again. The new details are
    /// written to the item first, so that listeners to the signal receive its new status.
    /// </summary>
    private void Redeemed(TreasureRedeemSuccessResponse reply)
    {
        var (item, details) = (selectedTreasureData, reply.redemptionDetails);
        (item.exchangedWith, item.collectedPoint, item.collectedOn, item.status) =
            (details.exchangedWith, details.collectedPoint, details.collectedOn, details.status);
        OnTreasureRedeemRequested.Raise(item, convertType);
        if (convertType == ConvertType.Coin)
        {
            // The stored balance grows by the treasure's worth, and the event carries the new
            // total, not the gain: 100 coins and a treasure worth 50 send 150.
            PlayerDataLocalStorage.Coin += item.exchangingCoins;
            EventManager.TriggerEvent("UpdateCoin", new EventParam { coin = PlayerDataLocalStorage.Coin });
        }
        else if (convertType == ConvertType.Gem)
        {
            PlayerDataLocalStorage.Gem += item.exchangingGems;
            EventManager.TriggerEvent("UpdateGem", new EventParam { gem = PlayerDataLocalStorage.Gem });
        }

        // Only talk time that was redeemed as such gets the first popup, at once. Talk time
        // converted to coins takes the second, as other treasures do. Both receive refreshList,
        // which loads the list anew.
        if (item.type == "TalkTime" && convertType == ConvertType.None)
            PopupHandler.HandleTreasureRedeemRequestSuccess(refreshList);
        else
            After(0.5f, () => PopupHandler.HandleTreasureRedeemSuccess(item.type, refreshList));
    }
}
