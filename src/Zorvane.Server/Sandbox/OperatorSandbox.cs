/*
 * Answers the three calls of an operator's billing service. IssueToken exchanges the account's
 * credentials for a bearer token, which Charge and SendMessage then demand through HasToken.
 * Charge validates a request, lets TryCharge lower the balance and record the payment, and stores
 * an OperatorCharge row from which a repeat is answered. TryCharge itself looks at neither tokens
 * nor correlators, so a caller that needs those checks must make them first.
 */
using System.Globalization;
using System.Text;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// Stands in for the mobile operator under "robi/": a token for the operator account, text messages to subscribers, and
/// charges to a subscriber's balance, once per correlator. Refusals come as HTTP 200, as the game reads nothing else.
/// </summary>
internal static class OperatorSandbox
{
    /// <summary>
    /// SendMessage puts Subscriber before the short code to get the sender it expects. Number
    /// spells out the same five characters in its own pattern, so a change has to be made in both.
    /// </summary>
    private const string Prefix = "robi/", Subscriber = "tel:+";
    private static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    public static void Map(RouteTable routes)
    {
        var site = routes.Sandbox with { Prefix = Prefix };
        site.Post("token", IssueToken);
        site.Post("payment/v1/{subscriber}/transactions/amount", Charge);
        site.Post("smsmessaging/v1/outbound/{sender}/requests", SendMessage);
    }

    /// <summary>
    /// Takes an amount, in the taka that the operator charges, from the number's balance. Null when the balance is too low.
    /// </summary>
    public static GatewayPayment? TryCharge(Call call, string number, string amount)
    {
        // The amount must already be digits with at most a decimal point, as Charge makes sure.
        // The style allows no sign, space or exponent, and Parse throws on them.
        var taka = decimal.Parse(amount, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        // Find also sees a subscriber that is tracked but not yet saved, so a second charge in the
        // same context works on the same balance. A number met for the first time is added with
        // the starting balance, even if the charge then fails.
        var subscriber = call.Db.Find<OperatorSubscriber>(number) ?? call.Db.Add(new OperatorSubscriber
        {
            Number = number,
            Balance = call.Server.Settings.OperatorStartingBalance,
        }).Entity;
        // A balance equal to the amount is enough: 50 less 50 leaves 0.
        if (subscriber.Balance < taka) return null;

        subscriber.Balance -= taka;
        return GatewayPayments.Record(call, GatewayPayments.Operator, number, amount);
    }

    private static Reply IssueToken(Call call)
    {
        var accounts = call.Server.Gateways;
        // The expected header is built whole, from "Basic " and the base64 form of key, colon and
        // secret, so a missing header or another scheme fails the same comparison.
        var client = Encoding.UTF8.GetBytes($"{accounts.RobiConsumerKey}:{accounts.RobiConsumerSecret}");
        if (!Secrets.AreEqual(call.Http.Request.Headers.Authorization.ToString(), "Basic " + Convert.ToBase64String(client)))
            return Reply.Bare(new { error = "invalid_client", error_description = "The consumer key or secret is wrong." });

        var body = call.Body;
        if (body.Text("grant_type") != "password" || body.Text("scope") != "PRODUCTION"
            || !Secrets.AreEqual(body.Text("username"), accounts.RobiUserName)
            || !Secrets.AreEqual(body.Text("password"), accounts.RobiPassword))
            return Reply.Bare(new { error = "invalid_grant", error_description = "The account's name or password is wrong." });

        var token = Secrets.Create();
        // The row keeps only the hash, so the token itself has to reach the caller in this reply.
        // TokenLife sets both the stored expiry and expires_in, here 3600 seconds.
        call.Db.Add(new OperatorToken { TokenHash = Secrets.Hash(token), ExpiresAt = call.Now + TokenLife });
        return Reply.Bare(new
        {
            access_token = token, token_type = "Bearer", expires_in = (int)TokenLife.TotalSeconds, scope = "PRODUCTION",
        });
    }

    private static bool HasToken(Call call)
    {
        // Hashed before the query, so that the database has only to compare a stored value. An
        // empty token is refused, and one whose ExpiresAt equals the present moment has already
        // expired.
        var hash = Secrets.Hash(call.BearerToken);
        return call.BearerToken.Length > 0
            && call.Db.Set<OperatorToken>().Any(token => token.TokenHash == hash && token.ExpiresAt > call.Now);
    }

    /// <summary>
    /// The order of checks matters: the token, then an earlier charge with the same correlator,
    /// then the request's own fields. A repeat with the same number and amount gets the stored
    /// status and takes nothing more. Any difference gives "Refused", and amounts are compared as
    /// text, so "10" and "10.0" differ.
    /// </summary>
    private static Reply Charge(Call call)
    {
        var body = call.Body;
        const string Transaction = "amountTransaction.";
        const string Charging = Transaction + "paymentAmount.chargingInformation.";
        var correlator = body.Text(Transaction + "clientCorrelator", longest: 64);
        var subscriber = call.Path.Text("subscriber");
        var amount = body.Text(Charging + "amount");

        // Each outcome has the same shape and echoes the request. Only the status varies, and with
        // it totalAmountCharged, which is the amount for "Charged" and "0" for the rest.
        Reply Answer(string status) => Reply.Bare(new
        {
            amountTransaction = new
            {
                clientCorrelator = correlator,
                endUserId = subscriber,
                paymentAmount = new
                {
                    chargingInformation = new
                    {
                        amount, currency = body.Text(Charging + "currency"), description = body.Text(Charging + "description"),
                    },
                    totalAmountCharged = status == "Charged" ? amount : "0",
                },
                referenceCode = body.Text(Transaction + "referenceCode"),
                transactionOperationStatus = status,
            },
        });

        if (!HasToken(call)) return Answer("Denied") with { KeepsChanges = false };

        // A charge sent again after a time-out carries the same correlator, and is answered as before.
        if (correlator.Length > 0
            && call.Db.Set<OperatorCharge>().SingleOrDefault(charge => charge.ClientCorrelator == correlator) is { } earlier)
            return Answer(earlier.Number == Number(subscriber) && earlier.Amount == amount ? earlier.Status : "Refused");

        // Lets through what TryCharge can parse: "10.50" passes, while "-5", "1,000" and "0" do
        // not.
        var isAmount = decimal.TryParse(amount, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var taka)
            && taka > 0 && amount.Length <= 16;
        // Number returns an empty string for a malformed address, so the length test is what
        // rejects one. The subscriber in the path must also be the one named in the body.
        var isValid = correlator.Length > 0 && Number(subscriber) is { Length: 13 }
            && body.Text(Transaction + "endUserId") == subscriber && isAmount
            && body.Text(Charging + "currency") == "BDT" && body.Text(Transaction + "transactionOperationStatus") == "Charged";
        // No charge is stored here, so the correlator stays free for a corrected request.
        if (!isValid) return Answer("Refused") with { KeepsChanges = false };

        var status = TryCharge(call, Number(subscriber), amount) is null ? "Failed" : "Charged";
        // A "Failed" charge is stored too. Its correlator goes on giving "Failed" even if the
        // balance has grown since, so a new attempt needs a new correlator.
        call.Db.Add(new OperatorCharge
        {
            ClientCorrelator = correlator, Number = Number(subscriber), Amount = amount, Status = status, At = call.Now,
        });
        return Answer(status);
    }

    private static Reply SendMessage(Call call)
    {
        var accounts = call.Server.Gateways;
        const string Request = "outboundSMSMessageRequest.";
        var body = call.Body;
        // Only the first address is read, so one request reaches one subscriber.
        var (address, text) = (body.Text(Request + "address.0"), body.Text(Request + "outboundSMSTextMessage.message", 640));
        var sender = Subscriber + accounts.RobiShortCode;
        if (!HasToken(call)) return Reply.Bare(new { requestError = new { policyException = new { messageId = "POL0001" } } });
        if (call.Path.Text("sender") != sender || body.Text(Request + "senderAddress") != sender
            || Number(address) is not { Length: 13 } number || text.Length == 0)
            return Reply.Bare(new { requestError = new { serviceException = new { messageId = "SVC0002" } } });

        call.SendSms(number, text);
        var resource = $"{call.SandboxOrigin}{Prefix}smsmessaging/v1/outbound/{Uri.EscapeDataString(sender)}/requests/"
            + Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8));
        return Reply.Bare(new
        {
            outboundSMSMessageRequest = new
            {
                address = new[] { address },
                deliveryInfoList = new
                {
                    deliveryInfo = new[] { new { address, deliveryStatus = "DeliveredToNetwork" } },
                    resourceURL = resource + "/deliveryInfos",
                },
                senderAddress = sender,
                outboundSMSTextMessage = new { message = text },
                clientCorrelator = body.Text(Request + "clientCorrelator", longest: 64),
                senderName = body.Text(Request + "senderName"),
                resourceURL = resource,
            },
        }) with { Status = StatusCodes.Status201Created };
    }

    /// <summary>The subscriber's number, "8801" and nine digits, or empty.</summary>
    private static string Number(string address) =>
        address is ['t', 'e', 'l', ':', '+', .. var number] && number.Length == 13
            && number.StartsWith("8801", StringComparison.Ordinal) && number.All(char.IsAsciiDigit) ? number : "";
}
