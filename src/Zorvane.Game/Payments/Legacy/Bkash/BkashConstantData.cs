/*
 * Posts a signed payment request for one item, made out to the customer's billing phone number;
 * the answer comes back through the server response signal, where PaymentHandler opens the page it
 * names.
 */
namespace Halvorn.Zorvane.Payments.Bkash;

/// <summary>The mobile-banking aggregator: a payment page for one item and one customer number, asked for signed.</summary>
public static class BkashConstantData
{
    public const string CallbackUrl = "appview://BkashParchases";

    private static GameSettings Settings => GameSettings.Current;

    public static void GeneratePaymentID(UserBasicInfoPayment userInfo, SelectedShopItem itemdata)
    {
        var claims = new PayLoadJson(itemdata.itemId, itemdata.PriceInTaka, itemdata.itemName,
            Settings.BkashMerchantPackageCode, userInfo.Phone, CallbackUrl);
        var payload = ZorvaneWebRequest.Token(Json.Write(claims), Settings.BkashPayloadKey);
        var body = new PaymentGenerateDataBKash(Settings.BkashAppId, payload);
        // Nothing is returned here: PaymentHandler queues the item under this same purpose before
        // calling, so both strings must stay equal.
        ServerCommunicationManager.Post(Settings.BkashOrigin + "payment/request",
            new Dictionary<string, string> { ["Content-Type"] = "application/json" }, Json.Write(body, indented: true),
            "BkashPaymentID");
    }
}
