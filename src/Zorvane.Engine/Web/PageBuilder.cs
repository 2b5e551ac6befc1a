using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;

namespace Zorvane.Engine.Web;

/// <summary>Turns one parsed page into widgets.</summary>
internal sealed partial class PageBuilder(WebView view, PageLook look, string pageAddress)
{
    private const float BlockGap = 12;
    private const float ControlHeight = 46;
    private const float TallestPicture = 160;
    private const int DeepestNesting = 64;

    private readonly Dictionary<IElement, Func<string?>> _values = [];
    private int _depth;

    public Widget Build(IHtmlDocument document) => Blocks(document.Body?.ChildNodes, look.Body);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    /// <summary>A page's own text must not be read as the label's markup.</summary>
    private static string Plain(string text) => Blanks().Replace(text, " ").Replace("<", "<\u200B");

    private static bool IsBlock(INode node) => node is IElement element && (element.LocalName
        is "p" or "div" or "h1" or "h2" or "h3" or "h4" or "h5" or "h6" or "ul" or "ol" or "form" or "table" or "tbody" or "thead"
        or "tr" or "hr" or "section" or "main" or "header" or "footer" or "article" or "fieldset" or "blockquote");

    private Column Blocks(IEnumerable<INode>? nodes, TextStyle style)
    {
        var (column, line) = (new Column { Gap = BlockGap }, new Line(style));
        if (++_depth < DeepestNesting)
            foreach (var node in nodes ?? [])
            {
                if (IsBlock(node)) column.Holding(line.Take(), Block((IElement)node, style));
                else Inline(node, line);
            }
        _depth--;
        return column.Holding(line.Take());
    }

    private Widget Block(IElement element, TextStyle style) => element.LocalName switch
    {
        "h1" => Blocks(element.ChildNodes, look.Heading),
        ['h', >= '2' and <= '6'] =>
            Blocks(element.ChildNodes, look.Heading with { Size = (look.Heading.Size + look.Body.Size * 2) / 3 }),
        "hr" => new Widget().Tall(1).Skinned(new Skin(style.Color.WithAlpha(0.3f))),
        "ul" or "ol" => new Column { Gap = BlockGap / 2 }.Holding(element.Children.Select((item, index) =>
            new Row { Gap = BlockGap }.Holding(
                new Label(element.LocalName == "ol" ? $"{index + 1}." : "•", style).At(Anchors.TopLeft),
                Blocks(item.ChildNodes, style).Grow()))),
        "tr" => new Row { Gap = BlockGap }.Holding(element.Children.Select(cell => Blocks(cell.ChildNodes, style).Grow())),
        _ => Blocks(element.ChildNodes, style),
    };

    private void Inline(INode node, Line line)
    {
        switch (node)
        {
            case IText text: line.Write(Plain(text.Data)); break;
            case IHtmlBreakRowElement: line.Write("\n"); break;
            case IHtmlAnchorElement link when link.GetAttribute("href") is { } target:
                line.Add(new Button(() => Follow(target))
                    .Holding(new Label(Plain(link.TextContent).Trim(), look.Link) { Wraps = true }));
                break;
            case IHtmlImageElement picture: line.Add(Picture(picture)); break;
            case IHtmlButtonElement button: line.Add(Submitter(button, button.Form, button.TextContent)); break;
            case IHtmlInputElement input: line.Add(Input(input)); break;
            case IElement { LocalName: not ("script" or "style" or "template" or "select") } element when _depth < DeepestNesting:
                var isBold = element.LocalName is "b" or "strong";
                _depth++;
                if (isBold) line.Write("<b>");
                foreach (var child in element.ChildNodes) Inline(child, line);
                if (isBold) line.Write("</b>");
                _depth--;
                break;
        }
    }

    private Image Picture(IHtmlImageElement element)
    {
        var image = new Image();
        if (Resolve(element.GetAttribute("src") ?? "") is { } source)
            view.Fetch(HttpCall.Get(source), reply =>
            {
                image.Picture = BitmapPicture.Decode(reply.Bytes);
                image.Height = MathF.Min(image.Picture?.Size.Y ?? 0, TallestPicture);
            }, onFailure: _ => { });
        return image;
    }

    private Widget? Input(IHtmlInputElement input)
    {
        var value = input.GetAttribute("value");
        switch (input.Type)
        {
            case "hidden":
                _values[input] = () => value ?? "";
                return null;
            case "submit":
                return Submitter(input, input.Form, value ?? "Submit");
            case "checkbox":
                var box = new Toggle().Skinned(look.Field).Sized(ControlHeight / 1.5f)
                    .Showing(new Widget().Skinned(look.Button with { Depth = 0, Radius = 4 })).Pad(6);
                box.SetQuietly(input.IsChecked);
                _values[input] = () => box.IsOn ? value ?? "on" : null;
                return box;
            default:
                var field = new TextField(look.Body)
                {
                    Text = value ?? "",
                    Placeholder = input.Placeholder ?? "",
                    Limit = Math.Max(input.MaxLength, 0),
                    Accent = look.Link.Color,
                    IsDigitsOnly = input.Type == "number",
                }.Skinned(look.Field).Sized(340, ControlHeight).Pad(BlockGap, 0).Named(input.Name ?? "TextField");
                field.Submitted.Add(_ => Submit(input.Form, FirstSubmitter(input.Form)));
                _values[input] = () => field.Text;
                return field;
        }
    }

    private static IElement? FirstSubmitter(IHtmlFormElement? form) => form?.QuerySelector("button, input[type=submit]");

    private Button Submitter(IElement element, IHtmlFormElement? form, string caption) =>
        new Button(() => Submit(form, element)) { MinWidth = 140 }
            .Skinned(element.Owner?.QuerySelector("button, input[type=submit]") == element ? look.Button : look.OtherButton)
            .Tall(ControlHeight + 4).Pad(BlockGap * 2, 0)
            .Holding(new Label(Plain(caption).Trim(), look.ButtonText).Aligned(TextAlign.Centre));

    private void Submit(IHtmlFormElement? form, IElement? submitter)
    {
        if (form is null || Resolve(submitter?.GetAttribute("formaction") ?? form.GetAttribute("action") ?? "") is not { } action)
            return;
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var control in form.QuerySelectorAll("[name]"))
        {
            var value = control == submitter ? control.GetAttribute("value") ?? "" : _values.GetValueOrDefault(control)?.Invoke();
            if (value is not null) fields.Add(new(control.GetAttribute("name")!, value));
        }

        var query = string.Join('&',
            fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
        var posts = form.Method.Equals("post", StringComparison.OrdinalIgnoreCase) && WebMessage.Parse(action) is null;
        view.Navigate(posts ? HttpCall.PostForm(action, fields) : HttpCall.Get($"{action.Split('?', '#')[0]}?{query}"));
    }

    private void Follow(string target)
    {
        if (Resolve(target) is { } address) view.Load(address);
    }

    /// <summary>The absolute address, if it is a web address or a message. Nothing else is ever loaded.</summary>
    private string? Resolve(string target) =>
        WebMessage.Parse(target) is not null ? target
        : Addresses.TryParseWeb(pageAddress, out var page) && Uri.TryCreate(page, target, out var address)
            && Addresses.IsWeb(address)
            ? address.AbsoluteUri
            : null;

    /// <summary>The text and the controls between two blocks.</summary>
    private sealed class Line(TextStyle style)
    {
        private readonly StringBuilder _text = new();
        private WrappingRow _row = new();

        public void Write(string text) => _text.Append(text);

        public void Add(Widget? control)
        {
            if (control is null) return;
            EndText();
            _row.AddChild(control);
        }

        public Widget? Take()
        {
            EndText();
            (var row, _row) = (_row, new());
            return row.Children.Count > 0 ? row : null;
        }

        private void EndText()
        {
            if (_text.ToString().Trim() is { Length: > 0 } text) _row.AddChild(new Label(text, style) { Wraps = true });
            _text.Clear();
        }
    }
}
