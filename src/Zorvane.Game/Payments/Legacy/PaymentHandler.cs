using System.Web;
using Halvorn.Zorvane.Payments.Bkash;
using Halvorn.Zorvane.Payments.BulkSms;
using Halvorn.Zorvane.Payments.PortWallet;
using Halvorn.Zorvane.Payments.RobiWallet;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older panels' payment for taka. A screen hands over an item; the handler shows the payment panel, runs the gateway
/// that the player taps, tells the handing screen once the item is paid, and reports the payment to the backend.
/// </summary>
public sealed class PaymentHandler : Singleton<PaymentHandler>
{
    private const string ReportPurpose = "RealPurchaseUpdateToServer", GemPacksPurpose = "PaymentGemPacks";

    /// <summary>A payment on billing details found none saved.</summary>
    public static readonly Signal OnShowUserInfoCollector = new();

    /// <summary>The reply text, and "GetNumber" or "VarifyOTP": the step that the code panel must ask for.</summary>
    public static readonly Signal<string, string> OnStartOTPProcess = new();

    /// <summary>Item type and index of a paid character, celebration, parachute or weapon.</summary>
    public static readonly Signal<string, int> OnPaymentSuccessful = new();

    /// <summary>The id of a paid pack that a shop card handed over.</summary>
    public static readonly Signal<string> OnPaymentSuccessfulConsumable = new();

    /// <summary>The id of a paid pack that another screen handed over, and that screen.</summary>
    public static readonly Signal<string, PurchaseFrom> OnPaymentSuccessfulConsumableOutsideStore = new();

    private static readonly string[] Permanent = ["character", "animation", "parachute", "weapon"];
    private static readonly string[] Consumable = ["Coins Pack", "Gems Pack", "Boost Pack", "Bundle"];

    /// <summary>Null until an item is handed over; without one the gateways charge nothing.</summary>
    public SelectedShopItem? itemdata;
    public PaymentMethod paymentMethod;
    public PurchaseFrom purchaseFrom;
    public string phoneNumber = "";

    // Whether the operator's balance, the invoice gateway and mobile banking are offered.
    public bool mobileBalance = true, portWallet = true, bkash = true;

    internal PopupMenuControl PaymentPopUpMenuController = null!, paymentPolicyPopUp = null!;
    internal OTPHandler oTPHandler = null!;
    internal Label itemText = null!;

    // The item of every page opened, by gateway and payment id, and the items of the requests still unanswered, by purpose.
    private readonly Dictionary<(string Gateway, string Id), string> issued = [];
    private readonly Dictionary<string, Queue<Payment>> asked = [];
    private Payment? underWay, charging;
    private List<ShopGemPackItemData> gemPacks = [];
    private bool isAskingForCode;

    public WebViewController webControler => WebViewController.Instance;

    /// <summary>The white backdrop behind a gateway's page.</summary>
    public Widget whitePanel => webControler.whitePanel;

    protected override bool SurvivesScenes => false;

    public void StoreSelectedItemData(SelectedShopItem item) => HandOver(item, PurchaseFrom.Shop);

    public void OutsideStoreSelectedItemData(SelectedShopItem item, PurchaseFrom from)
    {
        Log.Info("Outside Shop and from => " + from);
        HandOver(item, from);
    }

    /// <summary>The subscription panel has put the id of a gem pack into the preference "Name".</summary>
    public void OpenBuyPanel()
    {
        var id = Preferences.GetString("Name");
        if (gemPacks.Find(pack => pack.itemId == id) is { } known)
        {
            HandOver(GemPack(known), PurchaseFrom.Shop);
            return;
        }
        // Until the older shop's list has come, the pack is looked up in a list of the handler's own. Without it the
        // gateways charge nothing.
        itemdata = OTPHandler.itemdata = null;
        purchaseFrom = PurchaseFrom.Shop;
        itemText.Text = "Pack not on sale";
        PaymentPopUpMenuController.ShowPanel();
        ServerCommunicationHandler.GetShopData(GemPacksPurpose);
    }

    public void PaymentWithPortWallet() =>
        AskForInvoice(PaymentMethod.PortWallet, portWallet, PopupHandler.HandlePayWithPortWallet);

    public void PaymentWithBkash() => AskForInvoice(PaymentMethod.Bkash, bkash, PopupHandler.HandlePayWithBkash);

    public void PaymentWithRobiWallet()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (!mobileBalance)
        {
            PopupHandler.HandlePayWithRobiWallet(null);
            return;
        }
        if (itemdata is null) return;
        paymentMethod = PaymentMethod.RobiWallet;
        OnStartOTPProcess.Raise("", "GetNumber");
    }

    /// <summary>Charges a number, given with its "88", straight to its balance: one charge at a time.</summary>
    public void PaymentWithRegisteredNumber(string phoneNumber)
    {
        if (charging is not null || !NetConnectionTypeManager.CheckInternetAvailability(null) || itemdata is not { } item)
            return;
        (paymentMethod, this.phoneNumber) = (PaymentMethod.RobiWallet, phoneNumber);
        charging = new Payment("RobiWallet", item, purchaseFrom, "");
        RobiWalletConstantData.GetAccessToken("RobiWalletCharge");
    }

    /// <summary>Pays on the billing details, or opens the form that asks for them.</summary>
    public void GetUserBasicInfo()
    {
        if (LoadBillingDetails() is not { } userInfo)
        {
            OnShowUserInfoCollector.Raise();
            return;
        }
        if (itemdata is not { } item) return;
        switch (paymentMethod)
        {
            case PaymentMethod.PortWallet:
                Ask("PortWalletInvoice", "PortWallet", item);
                PortWalletConstantData.GenerateInvoice(userInfo, item);
                break;
            case PaymentMethod.Bkash:
                Ask("BkashPaymentID", "bKash", item);
                BkashConstantData.GeneratePaymentID(userInfo, item);
                break;
        }
    }

    /// <summary>The button under the gateways: the same payment, made out to the billing details.</summary>
    public void PaymentWithBillingDetails(PaymentMethod method)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null) || itemdata is null) return;
        paymentMethod = method;
        GetUserBasicInfo();
    }

    /// <summary>A gateway's page has ended with a return message.</summary>
    public void PaymentStatusCheck(string from, string status, string invoiceID, string userInfo)
    {
        if (from == "PortWallet")
        {
            whitePanel.SetActive(false);
            Returned("PortWallet", invoiceID, isPaid: status == "ACCEPTED", isRefused: status == "REJECTED");
        }
        else if (from == "bKash") Returned("bKash", invoiceID, isPaid: status == "Successful", isRefused: status != "Successful");
    }

    public void PaymentPolicy()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        paymentPolicyPopUp.ShowPanel();
        Log.Info("Payment Policy");
    }

    public void ClosePaymentPanel() => PaymentPopUpMenuController.HidePanel();

    /// <summary>Whether the code panel has asked for a code whose reply has not come yet.</summary>
    internal void AskedForCode() => isAskingForCode = true;

    protected override void OnStart()
    {
        Listen(ServerCommunicationManager.OnServerResponse, DoWithServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, (status, body, purpose) =>
        {
            if (purpose == ReportPurpose) UnreportedPurchases.Answered(status, body);
            else Unanswered(purpose);
        });
        Listen(ServerCommunicationManager.OnNoReply, purpose =>
        {
            if (purpose == ReportPurpose) UnreportedPurchases.Unanswered();
            else Unanswered(purpose);
        });
        Listen(UserBasicInfoCollector.OnUserBasicInfoSubmit, GetUserBasicInfo);
        Listen(OTPHandler.OnStartChargeWithRobiWallet, PaymentWithRegisteredNumber);
        Listen(WebViewController.OnCallBackFromWebView, message =>
            PaymentStatusCheck(message.Provider, message.Status, message.Id, message.User));
        Listen(WebViewController.OnCancelWebView, () => PopupHandler.HandleCancelWebView(null));
        UnreportedPurchases.Restart();
    }

    private void HandOver(SelectedShopItem item, PurchaseFrom from)
    {
        itemdata = OTPHandler.itemdata = item;
        purchaseFrom = from;
        itemText.Text = $"{item.itemName}  ·  ৳{item.PriceText}";
        PaymentPopUpMenuController.ShowPanel();
    }

    private void AskForInvoice(PaymentMethod method, bool isOffered, Action<Action?> comingSoon)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (!isOffered)
        {
            comingSoon(null);
            return;
        }
        if (itemdata is not { } item) return;
        paymentMethod = method;
        Ask(method == PaymentMethod.PortWallet ? "PortWalletInvoice" : "PortWalletInvoiceForBkash", "PortWallet", item);
        PortWalletConstantData.GenerateInvoice(paymentMethod, item);
    }

    // The item goes with its request, so that a hand-over before the reply does not change what the page charges for.
    private void Ask(string purpose, string gateway, SelectedShopItem item)
    {
        if (!asked.TryGetValue(purpose, out var waiting)) asked[purpose] = waiting = new();
        waiting.Enqueue(new Payment(gateway, item, purchaseFrom, ""));
    }

    private Payment? Answer(string purpose) =>
        asked.TryGetValue(purpose, out var waiting) && waiting.TryDequeue(out var payment) ? payment : null;

    /// <summary>A request of a payment under way has failed.</summary>
    private void Unanswered(string purpose)
    {
        switch (purpose)
        {
            case "PortWalletInvoice" or "PortWalletInvoiceForBkash" or "BkashPaymentID":
                Answer(purpose);
                break;
            case "RobiWalletCharge":
                charging = null;
                break;
            case "RobiWalletPayment" when charging is { Id.Length: > 0 } charge:
                charging = null;
                UnreportedPurchases.ChargeUnanswered(charge.Id);
                break;
            case "PurchaseRequestToServer":
                isAskingForCode = false;
                break;
        }
    }

    private void DoWithServerResponse(long status, string body, string purpose)
    {
        if (purpose == ReportPurpose)
        {
            UnreportedPurchases.Answered(status, body);
            return;
        }
        if (status != 200)
        {
            Unanswered(purpose);
            return;
        }
        switch (purpose)
        {
            case "PortWalletInvoice": OpenInvoice(Answer(purpose), body, ""); break;
            case "PortWalletInvoiceForBkash": OpenInvoice(Answer(purpose), body, PaymentBrowser.MobileBankingSuffix); break;
            case "BkashPaymentID": OpenBkashPage(Answer(purpose), body); break;
            case "RobiWalletCharge": Charge(Json.Read<AccessTokenResponseDataRobiWallet>(body).access_token); break;
            case "RobiWalletPayment": ChargeAnswered(Json.Read<DirectBillingResponseDataRobiWallet>(body)); break;
            case "PurchaseRequestToServer":
                // The auto-renewal panel asks for codes too, and its replies are not this panel's business.
                if (!isAskingForCode || AutoRenewal.instance?.AutoRenew == true) return;
                isAskingForCode = false;
                OnStartOTPProcess.Raise(body, "VarifyOTP");
                break;
            case "RobiWalletPaymentServer": CodeChecked(Json.Read<RobiWalletServerResponse>(body)); break;
            case GemPacksPurpose: KeepGemPacks(body, handOver: true); break;
            case "GetShopItem": KeepGemPacks(body, handOver: false); break;
        }
    }

    private void OpenInvoice(Payment? request, string body, string suffix)
    {
        if (request is null || !Json.TryRead(body, out InvoiceResponseDataPortWallet reply)) return;
        Log.Info("Invoice Created : " + reply.data.invoice_id);
        if (reply.status == 400) PopupHandler.HandleInvalidInvoicePortWallet(null);
        if (reply.status != 200 || reply.data.invoice_id.Length == 0) return;

        var address = PortWalletConstantData.paymentURL + Uri.EscapeDataString(reply.data.invoice_id) + suffix;
        Open(request with { Id = reply.data.invoice_id }, address);
        Log.Info("Payment url: " + address);
    }

    private void OpenBkashPage(Payment? request, string body)
    {
        if (request is null || !Json.TryRead(body, out PaymentResponseDataBkash reply)) return;
        if (reply.statusCode == 400) PopupHandler.HandleInvalidRequestBkash(null);
        if (reply.statusCode != 200 || reply.data.paymentUrl.Length == 0) return;

        // The page's return names the payment that its address carries.
        var query = Uri.TryCreate(reply.data.paymentUrl, UriKind.Absolute, out var page) ? page.Query : "";
        var id = HttpUtility.ParseQueryString(query)["paymentId"] ?? "";
        if (id.Length == 0) return;
        Open(request with { Id = id }, reply.data.paymentUrl);
    }

    private void Open(Payment payment, string address)
    {
        underWay = payment;
        issued[(payment.Gateway, payment.Id)] = payment.Item.itemId;
        webControler.CallWebView(address, isForPurchase: true);
    }

    /// <summary>
    /// A page's return. Only the payment under way counts on the device, once. A page of this handler's that is paid once its
    /// turn has passed counts there no more, but the backend, which credits a payment once, must still hear of it.
    /// </summary>
    private void Returned(string gateway, string id, bool isPaid, bool isRefused)
    {
        if (underWay is not { } payment || payment.Gateway != gateway || payment.Id.Length == 0 || payment.Id != id)
        {
            if (isPaid && issued.TryGetValue((gateway, id), out var itemId)) UnreportedPurchases.Add(itemId, gateway, id);
            return;
        }
        if (isPaid) Settle(payment, gateway, id);
        else if (isRefused)
        {
            underWay = null;
            PopupHandler.HandlePaymentRejected(null);
        }
    }

    private void Charge(string accessToken)
    {
        if (charging is not { Id: "" } charge) return;
        // Kept before it is sent: a charge whose answer never comes is still reported.
        var correlator = RobiWalletConstantData.GenerateUniqueClientCorrelator();
        charging = charge with { Id = correlator };
        UnreportedPurchases.AwaitCharge(correlator, charge.Item.itemId, phoneNumber);
        RobiWalletConstantData.DirectBilling(accessToken, phoneNumber, charge.Item, "RobiWalletPayment", correlator);
    }

    /// <summary>Any charge that was taken is reported, whatever is under way now; this handler's own also counts here.</summary>
    private void ChargeAnswered(DirectBillingResponseDataRobiWallet reply)
    {
        var (status, echoed) = (reply.amountTransaction.transactionOperationStatus, reply.amountTransaction.clientCorrelator);
        var correlator = echoed.Length > 0 ? echoed : charging?.Id ?? "";
        if (correlator.Length == 0) return;
        UnreportedPurchases.ChargeAnswered(correlator, status == "Charged");
        if (charging is not { } payment || payment.Id != correlator) return;

        charging = null;
        switch (status)
        {
            case "Charged":
                RealPurchaseSuccess(payment);
                oTPHandler.OTP_Status(true);
                // The amount is the charged item's own price, in the text form that the shop cards save.
                MobiReachConstant.SendOTPSingleX(phoneNumber, "OTPToForSignup", payment.Item.itemName, payment.Item.PriceText);
                break;
            case "Failed":
                PopupHandler.HandleInsufficientBalanceRobiWallet(null);
                break;
            default:
                PopupHandler.HandlePaymentRejected(null);
                break;
        }
    }

    private void CodeChecked(RobiWalletServerResponse reply)
    {
        if (itemdata is not { } item) return;
        if (reply.code != 200)
        {
            PopupHandler.HandlePaymentRejected(null);
            return;
        }
        // The backend has charged the number and credited the item itself.
        RealPurchaseSuccess(new Payment("RobiWallet", item, purchaseFrom, ""));
        oTPHandler.OTP_Status(true);
    }

    private void Settle(Payment payment, string gatewayName, string paymentId)
    {
        underWay = null;
        RealPurchaseSuccess(payment);
        UnreportedPurchases.Add(payment.Item.itemId, gatewayName, paymentId);
    }

    private void RealPurchaseSuccess(Payment payment)
    {
        var (item, from) = (payment.Item, payment.From);
        PaymentPopUpMenuController.HidePanel();
        Log.Info(item.itemType + " is purchased");
        if (Permanent.Contains(item.itemType)) OnPaymentSuccessful.Raise(item.itemType, item.itemIndex);
        else if (!Consumable.Contains(item.itemType)) return;
        else if (from == PurchaseFrom.Shop) OnPaymentSuccessfulConsumable.Raise(item.itemId);
        else
        {
            Log.Info("Sending OnPaymentSuccess to => " + from);
            OnPaymentSuccessfulConsumableOutsideStore.Raise(item.itemId, from);
        }
    }

    private void KeepGemPacks(string body, bool handOver)
    {
        if (!Json.TryRead(body, out ShopDataResponse reply) || reply.code != 200) return;
        gemPacks = reply.data.gemPacks;
        if (handOver && gemPacks.Find(pack => pack.itemId == Preferences.GetString("Name")) is { } pack)
            HandOver(GemPack(pack), PurchaseFrom.Shop);
    }

    // Whatever the store calls its kinds, these are gem packs to the screens that hear of the payment.
    private static SelectedShopItem GemPack(ShopGemPackItemData pack) =>
        new("Gems Pack", pack.itemId, pack.itemName, pack.offeredPriceInTaka, pack.amount, 0);

    private static UserBasicInfoPayment? LoadBillingDetails()
    {
        try
        {
            return JsonSaveLoadManager.LoadFromJsonUserBasicInfoPayment();
        }
        catch (InvalidDataException)
        {
            // The form writes a new one.
            return null;
        }
    }

    /// <summary>A payment whose outcome is awaited: only its own return message counts, and only once.</summary>
    /// <param name="Gateway">The name that the purchase report gives it.</param>
    /// <param name="Id">The invoice or payment id of its page, or the correlator of its charge; empty until known.</param>
    private sealed record Payment(string Gateway, SelectedShopItem Item, PurchaseFrom From, string Id);
}
