/*
 * Carries an invoice from a signed request to a settled payment. CreateInvoice checks the query,
 * stores a PortWalletInvoice as Open and returns its id, from which the caller forms the page's
 * address. ShowInvoice renders that invoice, and Answer settles it, records a payment if it was
 * paid, and redirects to the game. Answer changes only an Open invoice, so sending the form again
 * repeats the redirect but not the payment.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using static System.Net.WebUtility;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// Stands in for the invoice gateway under "portwallet/": an invoice signed with the secret key and a fresh time stamp, and
/// a page on which it is paid or declined, which then leads back to the game's address.
/// </summary>
internal static class PortWalletSandbox
{
    private const string Prefix = "portwallet/";

    // The game's time stamp runs 50 s behind; one further off than this either way is refused.
    private const int ClockLag = 50, Tolerance = 300;

    public static void Map(RouteTable routes)
    {
        var site = routes.Sandbox with { Prefix = Prefix };
        site.Post("api/v1", CreateInvoice);
        site.Get("payment", ShowInvoice);
        site.Post("payment", Answer);
    }

    private static Reply CreateInvoice(Call call)
    {
        var query = call.Query;
        var accounts = call.Server.Gateways;
        // NumberStyles.None takes digits alone, so a missing, signed or spaced stamp becomes 0.
        // That lies decades back and fails the tolerance check below.
        var timestamp = long.TryParse(query.Text("timestamp"), NumberStyles.None, CultureInfo.InvariantCulture, out var stamp)
            ? stamp : 0;
        // The seconds by which the stamp is behind the server. With 300 allowed either side of 50,
        // a lag from -250 to 350 passes: a stamp 350 s old is accepted and one 351 s old is not.
        var lag = new DateTimeOffset(call.Now).ToUnixTimeSeconds() - timestamp;
        // Hashes the secret key followed directly by the parsed number, not by the text received,
        // so leading zeros in the stamp do not count.
        var token = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(accounts.PortWalletSecretKey + timestamp)));
        // Signs, exponents and thousands separators are not allowed, so "1,000" fails instead of
        // being read as 1000.
        var isAmount = decimal.TryParse(query.Text("amount"), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture,
            out var amount) && amount > 0;

        // The first check that fails gives the explanation, so a stale stamp is reported before a
        // wrong token. The redirect_url is checked here because Answer later redirects to the
        // stored value as it is.
        var refusal =
            query.Text("call") != "gen_invoice" ? "Unknown call."
            : !Secrets.AreEqual(query.Text("app_key"), accounts.PortWalletAppKey) ? "Unknown application key."
            : Math.Abs(lag - ClockLag) > Tolerance ? "The time stamp is out of date."
            : !Secrets.AreEqual(query.Text("token"), token) ? "The token does not match."
            : !isAmount || query.Text("currency") != "BDT" ? "The amount is not acceptable."
            : !query.Text("redirect_url").StartsWith("appview://", StringComparison.Ordinal) ? "The return address is unknown."
            : query.Text("product_name").Length == 0 ? "The product has no name."
            : null;
        if (refusal is not null) return Reply.Bare(new { status = 400, error = new { explanation = refusal } });

        // State is left at the enum's zero value, Open. The amount is written back from the parsed
        // number, which keeps its decimals: "010.50" is stored as "10.50".
        var invoice = call.Db.Add(new PortWalletInvoice
        {
            InvoiceId = Convert.ToHexString(RandomNumberGenerator.GetBytes(10)),
            CreatedAt = call.Now,
            Amount = amount.ToString(CultureInfo.InvariantCulture),
            ProductName = query.Text("product_name"),
            CustomerName = query.Text("name"),
            CustomerPhone = query.Text("phone"),
            RedirectUrl = query.Text("redirect_url"),
        }).Entity;
        return Reply.Bare(new { status = 200, data = new { invoice_id = invoice.InvoiceId, amount = invoice.Amount } });
    }

    private static PortWalletInvoice? Find(Call call, string id) =>
        call.Db.Set<PortWalletInvoice>().SingleOrDefault(invoice => invoice.InvoiceId == id);

    private static Reply ShowInvoice(Call call)
    {
        // Any other value becomes empty and shows as "Card". The choice is not stored with the
        // invoice; it sets the label and is passed on in the form.
        var network = call.Query.Text("default_network") == "bkashcheckout" ? "bkashcheckout" : "";
        if (Find(call, call.Query.Text("invoice")) is not { } invoice)
        {
            return SandboxPages.Receipt(CheckoutBrand.Card, "Invoice not found", false,
                "<p>This invoice does not exist. <b>Nothing has been charged.</b></p>");
        }
        if (invoice.State != GatewayPaymentState.Open)
        {
            return SandboxPages.Settled(CheckoutBrand.Card, invoice.State == GatewayPaymentState.Paid,
                invoice.ProductName, invoice.Amount, ReturnAddress(invoice));
        }

        return SandboxPages.Checkout(CheckoutBrand.Card, "Sandbox invoice gateway", Prefix + "payment", [
            ("Item", invoice.ProductName),
            ("Billed to", invoice.CustomerName),
            ("Method", network.Length > 0 ? "bKash checkout" : "Card"),
        ], invoice.Amount, [("invoice", invoice.InvoiceId), ("default_network", network)]);
    }

    private static Reply Answer(Call call)
    {
        // ShowInvoice takes the id from the query and not from the form, so a post whose query has
        // none gets the "Invoice not found" page.
        if (Find(call, call.Body.Text("invoice")) is not { } invoice) return ShowInvoice(call);
        if (invoice.State == GatewayPaymentState.Open)
        {
            // Anything but "pay" declines, a missing answer included.
            var pays = call.Body.Text("answer") == "pay";
            invoice.State = pays ? GatewayPaymentState.Paid : GatewayPaymentState.Declined;
            if (pays) GatewayPayments.Record(call, GatewayPayments.PortWallet, invoice.InvoiceId, invoice.Amount);
        }
        // Must follow the change of state, which decides between "ACCEPTED" and "REJECTED".
        return Reply.Redirect(ReturnAddress(invoice));
    }

    /// <summary>
    /// An Open invoice would read as "REJECTED", so this is only for settled ones. AddQueryString
    /// escapes the values and keeps a query that RedirectUrl already has.
    /// </summary>
    private static string ReturnAddress(PortWalletInvoice invoice) =>
        QueryHelpers.AddQueryString(invoice.RedirectUrl, new Dictionary<string, string?>
        {
            ["status"] = invoice.State == GatewayPaymentState.Paid ? "ACCEPTED" : "REJECTED",
            ["invoice"] = invoice.InvoiceId,
            ["username"] = invoice.CustomerName,
        });
}
