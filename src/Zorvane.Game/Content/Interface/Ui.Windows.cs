using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

public static partial class Ui
{
    /// <summary>
    /// A window that fills the screen: a header with Back and the title, and the content in a column below. The right
    /// half of the header stays free for the currency panel.
    /// </summary>
    public static Widget Window(string title, Picture icon, Action? onBack, params IEnumerable<Widget?> content) =>
        Window(Title(title), icon, onBack, content);

    /// <summary>The same with a title that the controller can reach.</summary>
    public static Widget Window(Label title, Picture icon, Action? onBack, params IEnumerable<Widget?> content) =>
        Backdrop(
            Column(0,
                Row(Gap.Medium, onBack is null ? null : IconButton(Glyphs.Back, onBack), Icon(icon, 52), title)
                    .Tall(Size.Header - Gap.Small).Pad(Gap.Large, 0).Skinned(new Skin(Colors.Ink.WithAlpha(0.6f))),
                Garland(),
                Column(Gap.Medium, content).Grow().Pad(Gap.Large, Gap.Medium, Gap.Large, Gap.Large).With(new EaseIn(0.985f))));

    /// <summary>The night ground of a full screen, with children laid over it. It hides and blocks all that is behind.</summary>
    public static Widget Backdrop(params IEnumerable<Widget?> children) =>
        Layers(new Image(Ornaments.Backdrop).Covering().Floating()).Holding(children).Blocking().Set(w => w.IsOpaque = true);

    public static Widget Garland() => new Widget().Tall(Ornaments.Garland.Size.Y).Clipped()
        .Holding(new Image(Ornaments.Garland).Sized(Ornaments.Garland.Size.X, Ornaments.Garland.Size.Y).At(Anchors.Left));

    /// <summary>A box in the middle of a darkened screen, with a close button when it is given a handler.</summary>
    public static Widget Popup(string title, float width, Action? onClose, params IEnumerable<Widget?> content) =>
        Popup(Title(title), width, onClose is null ? null : CloseButton(onClose), content);

    /// <summary>The same with a title and a close button that the controller can reach.</summary>
    public static Widget Popup(Label title, float width, Button? close, params IEnumerable<Widget?> content) =>
        Scrim(
            Column(Gap.Medium, title.Middle().Inset(left: Gap.Medium, right: Gap.Medium)).Holding(content)
                .Holding(new Image(Ornaments.Spray).Sized(260, 44).At(Anchors.Top, y: -20).Floating(), close)
                .Skinned(Skins.Dialog).Pad(Gap.Huge, Gap.Large + Gap.Small, Gap.Huge, Gap.Large).Wide(width).Centred()
                .With(new EaseIn(0.88f)));

    /// <summary>What a popup has to say.</summary>
    public static Label Message(out Label label, string text = "") => label = Text(text, Theme.Text.Lead).Wrapped().Middle();

    /// <summary>Darkens and blocks all that is behind its children.</summary>
    public static Widget Scrim(params IEnumerable<Widget?> children) =>
        Layers(children).Skinned(new Skin(Colors.Scrim)).Blocking();

    /// <summary>The button on a popup's corner.</summary>
    public static Button CloseButton(Action onClose) =>
        IconButton(Glyphs.Close, onClose, Skins.Danger with { Radius = Radius.Round, Depth = 4 }, 46)
            .At(Anchors.TopRight, 14, -14).Floating();

    /// <summary>The row of buttons at the foot of a popup. Put the main action last.</summary>
    public static Row Actions(params IEnumerable<Button> buttons) =>
        Row(Gap.Medium, buttons.Select(button => button.Set(b => b.MinWidth = 180))).Packed().Inset(top: Gap.Small);
}
