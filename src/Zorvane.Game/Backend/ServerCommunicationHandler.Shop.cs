/*
 * Carries store purchases, wallet payments, subscriptions and their renewal to the backend. Paying
 * by phone takes two calls: SendPurchaseRequestToServer goes first with an empty code, then
 * SendPurchaseOtpToServer brings the code that the player typed. BuyShopItem and
 * SendPurchaseUpdateToServer use PostOnce, so that a retry repeats the key of the first try.
 */
namespace Halvorn.Zorvane.Backend;

public static partial class ServerCommunicationHandler
{
    public static void GetShopData(string eventName) => Get("store", eventName);

    public static void BuyShopItem(string itemId, string gatewayName, string eventName) =>
        PostOnce("buy-store-item", new { itemId, gatewayName }, eventName);

    public static void SendPurchaseUpdateToServer(string itemId, string gatewayName, string paymentId)
    {
        // The operator's payment id is the number that was charged, which no log may hold.
        Log.Info($"Payment Param  {gatewayName}  {(gatewayName == "RobiWallet" ? "" : paymentId)}");
        // Calls the manager directly to have both the key and indented JSON, which no helper of
        // this class combines.
        ServerCommunicationManager.PostOnce(Address("store"),
            Indented(new PurchasesSuccessful(itemId, PlayerId, gatewayName, paymentId)), "RealPurchaseUpdateToServer");
    }

    /// <summary>
    /// play_to_win is the text "false", not a JSON boolean; InvoiceCreator posts to the same path
    /// with its caller's value.
    /// </summary>
    public static void GetItemUrlForPortWallet(string itemID, string eventName) =>
        Post("create-invoice", new { item_id = itemID, play_to_win = "false" }, eventName);

    public static void GetItemUrlForRobiWallet(string itemID, string eventName) =>
        PostLogged("purchase/payment", Json.Write(new { item_id = itemID, play_to_win = "false" }), eventName, "Robi Payment :");

    public static void InvoiceCreator(string user_id, string item_id, string url, string play_to_win) =>
        PostLogged("create-invoice", Json.Write(new { user_id, item_id, url, play_to_win }), "InvoiceCreator", "");

    /// <summary>Without an item (a code for the auto-renewal) "item_id" goes as null.</summary>
    public static void SendPurchaseRequestToServer(string phoneNumber, string? item_id)
    {
        // Serves the log and the branch with an item. A missing id becomes "" in it, so the log
        // shows "" where the body sends null.
        var request = new RobiSendOTP(phoneNumber, "", item_id ?? "", PlayerId);
        // The with expression blanks the phone number in a copy, so the log lacks it while request
        // still holds it for sending.
        Log.Info("SendPurchaseRequestToServer: " + Indented(request with { phoneNumber = "" }));
        // The record holds "" for a missing item, so null needs a body of its own. The cast is
        // required because an anonymous member cannot take its type from a bare null.
        if (item_id is null)
            PostIndented("robi-wallet-send-otp", new { phoneNumber, otpInput = "", item_id = (object?)null, user_id = PlayerId },
                "PurchaseRequestToServer");
        else
            PostIndented("robi-wallet-send-otp", request, "PurchaseRequestToServer");
    }

    public static void SendPurchaseOtpToServer(string phoneNumber, string otpInput, string item_id) =>
        PostIndented("check-purchase-otp", new RobiSendOTP(phoneNumber, otpInput, item_id, PlayerId), "RobiWalletPaymentServer");

    public static void ActivateSubscription(int subscriptionPackageId, string eventName) =>
        Post("subscription/add", new { subscriptionPackageId }, eventName);

    /// <summary>
    /// The overload above sends only the package id; this one adds the player id, logs the body and
    /// has a fixed purpose.
    /// </summary>
    public static void ActivateSubscription(int subscriptionPackageId) =>
        PostLogged("subscription/add", Indented(new SubscriptionActivateRequest(PlayerId, subscriptionPackageId)),
            "ActivateSubscription", "ActivateSubscription Request json: ");

    public static void CheckSubscriptionStatus() => Post("subscription", IdAsNumber(PlayerId), "GetSubscriptionStatus");

    /// <summary>
    /// The user id is the caller's, not read from the saved record. Package 3 goes as the text "3",
    /// whereas the first ActivateSubscription sends the number 3.
    /// </summary>
    public static void AutoRenewal(string userId, int subscriptionPackageId) =>
        Post(
            "subscription/active/auto-renew", new { userId, subscriptionPackageId = Text(subscriptionPackageId) }, "AutoRenewal");

    public static void AutoRenewalDeactive(string userId) =>
        Post("subscription/deactive/auto-renew", new SubscriptionRenewalOff(userId), "AutoRenewalDeactive");

    public static void GetAdsUrlsFromServer() => Get("ads", "AdUrls");
}
