/*
 * Calls the gateway clients directly, without the payment panel, and checks the requests that
 * arrive: address, headers, order of keys, signatures and amounts. Each test starts a call inside
 * the game with Do, takes the recorded request from WaitRequest and compares it with values worked
 * out here from the sandbox's own accounts. The sandbox's reply or its message inbox then shows
 * that the receiving side accepted the request as well.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Halvorn.Zorvane.Payments.Bkash;
using Halvorn.Zorvane.Payments.BulkSms;
using Halvorn.Zorvane.Payments.PortWallet;
using Halvorn.Zorvane.Payments.RobiWallet;
using Microsoft.AspNetCore.WebUtilities;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

/// <summary>What each gateway client puts on the wire, as the sandbox receives it.</summary>
public sealed class GatewayWireTests : IDisposable
{
    /// <summary>
    /// The ampersand, equals sign and spaces in the name would break a query that was not escaped,
    /// and the price has a fraction to be written out.
    /// </summary>
    private static readonly SelectedShopItem Awkward = new("Gems Pack", "GmsPck_1", "Gems & Glory = 10", 49.9f, 10, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's requests;
    /// Dispose ends the game afterwards.
    /// </summary>
    private readonly GameClient _game = InOlderMenu();

    public void Dispose() => _game.Dispose();

    private Zorvane.Server.Sandbox.GatewayAccounts Accounts => _game.Rig.Server.Gateways;

    [Fact]
    public void The_invoice_request_carries_its_keys_in_order_signed_with_a_time_stamp_50_s_behind()
    {
        // Only the name is filled in, so the e-mail shows what is sent for a field left blank.
        _game.Do(() => PortWalletConstantData.GenerateInvoice(new UserBasicInfoPayment { Name = "A&B" }, Awkward));
        var request = _game.WaitRequest("api/v1/");

        // Split first and unescaped afterwards: the other way round, the & inside "A&B" would be
        // taken for the start of another pair.
        var query = request.Url.Query.TrimStart('?').Split('&').Select(pair => pair.Split('='))
            .Select(pair => (Key: pair[0], Value: Uri.UnescapeDataString(pair[1]))).ToList();
        Assert.Equal(["app_key", "timestamp", "token", "call", "amount", "currency", "product_name", "product_description",
            "name", "email", "phone", "address", "city", "state", "zipcode", "country", "redirect_url"],
            query.Select(pair => pair.Key));
        var value = query.ToDictionary(pair => pair.Key, pair => pair.Value);
        var now = _game.Rig.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The upper bound allows the clock to pass into the next second between sending and
        // reading.
        Assert.InRange(now - long.Parse(value["timestamp"]), 50, 51);
        // The token is the lower-case hex MD5 of the secret key followed directly by the time
        // stamp, so it must be built from the stamp that was sent, not from the present time.
        var signed = Encoding.UTF8.GetBytes(Accounts.PortWalletSecretKey + value["timestamp"]);
        var token = Convert.ToHexStringLower(MD5.HashData(signed));
        Assert.Equal((token, Accounts.PortWalletAppKey, "gen_invoice"), (value["token"], value["app_key"], value["call"]));
        Assert.Equal(("49.9", "Gems & Glory = 10", "A&B", "Not Given", "BD", "appview://PortWalletParchases"),
            (value["amount"], value["product_name"], value["name"], value["email"], value["country"], value["redirect_url"]));
        // Everything travels in the query, although the method is POST.
        Assert.Equal(("POST", ""), (request.Method, request.Body));
        Assert.DoesNotContain("Authorization", request.Headers.Keys);
        Assert.Contains("\"status\":200", request.Reply);
    }

    [Fact]
    public void The_aggregator_gets_six_claims_signed_with_the_payload_key_and_the_phone_as_typed()
    {
        _game.Do(() => BkashConstantData.GeneratePaymentID(new UserBasicInfoPayment { Phone = "017 1234 5678" }, Awkward));
        var request = _game.WaitRequest("payment/request");

        var body = JsonDocument.Parse(request.Body).RootElement;
        Assert.Equal(Accounts.BkashAppId, body.GetProperty("appId").GetString());
        // The payload is three parts joined by dots: header, claims and signature.
        var parts = body.GetProperty("payload").GetString()!.Split('.');
        // The HMAC covers the first two parts exactly as received, dot included; decoding and
        // writing them again could change the bytes and so the signature.
        var mac = HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(Accounts.BkashPayloadKey), Encoding.ASCII.GetBytes($"{parts[0]}.{parts[1]}"));
        Assert.Equal(WebEncoders.Base64UrlEncode(mac), parts[2]);
        var claims = JsonDocument.Parse(WebEncoders.Base64UrlDecode(parts[1])).RootElement;
        Assert.Equal(["order_id", "amount", "order_info", "merchant_package_code", "customer_mobile", "callback_url"],
            claims.EnumerateObject().Select(claim => claim.Name));
        // GetRawText would keep the quotes of a string, so this also proves that the amount is
        // sent as a JSON number. The spaces in the phone number must survive.
        Assert.Equal(("49.9", "017 1234 5678", "appview://BkashParchases"), (claims.GetProperty("amount").GetRawText(),
            claims.GetProperty("customer_mobile").GetString(), claims.GetProperty("callback_url").GetString()));
        Assert.Contains("\"statusCode\":200", request.Reply);
    }

    /// <summary>
    /// The price is divided by 1.27502 and kept to five decimals: 20 / 1.27502 gives 15.68603 and
    /// 50 / 1.27502 gives 39.21507. The item's type decides the description.
    /// </summary>
    [Theory]
    [InlineData("Gems Pack", 20f, "15.68603", "Zorvane")]
    [InlineData("character", 50f, "39.21507", "Zorvane OnDemand")]
    public void The_operator_is_asked_for_a_token_by_password_and_charged_the_price_net_of_its_factor(
        string type, float price, string amount, string description)
    {
        _game.Do(() => RobiWalletConstantData.GetAccessToken("test"));
        var grant = _game.WaitRequest("token");
        var client = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Accounts.RobiConsumerKey}:{Accounts.RobiConsumerSecret}"));
        Assert.Equal(("Basic " + client, "application/x-www-form-urlencoded"),
            (grant.Headers["Authorization"], grant.Headers["Content-Type"]));
        Assert.Equal(
            $"grant_type=password&username={Accounts.RobiUserName}&password={Accounts.RobiPassword}&scope=PRODUCTION",
            grant.Body);
        // The charge needs a token the sandbox has granted, so it is taken from the reply to the
        // first request.
        var token = JsonDocument.Parse(grant.Reply).RootElement.GetProperty("access_token").GetString()!;

        var item = new SelectedShopItem(type, "Chrctr_2", "Kalam", price, 1, 1);
        _game.Do(() => RobiWalletConstantData.DirectBilling(token, "88" + Number, item, "test"));
        var charge = _game.WaitRequest("transactions/amount");
        // The original string keeps the escapes: the colon and plus of "tel:+" must arrive as %3A
        // and %2B in the path, while the body carries them plain.
        Assert.EndsWith($"/payment/v1/tel%3A%2B88{Number}/transactions/amount", charge.Url.OriginalString);
        Assert.Equal("Bearer " + token, charge.Headers["Authorization"]);
        var transaction = JsonDocument.Parse(charge.Body).RootElement.GetProperty("amountTransaction");
        var charging = transaction.GetProperty("paymentAmount").GetProperty("chargingInformation");
        // The amount is compared as a JSON string but the factor as a raw number, since the two
        // are sent as different types.
        Assert.Equal((amount, "1.27502", description, $"tel:+88{Number}"), (charging.GetProperty("amount").GetString(),
            charging.GetProperty("vat").GetRawText(), charging.GetProperty("description").GetString(),
            transaction.GetProperty("endUserId").GetString()));
        // The pattern is that of a random UUID: version digit 4, and 8, 9, a or b at the start of
        // the fourth group.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$",
            transaction.GetProperty("clientCorrelator").GetString());
        Assert.Contains("\"transactionOperationStatus\":\"Charged\"", charge.Reply);
    }

    [Fact]
    public void The_operators_message_goes_to_the_inbox()
    {
        _game.Do(() => RobiWalletConstantData.GetAccessToken("test"));
        var token = JsonDocument.Parse(_game.WaitRequest("token").Reply).RootElement.GetProperty("access_token").GetString()!;
        _game.Do(() => RobiWalletConstantData.SendOTP(token, "88" + Number, "Hello & welcome", "test"));

        var message = _game.WaitRequest("requests");
        Assert.EndsWith($"/smsmessaging/v1/outbound/tel%3A%2B{Accounts.RobiShortCode}/requests", message.Url.OriginalString);
        Assert.Equal(201, message.Status);
        // Reading the inbox proves that the ampersand reached the phone unharmed, which the status
        // alone would not.
        Assert.Equal(["Hello & welcome"], _game.Inbox("88" + Number));
    }

    [Fact]
    public void The_sms_gateway_gets_one_get_with_its_five_keys_in_order_and_the_message_whole()
    {
        _game.Do(() => MobiReachConstant.SendOTPSingleX("88" + Number, "test", "Gems & Glory = 10", "49.9"));
        var request = _game.WaitRequest("SendTextMessage");

        Assert.Equal("GET", request.Method);
        // Only the keys are named on a mismatch here, in the order in which they were sent.
        Assert.Equal(["Username", "Password", "From", "To", "Message"],
            request.Url.Query.TrimStart('?').Split('&').Select(pair => pair.Split('=')[0]));
        Assert.DoesNotContain("Accept", request.Headers.Keys);
        // The client builds the sentence from the item's name and price. A name that was not
        // escaped would end the message at its ampersand.
        Assert.Equal(["Congratulations! You have successfully bought Gems & Glory = 10 for BDT 49.9 for Zorvane! "
            + "Keep playing and winning."], _game.Inbox("88" + Number));
    }
}
