using System.Text;
using static System.Net.WebUtility;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// The pages of the sandbox's payment services, in one look of their own: the service's band and mark, what is paid and to
/// whom, its steps as cards, the answers as buttons, and a receipt. Each kind of service has its own accent and mark.
/// </summary>
internal static class SandboxPages
{
    private const string Ink = "#121A3F", Quiet = "#5B6478", Rule = "#D5D9E6";

    // A checkout reads as one column, also on a full-screen page.
    private const int Widest = 820;

    /// <summary>Whom the sandbox's services take a payment for.</summary>
    private const string Merchant = "Zorvane";

    private const string Moves = """
        This page stands in for a payment service. <b>No real money moves</b>, and it asks for no card, number or PIN.
        """;

    /// <summary>What is to be paid, with Pay and Decline, which post the hidden fields and the answer to the path.</summary>
    /// <param name="through">The service that the merchant's checkout takes the payment to, when it is not the brand.</param>
    public static Reply Checkout(CheckoutBrand brand, string title, string path, IEnumerable<(string Name, string Value)> lines,
        string amount, IEnumerable<(string Name, string Value)> hidden, CheckoutBrand? through = null) =>
        Ask(brand, title, path, lines, $"Total: BDT {amount}", hidden, ("pay", "Pay"), Moves, through);

    /// <summary>
    /// A page on which the player answers: what it is about and its total, the brand's steps, and the answers, which post the
    /// hidden fields and "answer" to the path.
    /// </summary>
    public static Reply Ask(CheckoutBrand brand, string title, string path, IEnumerable<(string Name, string Value)> lines,
        string total, IEnumerable<(string Name, string Value)> hidden, (string Value, string Caption) yes, string note,
        CheckoutBrand? through = null) =>
        Frame(brand, title, $"""
            <section style="background:{brand.Tint};border:2px solid {Rule};border-radius:14px;padding:14px">
            <table><tr><td>
            {(through is null ? "" : Service(through))}
            {string.Concat(lines.Select(line => $"<p>{HtmlEncode(line.Name)}: <b>{HtmlEncode(line.Value)}</b></p>\n"))}
            </td><td style="text-align:right">
            <p>To: <b>{Merchant}</b></p>
            <h1 style="color:{Ink}">{HtmlEncode(total)}</h1>
            </td></tr></table>
            </section>
            {Steps(brand)}
            <form method="post" action="/{path}">
            {string.Concat(hidden.Select(field =>
                $"""<input type="hidden" name="{field.Name}" value="{HtmlEncode(field.Value)}">""" + "\n"))}
            <button type="submit" name="answer" value="{yes.Value}" style="background:{brand.Accent}">{yes.Caption}</button>
            <button type="submit" name="answer" value="decline" style="background:{Quiet}">Decline</button>
            </form>
            <p style="color:{Quiet}">{note}</p>
            """, title);

    /// <summary>A payment answered already. Its link leads back to the game, which hears the outcome again.</summary>
    public static Reply Settled(CheckoutBrand brand, bool isPaid, string item, string amount, string returnAddress) => isPaid
        ? Receipt(brand, "Payment received", true,
            $"<p><b>{HtmlEncode(item)}</b> has been paid for.</p>\n{Paid(amount)}", returnAddress)
        : Receipt(brand, "Payment not made", false,
            "<p>It was declined. <b>Nothing has been charged.</b></p>", returnAddress);

    /// <summary>The amount on a receipt.</summary>
    public static string Paid(string amount) => $"<p>Amount paid: <b>BDT {HtmlEncode(amount)}</b></p>";

    /// <summary>An outcome: its sign and title, what it means, and a button back to the game when there is a way back.</summary>
    public static Reply Receipt(CheckoutBrand brand, string title, bool isDone, string bodyHtml, string? returnAddress = null)
    {
        var (sign, size) = SandboxMarks.Of(isDone ? SandboxMarks.Done : SandboxMarks.NotDone);
        var back = returnAddress is null ? "" : $"""
            <p><a href="{HtmlEncode(returnAddress)}" style="background:{brand.Accent}">Back to Zorvane</a></p>
            """;
        return Frame(brand, title, $"""
            <section style="background:{brand.Tint};border:2px solid {Rule};border-radius:14px;padding:16px;text-align:center">
            <p><img src="{sign}" width="{size}" height="{size}" alt=""></p>
            <h1 style="color:{brand.Accent}">{HtmlEncode(title)}</h1>
            {bodyHtml}
            {back}
            </section>
            """, brand.Tagline);
    }

    /// <summary>A line with the service's small mark and its name.</summary>
    private static string Service(CheckoutBrand brand)
    {
        var (mark, size) = SandboxMarks.Of(brand.Mark, isSmall: true);
        return $"""<p style="color:{brand.Accent}"><img src="{mark}" width="{size}" height="{size}" alt=""> """
            + $"<b>{HtmlEncode(brand.Name)}</b></p>";
    }

    /// <summary>The brand's three steps side by side, each a numbered card.</summary>
    private static string Steps(CheckoutBrand brand)
    {
        var cards = new StringBuilder();
        foreach (var (step, number) in brand.Steps.Select((step, index) => (step, index + 1)))
            cards.Append($"""
                <td style="background:#FFFFFF;border:2px solid {Rule};border-radius:14px;padding:10px">
                <p style="color:{brand.Accent}"><b>{number} · {HtmlEncode(step.Title)}</b></p>
                <p style="color:{Ink}">{HtmlEncode(step.Text)}</p>
                </td>
                """);
        return $"<table><tr>{cards}</tr></table>";
    }

    /// <summary>A whole document: the band with the service's mark, its name and a line under it, then the page.</summary>
    private static Reply Frame(CheckoutBrand brand, string title, string bodyHtml, string underName)
    {
        var (mark, size) = SandboxMarks.Of(brand.Mark);
        return new(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes($"""
            <!DOCTYPE html>
            <html lang="en">
            <head><meta charset="utf-8"><title>{HtmlEncode(title)}</title></head>
            <body style="color:{Ink};max-width:{Widest}px">
            <header style="background:{brand.Accent};color:#FFFFFF;border-radius:14px;padding:10px">
            <img src="{mark}" width="{size}" height="{size}" alt=""> <b>{HtmlEncode(brand.Name)}</b><br>{HtmlEncode(underName)}
            </header>
            {bodyHtml}
            </body>
            </html>
            """));
    }
}
