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

    public Widget Build(IHtmlDocument document) => document.Body is { } body
        ? Block(body, new(look.Body, null, TextAlign.Left))
        : new Column();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    /// <summary>A page's own text must not be read as the label's markup.</summary>
    private static string Plain(string text) => Blanks().Replace(text, " ").Replace("<", "<\u200B");

    private static bool IsBlock(INode node) => node is IElement element && (element.LocalName
        is "p" or "div" or "h1" or "h2" or "h3" or "h4" or "h5" or "h6" or "ul" or "ol" or "form" or "table" or "tbody" or "thead"
        or "tr" or "hr" or "section" or "main" or "header" or "footer" or "article" or "fieldset" or "blockquote");

    private Column Blocks(IEnumerable<INode>? nodes, Setting setting)
    {
        var (column, line) = (new Column { Gap = BlockGap }, new Line(setting));
        if (++_depth < DeepestNesting)
            foreach (var node in nodes ?? [])
            {
                if (IsBlock(node)) column.Holding(line.Take(), Block((IElement)node, setting));
                else Inline(node, line);
            }
        _depth--;
        return column.Holding(line.Take());
    }

    private Widget Block(IElement element, Setting outer)
    {
        var style = PageStyle.Of(element);
        var setting = outer.Under(style);
        var text = setting.Text;
        Widget block = element.LocalName switch
        {
            "h1" => Blocks(element.ChildNodes, setting.Heading(look.Heading)),
            ['h', >= '2' and <= '6'] => Blocks(element.ChildNodes,
                setting.Heading(look.Heading with { Size = (look.Heading.Size + look.Body.Size * 2) / 3 })),
            "hr" => new Widget().Tall(1).Skinned(new Skin(text.Color.WithAlpha(0.3f))),
            "ul" or "ol" => new Column { Gap = BlockGap / 2 }.Holding(element.Children.Select((item, index) =>
                new Row { Gap = BlockGap }.Holding(
                    new Label(element.LocalName == "ol" ? $"{index + 1}." : "•", text).At(Anchors.TopLeft),
                    Block(item, setting).Grow()))),
            "tr" => new Row { Gap = BlockGap }.Holding(element.Children.Select(cell => Block(cell, setting).Grow())),
            _ => Blocks(element.ChildNodes, setting),
        };
        block.MaxWidth = style.MaxWidth;
        return style.Box() is { } box ? block.Skinned(box).Pad(style.Padding) : block;
    }

    private void Inline(INode node, Line line)
    {
        switch (node)
        {
            case IText text: line.Write(Plain(text.Data)); break;
            case IHtmlBreakRowElement: line.Write("\n"); break;
            case IHtmlAnchorElement link when link.GetAttribute("href") is { } target:
                line.Add(PageStyle.Of(link).Background is { } fill
                    ? Action(() => Follow(target), Painted(look.Button, fill), link.TextContent)
                    : new Button(() => Follow(target))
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

    private Button Submitter(IElement element, IHtmlFormElement? form, string caption)
    {
        var skin = element.Owner?.QuerySelector("button, input[type=submit]") == element ? look.Button : look.OtherButton;
        return Action(() => Submit(form, element),
            PageStyle.Of(element).Background is { } fill ? Painted(skin, fill) : skin, caption);
    }

    private static Skin Painted(Skin skin, Color fill) => skin with { Fill = fill, FillBottom = fill.Darker(0.25f) };

    private Button Action(Action act, Skin skin, string caption) =>
        new Button(act) { MinWidth = 140 }.Skinned(skin).Tall(ControlHeight + 4).Pad(BlockGap * 2, 0)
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

    /// <summary>What a block hands down to what it holds: the text's look, a colour set above, and the alignment.</summary>
    private readonly record struct Setting(TextStyle Text, Color? Ink, TextAlign Align)
    {
        public Setting Under(PageStyle style) => new(
            style.Ink is { } ink ? Text with { Color = ink } : Text, style.Ink ?? Ink, style.Align ?? Align);

        public Setting Heading(TextStyle heading) => this with { Text = heading with { Color = Ink ?? heading.Color } };
    }

    /// <summary>The text and the controls between two blocks.</summary>
    private sealed class Line(Setting setting)
    {
        private readonly StringBuilder _text = new();
        private WrappingRow _row = new() { Align = setting.Align };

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
            (var row, _row) = (_row, new() { Align = setting.Align });
            return row.Children.Count > 0 ? row : null;
        }

        private void EndText()
        {
            if (_text.ToString().Trim() is { Length: > 0 } text)
                _row.AddChild(new Label(text, setting.Text) { Wraps = true, Align = setting.Align });
            _text.Clear();
        }
    }
}
