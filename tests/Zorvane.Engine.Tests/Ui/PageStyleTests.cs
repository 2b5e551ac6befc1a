/*
 * Checks what a web page's inline styles do to the widgets built from it. One test parses a lone
 * paragraph, hands its style to PageStyle.Of and compares a one-line summary made by Describe,
 * which leaves out whatever was not taken. The other sends a whole reply through a WebView, steps
 * the engine and then looks up the resulting widgets by fill, text, width or caption to compare
 * their colours and positions.
 */
using System.Text;
using AngleSharp.Html.Parser;
using Zorvane.Engine.Core;
using Zorvane.Engine.Net;
using Zorvane.Engine.Ui;
using Zorvane.Engine.Web;

namespace Zorvane.Engine.Tests.Ui;

public sealed class PageStyleTests : EngineTest
{
    private static readonly TextStyle Heading = Plain with { Color = Color.Hex(0x0C4658), Size = 28 };

    [Theory]
    [InlineData("background:#0F7B6C; color:#fff", "fill 0F7B6C, ink FFFFFF")]
    [InlineData("BACKGROUND-COLOR: #abc ;text-align:center", "fill AABBCC, Centre")]
    [InlineData("padding:12px;border-radius:14;border:2px solid #D5D9E6", "padding 12, radius 14, border 2 D5D9E6")]
    [InlineData("max-width:760px", "at most 760")]
    [InlineData("background:url(http://example.com/a.png);color:red;text-align:justify", "")]
    [InlineData("background:#12345;padding:400px;border:2px dashed #000;border-radius:-3px;max-width:0", "")]
    [InlineData("position:fixed;display:none;background;padding:-Infinity;max-width:NaN", "")]
    public void Only_hex_colours_three_alignments_and_modest_lengths_are_taken_from_a_style(string style, string taken)
    {
        // The style sits inside a double-quoted attribute, so a data row must not contain a double
        // quote itself.
        var element = new HtmlParser().ParseDocument($"<p style=\"{style}\">").QuerySelector("p")!;
        Assert.Equal(taken, Describe(PageStyle.Of(element)));
    }

    [Fact]
    public void A_styled_block_is_a_centred_box_whose_colour_and_alignment_reach_its_headings_text_and_buttons()
    {
        var view = new WebView(new PageLook(Plain, Heading, Plain, Plain, new(default), new(Color.White), new(Color.Black)));
        Show(view);
        view.Show(0);
        view.Present(new HttpReply(200, Encoding.UTF8.GetBytes("""
            <section style="background:#102030;color:#FFEEDD;padding:10px;text-align:center">
            <h2>Paid</h2><p>Thank you</p><p><a href="/back" style="background:#0F7B6C">Back</a></p>
            </section>
            <h1>Outside</h1><div style="max-width:300px"><p>Narrow</p></div>
            <form action="/go"><button style="background:#B83A12">Pay</button><button>Later</button></form>
            """), new Dictionary<string, string> { ["Content-Type"] = "text/html" }, "http://127.0.0.1/"));
        Step();

        var widgets = view.Tree().OfType<Widget>().ToList();
        var box = widgets.Single(widget => widget.Skin?.Fill == Color.Hex(0x102030));
        var labels = widgets.OfType<Label>().ToDictionary(label => label.PlainText);
        // Total.X adds the left and right sides, so 10px of padding gives 20 here and 10 after
        // halving.
        Assert.Equal(10, box.Padding.Total.X / 2);
        // The h1 stands after the section has closed, so it must keep the look's own heading
        // colour.
        Assert.Equal(
            [Color.Hex(0xFFEEDD), Color.Hex(0xFFEEDD), Heading.Color],
            [labels["Paid"].Color, labels["Thank you"].Color, labels["Outside"].Color]);
        Assert.InRange(MiddleOf(labels["Thank you"]).X - MiddleOf(box).X, -1, 1);
        var narrow = widgets.Single(widget => widget.MaxWidth == 300);
        // The 300 wide block is centred as well, so its middle must fall exactly on that of the
        // section's box.
        Assert.Equal((300, MiddleOf(box).X), (narrow.Size.X, MiddleOf(narrow).X));

        Skin? SkinOf(string caption) => widgets.OfType<Button>().Single(button => button.Captions.Contains(caption)).Skin;
        // "Later" has no style of its own and falls back to the black skin given in the PageLook.
        Assert.Equal(
            [Color.Hex(0x0F7B6C), Color.Hex(0xB83A12), Color.Black],
            [SkinOf("Back")!.Fill, SkinOf("Pay")!.Fill, SkinOf("Later")!.Fill]);
        Assert.Equal(Color.Hex(0xB83A12).Darker(0.25f), SkinOf("Pay")!.FillBottom);
    }

    /// <summary>
    /// Turns each refused value into an empty part and drops it, so a style with nothing usable
    /// gives "". A width limit counts only when finite: "max-width:760px" gives "at most 760",
    /// while a zero that slipped through would show as "at most 0".
    /// </summary>
    private static string Describe(PageStyle style) => string.Join(", ", new[]
    {
        style.Background is { } fill ? $"fill {Hex(fill)}" : "",
        style.Ink is { } ink ? $"ink {Hex(ink)}" : "",
        style.Align?.ToString() ?? "",
        style.Padding > 0 ? $"padding {style.Padding}" : "",
        style.Radius > 0 ? $"radius {style.Radius}" : "",
        style.BorderWidth > 0 ? $"border {style.BorderWidth} {Hex(style.Border)}" : "",
        float.IsFinite(style.MaxWidth) ? $"at most {style.MaxWidth}" : "",
    }.Where(part => part.Length > 0));

    private static string Hex(Color color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";
}
