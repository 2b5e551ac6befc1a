/*
 * Takes a payment through three requests that share one BkashPayment row. RequestPayment opens the
 * signed payload, checks its claims, stores the row as Open and replies with the address of the
 * page. Show renders the row named in the query, and Answer settles it, records a payment if it
 * was paid, and redirects to the game. Answer changes only an Open row, so a repeated answer finds
 * it settled and just leads back again.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// Stands in for the mobile-banking aggregator under "bkash/": a payment page for a payload signed with HS256 by the
/// payload key, which leads back to the game's address once paid or declined.
/// </summary>
internal static class BkashSandbox
{
    private const string Prefix = "bkash/";

    public static void Map(RouteTable routes)
    {
        // The prefix is set on a copy, so routes.Sandbox itself stays as it was. The same constant
        // builds the page's address and the form's target, which therefore move along with the
        // routes.
        var site = routes.Sandbox with { Prefix = Prefix };
        site.Post("payment/request", RequestPayment);
        site.Get("checkout", Show);
        site.Post("checkout", Answer);
    }

    private static Reply RequestPayment(Call call)
    {
        var accounts = call.Server.Gateways;
        if (!Secrets.AreEqual(call.Body.Text("appId"), accounts.BkashAppId)) return Refused("Unknown application.");
        if (Open(call.Body.Text("payload", longest: 4096), accounts.BkashPayloadKey) is not { } claims)
            return Refused("The payload's signature is not valid.");

        // A claim that is missing or not a JSON string reads as empty. An absent order_id or
        // callback_url is therefore refused below, while an absent order_info or customer_mobile
        // passes.
        string Claim(string name) =>
            claims.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        // Zero marks every unusable amount: missing, sent as a string, too large for a decimal, or
        // not above zero. The number 49.5 gives 49.5, but the string "49.5" gives 0 and is refused
        // below.
        var amount = claims.TryGetProperty("amount", out var number) && number.ValueKind == JsonValueKind.Number
            && number.TryGetDecimal(out var taka) && taka > 0 ? taka : 0;
        // The first check that fails gives the message. The callback_url is checked here because
        // Answer later redirects to the stored value without looking at it again.
        var refusal =
            Claim("merchant_package_code") != accounts.BkashMerchantPackageCode ? "Unknown merchant."
            : amount == 0 ? "The amount is not acceptable."
            : !Claim("callback_url").StartsWith("appview://", StringComparison.Ordinal) ? "The return address is unknown."
            : Claim("order_id").Length is 0 or > 64 || Claim("order_info").Length > 200 ? "The order is not acceptable."
            : Claim("customer_mobile").Length > 32 ? "The customer's number is not acceptable."
            : null;
        if (refusal is not null) return Refused(refusal);

        // State is not set, so it takes the enum's zero value, Open. Ten random bytes make an id
        // of 20 hexadecimal digits, and the invariant culture keeps a decimal point in the amount
        // whatever the machine's locale.
        var payment = call.Db.Add(new BkashPayment
        {
            PaymentId = Convert.ToHexString(RandomNumberGenerator.GetBytes(10)),
            CreatedAt = call.Now,
            OrderId = Claim("order_id"),
            Amount = amount.ToString(CultureInfo.InvariantCulture),
            OrderInfo = Claim("order_info"),
            CustomerMobile = Claim("customer_mobile"),
            CallbackUrl = Claim("callback_url"),
        }).Entity;
        var page = $"{call.SandboxOrigin}{Prefix}checkout?paymentId={payment.PaymentId}";
        return Reply.Bare(new { statusCode = 200, statusMessage = "Successful", data = new { paymentUrl = page } });
    }

    private static Reply Refused(string message) =>
        Reply.Bare(new { statusCode = 400, statusMessage = message }) with { KeepsChanges = false };

    /// <summary>The claims of a compact token signed with HS256 by the key's UTF-8 bytes, and no other way.</summary>
    private static JsonElement? Open(string token, string key)
    {
        // The signature decides alone: the issuer, audience and lifetime checks are off, so a
        // payload needs no such claims. The task is waited for here because the handlers return a
        // plain Reply.
        var result = new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(key)),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
            RequireExpirationTime = false,
        }).GetAwaiter().GetResult();
        if (!result.IsValid || result.SecurityToken is not JsonWebToken checkedToken) return null;
        using var claims = JsonDocument.Parse(Base64UrlEncoder.Decode(checkedToken.EncodedPayload));
        // The document is disposed on return, and an element still tied to it would throw when
        // read. The clone outlives it.
        return claims.RootElement.Clone();
    }

    private static BkashPayment? Find(Call call, string id) =>
        call.Db.Set<BkashPayment>().SingleOrDefault(payment => payment.PaymentId == id);

    private static Reply Show(Call call)
    {
        if (Find(call, call.Query.Text("paymentId")) is not { } payment)
        {
            return SandboxPages.Receipt(CheckoutBrand.Wallet, "Payment not found", false,
                "<p>This payment does not exist. <b>Nothing has been charged.</b></p>");
        }
        if (payment.State != GatewayPaymentState.Open)
        {
            return SandboxPages.Settled(CheckoutBrand.Wallet, payment.State == GatewayPaymentState.Paid,
                payment.OrderInfo, payment.Amount, ReturnAddress(payment));
        }

        return SandboxPages.Checkout(CheckoutBrand.Wallet, "Sandbox mobile banking", Prefix + "checkout",
            [("Item", payment.OrderInfo), ("Account", payment.CustomerMobile)], payment.Amount,
            [("paymentId", payment.PaymentId)]);
    }

    private static Reply Answer(Call call)
    {
        // Show takes the id from the query and not from the form, so a post whose query has none
        // gets the "Payment not found" page.
        if (Find(call, call.Body.Text("paymentId")) is not { } payment) return Show(call);
        if (payment.State == GatewayPaymentState.Open)
        {
            // Anything but "pay" declines, a missing answer included.
            var pays = call.Body.Text("answer") == "pay";
            payment.State = pays ? GatewayPaymentState.Paid : GatewayPaymentState.Declined;
            if (pays) GatewayPayments.Record(call, GatewayPayments.Bkash, payment.PaymentId, payment.Amount);
        }
        // Built after the state is settled, since the status it carries comes from State.
        return Reply.Redirect(ReturnAddress(payment));
    }

    /// <summary>
    /// Reports every state but Paid as "Failure", an Open one too, so call it only for a settled
    /// payment, as Show and Answer do.
    /// </summary>
    private static string ReturnAddress(BkashPayment payment) =>
        QueryHelpers.AddQueryString(payment.CallbackUrl, new Dictionary<string, string?>
        {
            ["status"] = payment.State == GatewayPaymentState.Paid ? "Successful" : "Failure",
            ["paymentId"] = payment.PaymentId,
            ["customerNumber"] = payment.CustomerMobile,
        });
}
