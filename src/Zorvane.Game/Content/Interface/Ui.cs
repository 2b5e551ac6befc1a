using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

/// <summary>The shared parts that views are made of. This file has the plain ones: containers, texts and pictures.</summary>
public static partial class Ui
{
    /// <summary>Children over one another, each filling the whole unless sized or anchored.</summary>
    public static Widget Layers(params IEnumerable<Widget?> children) => new Widget().Holding(children);

    public static Row Row(float gap, params IEnumerable<Widget?> children) => new Row { Gap = gap }.Holding(children);

    public static Column Column(float gap, params IEnumerable<Widget?> children) => new Column { Gap = gap }.Holding(children);

    public static Grid Grid(int columns, float gap, params IEnumerable<Widget?> children) =>
        new Grid(columns) { Gap = gap }.Holding(children);

    /// <summary>Gathers the children of a row or column in its middle.</summary>
    public static T Packed<T>(this T stack, float packing = 0.5f) where T : Stack => stack.Set(s => s.Packing = packing);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Divider() => new Widget().Tall(2).Skinned(new Skin(Colors.Cream.WithAlpha(0.12f)));

    public static Column Panel(params IEnumerable<Widget?> children) =>
        Column(Gap.Medium, children).Skinned(Skins.Panel).Pad(Gap.Large);

    public static Column Card(params IEnumerable<Widget?> children) =>
        Column(Gap.Small, children).Skinned(Skins.Card).Pad(Gap.Medium);

    public static Row ListRow(params IEnumerable<Widget?> children) =>
        Row(Gap.Medium, children).Skinned(Skins.Row).Pad(Gap.Medium, Gap.Small).Set(row => row.MinHeight = Size.Button);

    public static Label Text(string text, TextStyle style) => new(text, style);

    public static Label Title(string text = "") => new(text, Theme.Text.Title);

    public static Label Heading(string text = "") => new(text, Theme.Text.Heading);

    public static Label Strong(string text = "") => new(text, Theme.Text.Strong);

    public static Label Number(string text = "") => new(text, Theme.Text.Number);

    public static Label Tag(string text = "") => new(text, Theme.Text.Tag);

    /// <summary>Running text; it wraps.</summary>
    public static Label Body(string text = "") => new(text, Theme.Text.Body) { Wraps = true };

    public static Label Caption(string text = "") => new(text, Theme.Text.Caption);

    /// <summary>Centres the text within the label. <c>Centred</c> centres a widget within its room.</summary>
    public static Label Middle(this Label label) => label.Aligned(TextAlign.Centre);

    public static Image Icon(Picture? picture, float size = Size.Icon) => new Image(picture).Sized(size);

    /// <summary>A picture in a burst of light, for rewards and for the heads of popups.</summary>
    public static Widget Showcase(Widget shown, Color? glow = null) =>
        Layers(new Image(Ornaments.Rays).Tinted(glow ?? Colors.Marigold).Floating(), shown);

    /// <summary>An icon and an amount on a dark pill.</summary>
    public static Row Chip(Picture icon, out Label amount, string text = "") =>
        Row(Gap.Small, Icon(icon, Size.SmallIcon), Number(text).Ref(out amount))
            .Skinned(Skins.Pill).Pad(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Tiny).Centred();

    /// <summary>A word on a coloured pill: NEW, READY, 20% Off.</summary>
    public static Label Badge(string text, Color color) =>
        Tag(text).Middle().Skinned(Skins.Fill(color)).Pad(Gap.Small + 2, 2).Centred();

    /// <summary>A progress bar; set its Fill from 0 to 1, or its Max and Value.</summary>
    public static Slider Bar(Color color, float height = 16) => new Slider(Skins.Track, Skins.Fill(color)).Tall(height).Pad(2);

    /// <summary>A named figure with a bar under it.</summary>
    public static Widget Stat(Picture icon, string name, Color color, out Label figure, out Slider bar) =>
        Row(Gap.Small,
            Icon(icon, Size.SmallIcon),
            Column(0, Row(Gap.Small, Caption(name).Grow(), Tag().Ref(out figure)), Bar(color, 10).Ref(out bar)).Grow());

    /// <summary>
    /// A list that scrolls up and down and takes the room left in its row or column. Add rows to <paramref name="items"/>.
    /// </summary>
    public static ScrollView ScrollList(out Widget items, float gap = Gap.Small) => Scroll(items = Column(gap));

    /// <summary>
    /// A list as above that ends in a small scene and a line on what else will come, so that a few rows do not look lost.
    /// Show <paramref name="end"/> while there are rows; the list's empty state says the rest.
    /// </summary>
    public static ScrollView ScrollList(out Widget items, out Widget end, Picture scene, string text) =>
        Scroll(Column(Gap.Small,
            items = Column(Gap.Small),
            end = Column(Gap.Tiny, new Image(scene).Sized(scene.Size.X * 0.7f, scene.Size.Y * 0.7f).Centred(), Body(text).Middle().Coloured(Colors.Mist))
                .Inset(top: Gap.Large).Hidden()));

    public static ScrollView ScrollGrid(out Widget items, int columns) => Scroll(items = Grid(columns, Gap.Medium));

    /// <summary>Cards side by side that scroll sideways; each is as tall as the strip.</summary>
    public static ScrollView ScrollStrip(out Widget items) => Scroll(items = Row(Gap.Medium), isHorizontal: true);

    public static ScrollView Scroll(Widget content, bool isHorizontal = false) =>
        new ScrollView(content, isHorizontal) { ThumbColor = Colors.Cream.WithAlpha(0.45f), Growth = 1 }
            .Pad(0, 0, isHorizontal ? 0 : Gap.Small + 2, isHorizontal ? Gap.Small + 2 : 0);

    /// <summary>Pages between two arrows.</summary>
    public static Row Pages(out Pager pager, Action? onPageChanged = null)
    {
        pager = new Pager(Gap.Medium, onPageChanged).Grow();
        return Row(Gap.Small, IconButton(Glyphs.Left, pager.Previous), pager, IconButton(Glyphs.Right, pager.Next));
    }

    /// <summary>What a list shows when it has nothing. It starts hidden.</summary>
    public static Widget EmptyState(out Widget state, Picture icon, string text, string hint = "") => state =
        Column(Gap.Small,
            Showcase(Icon(icon, Size.Illustration), Colors.Sky).Sized(Size.Illustration * 1.9f),
            Heading(text).Middle(),
            hint.Length > 0 ? Body(hint).Middle().Coloured(Colors.Mist) : null).Centred().Floating().Hidden();

    /// <summary>What a list shows when it has nothing: a scene, what is missing and what to do. It starts hidden.</summary>
    public static Widget EmptyScene(out Widget state, Picture scene, string text, string hint) => state =
        Column(Gap.Small, new Image(scene).Sized(scene.Size.X, scene.Size.Y).Centred(), Heading(text).Middle(), Body(hint).Middle().Coloured(Colors.Mist))
            .Centred().Floating().Hidden();

    /// <summary>The small spinner of a window that waits. It starts hidden.</summary>
    public static Widget Busy(out MiniBusyIndicator indicator)
    {
        var petals = Icon(Ornaments.Spinner, Size.LargeIcon);
        return Layers(petals).Centred().Floating().Hidden().With(indicator = new MiniBusyIndicator(petals));
    }
}
