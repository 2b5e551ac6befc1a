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
        var state = invoice?.State ?? InvoiceState.Declined;
        if (state != asked) return Reply.Redirect(AddressOf(call, state, secret));

        return state switch
        {
            InvoiceState.Open => Checkout(call, invoice!, secret),
            InvoiceState.Paid => Reply.Page(
                "Payment received", $"<p><b>{HtmlEncode(invoice!.Title)}</b> is yours. Thank you!</p>"),
            _ => Reply.Page("Payment not made", """
                <p>It was declined, the offer has ended, or you have this item already.</p>
                <p><b>Nothing has been charged.</b> Close this page to return to the game.</p>
                """),
        };
    }

    private static Reply Checkout(Call call, Invoice invoice, string secret)
    {
        var method = invoice.Gateway == Gateway.Robi ? "Robi or Airtel balance"
            : call.Query.Text("default_network") == "bkashcheckout" ? "Mobile banking"
            : "Card";
        return Reply.Page("Sandbox checkout", $"""
            <p>This page stands in for a payment service. <b>No real money moves</b>, and it asks for no card, number or PIN.</p>
            <ul>
              <li>Item: <b>{HtmlEncode(invoice.Title)}</b></li>
              <li>Method: <b>{method}</b></li>
            </ul>
            <h2>Total: BDT {invoice.Taka}</h2>
            <form method="post" action="{PathOf(InvoiceState.Open)}">
              <input type="hidden" name="invoice" value="{HtmlEncode(secret)}">
              <button type="submit" name="answer" value="pay">Pay</button>
              <button type="submit" name="answer" value="decline">Decline</button>
            </form>
            """);
    }

    private static Reply Answer(Call call)
    {
        var secret = call.Body.Text("invoice");
        var invoice = Invoices.Find(call, secret);
        if (invoice is not null) Invoices.Settle(call, invoice, pays: call.Body.Text("answer") == "pay");
        return Reply.Redirect(AddressOf(call, invoice?.State ?? InvoiceState.Declined, secret));
    }
}
