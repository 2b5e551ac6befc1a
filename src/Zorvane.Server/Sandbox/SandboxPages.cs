using static System.Net.WebUtility;

namespace Zorvane.Server.Sandbox;

/// <summary>The pages that the sandbox's payment gateways share, in the look of its other pages.</summary>
internal static class SandboxPages
{
    /// <summary>What is to be paid, with Pay and Decline, which post the hidden fields and the answer to the path.</summary>
    public static Reply Checkout(string service, string path, IEnumerable<(string Name, string Value)> lines, string amount,
        IEnumerable<(string Name, string Value)> hidden) => Reply.Page(service, $"""
        <p>This page stands in for a payment service. <b>No real money moves</b>, and it asks for no card, number or PIN.</p>
        <ul>
        {string.Concat(lines.Select(line => $"  <li>{HtmlEncode(line.Name)}: <b>{HtmlEncode(line.Value)}</b></li>\n"))}
        </ul>
        <h2>Total: BDT {HtmlEncode(amount)}</h2>
        <form method="post" action="/{path}">
        {string.Concat(hidden.Select(field =>
            $"""  <input type="hidden" name="{field.Name}" value="{HtmlEncode(field.Value)}">""" + "\n"))}
          <button type="submit" name="answer" value="pay">Pay</button>
          <button type="submit" name="answer" value="decline">Decline</button>
        </form>
        """);

    /// <summary>A payment answered already. Its link leads back to the game, which hears the outcome again.</summary>
    public static Reply Settled(bool isPaid, string item, string returnAddress) => isPaid
        ? Reply.Page("Payment received", $"""
            <p><b>{HtmlEncode(item)}</b> has been paid for.</p>
            <p><a href="{HtmlEncode(returnAddress)}">Back to Zorvane</a></p>
            """)
        : Reply.Page("Payment not made", $"""
            <p>It was declined. <b>Nothing has been charged.</b></p>
            <p><a href="{HtmlEncode(returnAddress)}">Back to Zorvane</a></p>
            """);
}
