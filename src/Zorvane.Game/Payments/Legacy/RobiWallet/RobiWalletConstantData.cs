using System.Globalization;
using System.Text;

namespace Halvorn.Zorvane.Payments.RobiWallet;

/// <summary>
/// The mobile operator's interface: an access token for the operator account, a text message to a subscriber, and a charge to
/// a subscriber's balance. It reads no replies: they come back on the response bus under the caller's purpose.
/// </summary>
public static class RobiWalletConstantData
{
    public const string contentTypeAccessToken = "application/x-www-form-urlencoded";
    public const string contentTypeGeneral = "application/json";
    public const string grantType = "password";
    public const string scope = "PRODUCTION";

    /// <summary>The operator charges the price net of this factor.</summary>
    public const float vat = 1.27502f;

    private static GameSettings Settings => GameSettings.Current;

    public static string userName => Settings.RobiUserName;

    public static string password => Settings.RobiPassword;

    public static string consumerKey => Settings.RobiConsumerKey;

    public static string consumerSecret => Settings.RobiConsumerSecret;

    public static string shortCode => Settings.RobiShortCode;

    public static string accessTokenURL => Settings.RobiOrigin + "token";

    public static string smsURL => Settings.RobiOrigin + "smsmessaging/v1/outbound/tel%3A%2B";

    public static string directChargeURL => Settings.RobiOrigin + "payment/v1/tel%3A%2B";

    public static string GenerateUniqueClientCorrelator() => Guid.NewGuid().ToString("D");

    public static string GetFormattedPhoneNumber(string phoneNumber) => "tel:+" + phoneNumber;

    public static string GetFormattedSenderAddress() => "tel:+" + shortCode;

    public static string BasicAuthKey() => Convert.ToBase64String(Encoding.UTF8.GetBytes($"{consumerKey}:{consumerSecret}"));

    public static string GetAccessTokenURL() => accessTokenURL;

    public static string GetSmsURL() => $"{smsURL}{shortCode}/requests";

    public static string GetDirectChargeURL(string phoneNumber) => $"{directChargeURL}{phoneNumber}/transactions/amount";

    public static Dictionary<string, string> GetAccessTokenHeader() => new()
    {
        ["Authorization"] = "Basic " + BasicAuthKey(),
        ["Content-Type"] = contentTypeAccessToken,
    };

    public static Dictionary<string, string> GetGeneralHeader(string accessToken) => new()
    {
        ["Authorization"] = "Bearer " + accessToken,
        ["Content-Type"] = contentTypeGeneral,
    };

    public static Dictionary<string, string> GetAccessTokenBody() => new()
    {
        ["grant_type"] = grantType,
        ["username"] = userName,
        ["password"] = password,
        ["scope"] = scope,
    };

    public static void GetAccessToken(string purpose) =>
        ServerCommunicationManager.Post(GetAccessTokenURL(), GetAccessTokenHeader(), GetAccessTokenBody(), purpose);

    public static void SendOTP(string accessToken, string phoneNumber, string message, string purpose)
    {
        var request = new SMSGenerateDataRobiWallet(new OutboundSMSMessageRequest(
            [GetFormattedPhoneNumber(phoneNumber)], GetFormattedSenderAddress(), new OutboundSMSTextMessage(message),
            GenerateUniqueClientCorrelator(), GeneralInfoRobiWallet.senderName));
        Log.Info("Send OTP: ");
        ServerCommunicationManager.Post(
            GetSmsURL(), GetGeneralHeader(accessToken), Json.Write(request, indented: true), purpose);
    }

    /// <param name="clientCorrelator">The charge's correlator when the caller keeps it; otherwise a fresh one.</param>
    public static void DirectBilling(
        string accessToken, string phoneNumber, SelectedShopItem itemData, string purpose, string? clientCorrelator = null)
    {
        var request = new DirectBillingRequestDataRobiWallet(new AmountTransaction(
            clientCorrelator ?? GenerateUniqueClientCorrelator(), GetFormattedPhoneNumber(phoneNumber),
            new PaymentAmount(
                new ChargingInformation(ChargeAmount(itemData.price), vat, GeneralInfoRobiWallet.currency,
                    itemData.itemType == "Gems Pack"
                        ? GeneralInfoRobiWallet.description : GeneralInfoRobiWallet.description + " OnDemand"),
                new ChargingMetaData(GeneralInfoRobiWallet.onBehalfOf)),
            GeneralInfoRobiWallet.referenceCode, GeneralInfoRobiWallet.transactionOperationStatus));
        Log.Info("DIRECT JSON : ");
        ServerCommunicationManager.Post(GetDirectChargeURL(phoneNumber), GetGeneralHeader(accessToken),
            Json.Write(request, indented: true), purpose);
    }

    /// <summary>The price read back from its text in single precision, divided by <see cref="vat"/>, in seven digits.</summary>
    public static string ChargeAmount(float price)
    {
        var taka = float.Parse(price.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return (taka / vat).ToString("G7", CultureInfo.InvariantCulture);
    }
}
