/*
 * Builds and sends the text message that confirms a purchase. SendOTPSingleX gets the full address
 * from GetFinalURLSendSingleSMSX, which fills the query from the current settings and
 * ConfirmationText, and then issues the GET. PaymentHandler calls it once a balance charge is
 * answered as Charged.
 */
namespace Halvorn.Zorvane.Payments.BulkSms;

/// <summary>The bulk SMS gateway: one message to one number for each GET, with the account in the query string.</summary>
public static class MobiReachConstant
{
    public static string ConfirmationText(string pack, string amount) =>
        $"Congratulations! You have successfully bought {pack} for BDT {amount} for Zorvane! Keep playing and winning.";

    /// <summary>The address carries the account's password, so it must never be logged.</summary>
    public static string GetFinalURLSendSingleSMSX(string phoneNumber, string pack, string amount)
    {
        (string Key, string Value)[] pairs =
        [
            (APIRequestParams.UserName, Credentials.UserName), (APIRequestParams.Password, Credentials.Password),
            (APIRequestParams.From, Credentials.FromMaskingName), (APIRequestParams.To, phoneNumber),
            (APIRequestParams.Message, ConfirmationText(pack, amount)),
        ];
        // The endpoint constant already ends in the question mark, so the pairs follow directly.
        // Values are escaped, so a pack named A&B is sent as A%26B and cannot start another
        // parameter.
        return Credentials.baseURL + APIEndPoints.SendTextMessage
            + string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
    }

    /// <summary>
    /// The text is the purchase confirmation and holds no one-time code. PaymentHandler has no case
    /// for the purpose it passes, so the gateway's reply does not alter the purchase.
    /// </summary>
    public static void SendOTPSingleX(string phoneNumber, string purpose, string pack, string amount) =>
        ServerCommunicationManager.Get(GetFinalURLSendSingleSMSX(phoneNumber, pack, amount), [], purpose);

    public static class Credentials
    {
        /// <summary>
        /// The endpoint name is appended without a separator, so the setting has to supply it.
        /// </summary>
        public static string baseURL => GameSettings.Current.SmsGatewayOrigin;

        public static string UserName => GameSettings.Current.SmsGatewayUserName;

        public static string Password => GameSettings.Current.SmsGatewayPassword;

        public static string FromMaskingName => GameSettings.Current.SmsGatewayMask;
    }

    public static class APIEndPoints
    {
        public const string SendTextMessage = "SendTextMessage?";
        public const string SendTextMultiMessage = "SendTextMultiMessage";
        public const string GetMessageStatus = "GetMessageStatus";
    }

    public static class APIRequestParams
    {
        public const string UserName = "Username";
        public const string Password = "Password";
        public const string From = "From";
        public const string To = "To";
        public const string Message = "Message";
        public const string MessageId = "MessageId";
    }
}
