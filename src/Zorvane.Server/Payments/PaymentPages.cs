/*
 * Serves one sandbox page per invoice state and takes the buyer's answer on the checkout address.
 * A GET looks the invoice up by the secret in the address, and redirects to the page of its
 * present state unless that is the one asked for. A POST settles the invoice and then redirects in
 * the same way, so the outcome is shown by a fresh GET. The secret is carried from query to form
 * to redirect, and ties these requests together.
 */
using System.Globalization;
using Zorvane.Server.Sandbox;
using static System.Net.WebUtility;

namespace Zorvane.Server.Payments;

/// <summary>The sandbox's payment gateway. The game reads the outcome from the address, so each state has its own.</summary>
internal static class PaymentPages
{
    public static void Map(RouteTable routes)
    {
        foreach (var state in Enum.GetValues<InvoiceState>()) routes.Sandbox.Get(PathOf(state), call => Show(call, state));
        routes.Sandbox.Post(PathOf(InvoiceState.Open), Answer);
    }

    public static string AddressOf(Call call, InvoiceState state, string secret) =>
        $"{call.SandboxOrigin}{PathOf(state)}?invoice={Uri.EscapeDataString(secret)}";

    /// <summary>
    /// A new state needs an arm of its own: by default it would share "checkout", and Map would
    /// register that path twice.
    /// </summary>
    private static string PathOf(InvoiceState state) => state switch
    {
        InvoiceState.Paid => "payment-success",
        InvoiceState.Declined => "payment-failed",
        _ => "checkout",
    };

    private static Reply Show(Call call, InvoiceState asked)
    {
        var secret = call.Query.Text("invoice");
        var invoice = Invoices.Find(call, secret);
        // An unknown secret counts as declined, so the Open and Paid pages below are reached only
        // with an invoice that was found.
        var state = invoice?.State ?? InvoiceState.Declined;
        // The redirect asks for the state just found, so it settles after one step: "checkout" for
        // a paid invoice leads to "payment-success" with the same secret.
        if (state != asked) return Reply.Redirect(AddressOf(call, state, secret));

        return state switch
        {
            InvoiceState.Open => Checkout(call, invoice!, secret),
            InvoiceState.Paid => SandboxPages.Receipt(CheckoutBrand.Shop,
                "Payment received", true, $"""
                <p><b>{HtmlEncode(invoice!.Title)}</b> is yours. Thank you!</p>
                {SandboxPages.Paid(invoice.Taka.ToString(CultureInfo.InvariantCulture))}
                """),
            _ => SandboxPages.Receipt(CheckoutBrand.Shop, "Payment not made", false, """
                <p>It was declined, the offer has ended, or you have this item already.</p>
                <p><b>Nothing has been charged.</b> Close this page to return to the game.</p>
                """),
        };
    }

    private static Reply Checkout(Call call, Invoice invoice, string secret)
    {
        // The invoice's gateway comes first; the query decides only between wallet and card, and
        // anything but "bkashcheckout" means card.
        var (method, service) = invoice.Gateway == Gateway.Robi ? ("Robi or Airtel balance", CheckoutBrand.Operator)
            : call.Query.Text("default_network") == "bkashcheckout" ? ("Mobile banking", CheckoutBrand.Wallet)
            : ("Card", CheckoutBrand.Card);
        var shop = CheckoutBrand.Shop with { Steps = service.Steps };
        return SandboxPages.Checkout(shop, "Sandbox checkout", PathOf(InvoiceState.Open),
            [("Item", invoice.Title), ("Method", method)], invoice.Taka.ToString(CultureInfo.InvariantCulture),
            [("invoice", secret)], through: service);
    }

    private static Reply Answer(Call call)
    {
        var secret = call.Body.Text("invoice");
        var invoice = Invoices.Find(call, secret);
        // Any answer but "pay", even a missing one, settles the invoice as not paid. The state for
        // the redirect is read only after this.
        if (invoice is not null) Invoices.Settle(call, invoice, pays: call.Body.Text("answer") == "pay");
        return Reply.Redirect(AddressOf(call, invoice?.State ?? InvoiceState.Declined, secret));
    }
}
