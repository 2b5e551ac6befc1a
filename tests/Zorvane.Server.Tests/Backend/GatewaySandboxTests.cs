/*
 * Checks both sides of a payment: what the sandbox's gateways accept, and what the backend then
 * credits for it. The helpers build each gateway's request from the credentials in Accounts, with
 * parameters to spoil one part at a time. Paying and crediting are separate steps: a test first
 * pays an invoice or charges the subscriber, then calls Report, which asks the backend for the
 * item. The gateways often answer HTTP 200 even when they refuse, so the tests read the outcome
 * from the reply's body.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zorvane.Server.Tests;

/// <summary>The sandbox's gateways refuse what the real ones would, and the backend credits only what they took.</summary>
public class GatewaySandboxTests : ServerTest
{
    private const string Subscriber = "8801712345678";

    private Sandbox.GatewayAccounts Accounts => Server.Gateways;

    /// <summary>
    /// The lag is in seconds behind the clock. A stamp 349 seconds old passes and one of 351 does
    /// not, while one 251 seconds ahead is refused as well. The last two rows replace the secret
    /// and the application key in turn.
    /// </summary>
    [Theory]
    [InlineData(50, null, null, 200)]
    [InlineData(349, null, null, 200)]
    [InlineData(351, null, null, 400)]
    [InlineData(-251, null, null, 400)]
    [InlineData(50, "0123456789abcdef0123456789abcdef", null, 400)]
    [InlineData(50, null, "0123456789abcdef0123456789abcdef", 400)]
    public async Task An_invoice_needs_the_application_key_and_a_token_of_the_secret_and_a_fresh_time_stamp(
        int lag, string? secret, string? appKey, int status)
    {
        var reply = await Invoice(lag, secret: secret, appKey: appKey);

        Assert.Equal(200, reply.Status);
        Assert.Equal(status, JsonDocument.Parse(reply.Text).RootElement.GetProperty("status").GetInt32());
    }

    [Fact]
    public async Task An_invoice_is_credited_once_only_when_paid_and_only_for_an_item_of_its_price()
    {
        var (token, rival) = ((await Seed(gems: 0)).token, (await Seed(gems: 0)).token);
        var invoice = InvoiceId(await Invoice(50));
        // The invoice exists but has not been paid, so nothing may be credited yet.
        Assert.Equal(405, (await Report(token, "GmsPck_1", "PortWallet", invoice)).Code);

        Assert.StartsWith("appview://PortWalletParchases?status=ACCEPTED&invoice=" + invoice, await Answer(
            "portwallet/payment", ("invoice", invoice), ("answer", "pay")));
        // The paid amount of 20 is not this item's price. The refusal must leave the invoice
        // usable, since the right item is credited with it next.
        Assert.Equal(405, (await Report(token, "GmsPck_2", "PortWallet", invoice)).Code);
        var first = await Report(token, "GmsPck_1", "PortWallet", invoice);
        // The same player repeating the report gets 200 again, but the 10 gems are added once.
        // Another player with the same invoice is refused.
        var repeat = await Report(token, "GmsPck_1", "PortWallet", invoice);
        Assert.Equal((200, 200), (first.Code, repeat.Code));
        Assert.Equal(405, (await Report(rival, "GmsPck_1", "PortWallet", invoice)).Code);
        Assert.Equal((10, 0), (await Gems(token), await Gems(rival)));
    }

    /// <summary>
    /// The third row signs with the right key but with HS512, so a valid signature alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(null, SecurityAlgorithms.HmacSha256, 200)]
    [InlineData("another key of two hundred and thirty two characters or so", SecurityAlgorithms.HmacSha256, 400)]
    [InlineData(null, SecurityAlgorithms.HmacSha512, 400)]
    public async Task The_aggregator_takes_only_a_payload_signed_with_hs256_by_its_key(string? key, string algorithm, int status)
    {
        var reply = await BkashRequest(key ?? Accounts.BkashPayloadKey, algorithm);

        var statusCode = JsonDocument.Parse(reply.Text).RootElement.GetProperty("statusCode").GetInt32();
        Assert.Equal((200, status), (reply.Status, statusCode));
    }

    [Fact]
    public async Task An_unsigned_payload_is_refused()
    {
        var claims = Base64UrlEncoder.Encode(Json.Write(Claims()));
        // Builds the three parts by hand: a header that names no algorithm, the claims, and an
        // empty signature after the last dot.
        var reply = await Post(Sandbox("bkash/payment/request"),
            new { appId = Accounts.BkashAppId, payload = $"{Base64UrlEncoder.Encode("""{"alg":"none"}""")}.{claims}." });

        Assert.Equal(400, JsonDocument.Parse(reply.Text).RootElement.GetProperty("statusCode").GetInt32());
    }

    /// <summary>
    /// Wrong credentials show only at the charge: OperatorToken then gives an empty token, and the
    /// charge made with it is answered with Denied.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Charged")]
    [InlineData(false, true, "Denied")]
    [InlineData(true, false, "Denied")]
    public async Task The_operator_charges_only_with_a_token_of_its_account(
        bool isClientRight, bool isPasswordRight, string status)
    {
        var token = await OperatorToken(isClientRight, isPasswordRight);
        var reply = await Charge(token, "15.68603", Guid.NewGuid().ToString());

        Assert.Equal((200, status), (reply.Status, Status(reply)));
    }

    [Fact]
    public async Task A_correlator_is_charged_once_and_a_balance_too_low_fails()
    {
        var token = await OperatorToken();
        var correlator = Guid.NewGuid().ToString();
        var statuses = new List<string>();
        // The subscriber starts with 100. The first 60 leaves 40, the repeat with the same
        // correlator reports Charged without taking more, a new 60 fails, and 40 brings the
        // balance to 0. An empty key here means a fresh correlator.
        foreach (var (amount, key) in new[] { ("60", correlator), ("60", correlator), ("60", ""), ("40", "") })
            statuses.Add(Status(await Charge(token, amount, key.Length > 0 ? key : Guid.NewGuid().ToString())));

        Assert.Equal(["Charged", "Charged", "Failed", "Charged"], statuses);
        Assert.Equal(0m, await Server.ChangeAsync(call => call.Db.Find<Sandbox.OperatorSubscriber>(Subscriber)!.Balance));
    }

    /// <summary>
    /// The amount is the price divided by the 1.27502 that Charge sends: 38 / 1.27502 = 29.80345.
    /// Leaving off the last digit is enough for a refusal, and so is naming the other item.
    /// </summary>
    [Theory]
    [InlineData("GmsPck_2", "29.80345", 200)]
    [InlineData("GmsPck_1", "29.80345", 405)]
    [InlineData("GmsPck_2", "29.8034", 405)]
    public async Task An_operator_charge_is_credited_for_the_item_whose_price_it_is_net_of_the_factor(
        string itemId, string amount, int code)
    {
        var player = (await Seed(gems: 0)).token;
        // The charge itself must succeed in every row, so that a 405 below comes from the
        // backend's comparison and not from a failed payment.
        Assert.Equal("Charged", Status(await Charge(await OperatorToken(), amount, Guid.NewGuid().ToString())));

        // This wallet's payment is identified by the subscriber's number, not by the correlator of
        // the charge.
        Assert.Equal(code, (await Report(player, itemId, "RobiWallet", Subscriber)).Code);
        Assert.Equal(code == 200 ? 20 : 0, await Gems(player));
    }

    [Fact]
    public async Task A_message_with_a_wrong_account_reaches_no_inbox()
    {
        async Task Send(string password) => await Http.GetAsync(Sandbox("mobireach/SendTextMessage?" + string.Join('&',
            $"Username={Accounts.SmsGatewayUserName}", $"Password={password}", $"From={Accounts.SmsGatewayMask}",
            $"To={Subscriber}", "Message=Hi")));
        await Send("wrong");
        await Send(Accounts.SmsGatewayPassword);

        // The exact text shows that the first message was dropped and the second arrived, so an
        // empty inbox would fail too.
        Assert.Equal("""[{"text":"Hi"}]""", await Http.GetStringAsync(Sandbox($"sms?number={Subscriber}")));
    }

    private string Sandbox(string path) => Server.SandboxOrigin + path;

    /// <summary>
    /// The token is the lower-case hex MD5 of the secret followed directly by the time stamp. The
    /// stamp comes from the test clock, which the sandbox's age check has to share. A null secret
    /// or key means the right one.
    /// </summary>
    private Task<Answer> Invoice(int lag, string? secret = null, string? appKey = null)
    {
        var timestamp = Clock.GetUtcNow().ToUnixTimeSeconds() - lag;
        var signed = Encoding.UTF8.GetBytes((secret ?? Accounts.PortWalletSecretKey) + timestamp);
        var token = Convert.ToHexStringLower(MD5.HashData(signed));
        // The query is joined without any escaping, so a value with reserved characters must be
        // encoded beforehand, as the redirect address is.
        var query = string.Join('&', $"app_key={appKey ?? Accounts.PortWalletAppKey}", $"timestamp={timestamp}", $"token={token}",
            "call=gen_invoice", "amount=20", "currency=BDT", "product_name=Sparkle", "name=Rafi",
            "redirect_url=appview%3A%2F%2FPortWalletParchases");
        return Post(Sandbox("portwallet/api/v1/?" + query), new StringContent(""));
    }

    private static string InvoiceId(Answer reply) =>
        JsonDocument.Parse(reply.Text).RootElement.GetProperty("data").GetProperty("invoice_id").GetString()!;

    /// <summary>Answers a gateway's page, and gives the address that it leads back to.</summary>
    private async Task<string> Answer(string path, params (string Name, string Value)[] fields)
    {
        using var reply = await Http.PostAsync(Sandbox(path), Form(fields));
        // Location can be read only while the client does not follow redirects, and the address
        // has a scheme that HTTP could not follow anyway.
        return reply.Headers.Location!.OriginalString;
    }

    /// <summary>
    /// The user id is left blank, since the token tells the backend whom to credit.
    /// </summary>
    private Task<Answer> Report(string token, string itemId, string gatewayName, string paymentId) =>
        Post("store", new { itemId, userId = "", gatewayName, paymentId }, token);

    private async Task<int> Gems(string token) => (await RecordOf(token)).playerAdvanceInfo.totalGem;

    private static object Claims() => new
    {
        order_id = "GmsPck_1", amount = 20.0, order_info = "Sparkle", merchant_package_code = "",
        customer_mobile = "01712345678", callback_url = "appview://BkashParchases",
    };

    private Task<Answer> BkashRequest(string key, string algorithm)
    {
        // The package code is put in by replacing text, which relies on the writer leaving no
        // space after the colon. If the output were spaced, the code would stay empty.
        var claims = Json.Write(Claims()).Replace("\"merchant_package_code\":\"\"",
            $"\"merchant_package_code\":\"{Accounts.BkashMerchantPackageCode}\"", StringComparison.Ordinal);
        var payload = new JsonWebTokenHandler().CreateToken(claims,
            new SigningCredentials(new SymmetricSecurityKey(Encoding.UTF8.GetBytes(key)), algorithm));
        return Post(Sandbox("bkash/payment/request"), new { appId = Accounts.BkashAppId, payload });
    }

    /// <summary>
    /// Client and password can each be made wrong alone. The gateway replies 200 either way, so a
    /// refusal shows only in the missing access_token and is passed on as an empty string.
    /// </summary>
    private async Task<string> OperatorToken(bool isClientRight = true, bool isPasswordRight = true)
    {
        var client = Convert.ToBase64String(Encoding.UTF8.GetBytes(
            $"{Accounts.RobiConsumerKey}:{(isClientRight ? Accounts.RobiConsumerSecret : "wrong")}"));
        using var request = new HttpRequestMessage(HttpMethod.Post, Sandbox("robi/token"))
        {
            Content = Form(("grant_type", "password"), ("username", Accounts.RobiUserName),
                ("password", isPasswordRight ? Accounts.RobiPassword : "wrong"), ("scope", "PRODUCTION")),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Basic " + client);
        using var reply = await Http.SendAsync(request);
        var answer = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement;
        Assert.Equal(200, (int)reply.StatusCode);
        return answer.TryGetProperty("access_token", out var token) ? token.GetString()! : "";
    }

    /// <summary>
    /// The correlator identifies the charge: sending it again repeats the answer without a second
    /// deduction, so each new charge needs a new one.
    /// </summary>
    private async Task<Answer> Charge(string token, string amount, string correlator)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post,
            Sandbox($"robi/payment/v1/tel%3A%2B{Subscriber}/transactions/amount"))
        {
            Content = new StringContent(Json.Write(new
            {
                amountTransaction = new
                {
                    clientCorrelator = correlator, endUserId = "tel:+" + Subscriber,
                    paymentAmount = new
                    {
                        chargingInformation = new { amount, vat = 1.27502f, currency = "BDT", description = "Zorvane" },
                    },
                    referenceCode = "MIFE-12345", transactionOperationStatus = "Charged",
                },
            }), Encoding.UTF8, "application/json"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        using var reply = await Http.SendAsync(request);
        return new Answer((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The request carries a field of this name as well, set to Charged. Only the value in the
    /// reply tells how the charge went.
    /// </summary>
    private static string Status(Answer reply) => JsonDocument.Parse(reply.Text).RootElement
        .GetProperty("amountTransaction").GetProperty("transactionOperationStatus").GetString()!;
}
