/*
 * Builds the interface's interactive widgets: buttons, text fields, toggles, tabs and dropdowns,
 * each dressed from the theme and returned for the caller to place. The captioned buttons take a
 * string or a ready label; the string form makes the label and passes it on, and both end in one
 * private builder that differs only by height and padding. Toggles are given the widgets that show
 * their state, the chosen look first. Nothing is kept here between calls, so a caller that must
 * change a caption later has to hold on to its label. Theme's text styles are written in full
 * because the plain name Text means this class's own method.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

public static partial class Ui
{
    /// <summary>A button with an icon and a caption; secondary unless given another of the theme's skins.</summary>
    public static Button Button(string caption, Picture? icon, Action? onClick, Skin? skin = null) =>
        Button(Text(caption, Theme.Text.Button), icon, onClick, skin);

    /// <summary>The same round a label of the view's own, for a caption that changes.</summary>
    public static Button Button(Label caption, Picture? icon, Action? onClick, Skin? skin = null) =>
        Face(caption, icon, onClick, skin, Size.Button, Gap.Large);

    /// <summary>
    /// Makes the label in the small button style, then goes through the label overload.
    /// </summary>
    public static Button SmallButton(string caption, Picture? icon, Action? onClick, Skin? skin = null) =>
        SmallButton(Text(caption, Theme.Text.SmallButton), icon, onClick, skin);

    /// <summary>
    /// Uses the label as it is styled, so one from SmallButtonText matches the 44 high face.
    /// </summary>
    public static Button SmallButton(Label caption, Picture? icon, Action? onClick, Skin? skin = null) =>
        Face(caption, icon, onClick, skin, Size.SmallButton, Gap.Medium);

    /// <summary>A label for a button whose caption the controller writes.</summary>
    public static Label ButtonText(out Label label, string text = "") => label = Text(text, Theme.Text.Button);

    /// <summary>
    /// Both returns and hands out the one label, so it can be created inside a SmallButton call
    /// while the caller keeps it for later changes.
    /// </summary>
    public static Label SmallButtonText(out Label label, string text = "") => label = Text(text, Theme.Text.SmallButton);

    /// <summary>
    /// Slightly taller than wide, with the icon scaled to the width: the default 50 gives a 50 by
    /// 53 button and an icon of 29.
    /// </summary>
    public static Button IconButton(Picture icon, Action? onClick, Skin? skin = null, float size = 50) =>
        new Button(onClick).Skinned(skin ?? Skins.Quiet).Sized(size, size + 3).Holding(Icon(icon, size * 0.58f));

    /// <summary>A large icon over a caption, for the rails at the sides of the menu.</summary>
    public static Button Tile(string caption, Picture icon, Action? onClick, Skin? skin = null) =>
        new Button(onClick).Skinned(skin ?? Skins.Quiet).Sized(92, 84).Pad(2, Gap.Tiny).Holding(
            Icon(icon, 52).At(Anchors.Top), Tag(caption).Middle().Along(Anchors.Bottom));

    /// <summary>A text that opens something.</summary>
    public static Button Link(string caption, Action? onClick) =>
        new Button(onClick).Centred()
            .Holding(Text(caption, Theme.Text.Body with { Color = Colors.Sky, Weight = TextWeight.Bold }));

    /// <summary>
    /// The limit and the digits rule are only passed to the text field; nothing is checked here.
    /// </summary>
    public static TextField Field(string placeholder, Action<string>? onChanged = null, int limit = 0, bool digitsOnly = false) =>
        new TextField(Theme.Text.Entry, onChanged)
        {
            Placeholder = placeholder,
            PlaceholderColor = Colors.Mist.WithAlpha(0.7f),
            Accent = Colors.Marigold,
            Limit = limit,
            IsDigitsOnly = digitsOnly,
        }.Skinned(Skins.Field).Tall(Size.Field).Pad(Gap.Medium, 0);

    /// <summary>A box to tick, with its caption beside it.</summary>
    public static Toggle CheckBox(string caption, Action<bool>? onChanged = null) =>
        new Toggle(onChanged).Holding(Row(Gap.Small,
            Layers(Icon(Glyphs.Check, Size.SmallIcon).Ref(out var tick))
                .Sized(34).Skinned(Skins.Field with { Radius = Radius.Small }),
            caption.Length > 0 ? Text(caption, Theme.Text.Body) : null)).Showing(tick);

    /// <summary>
    /// Slides nothing: it swaps between two complete faces, one for on and one for off.
    /// </summary>
    public static Toggle Switch(Action<bool>? onChanged = null)
    {
        // The on face must come first, as in Choice and Tab.
        return new Toggle(onChanged).Sized(84, 40).Showing(
            Side(Skins.Fill(Colors.Leaf.Darker(0.15f)), Knob(), Tag("ON").Middle().Grow(), isOn: true),
            Side(Skins.Field with { Radius = Radius.Round }, Knob(), Tag("OFF").Middle().Grow(), isOn: false));

        // Called once for each face, so that each has a knob of its own. Its 32 plus the face's
        // padding of 4 above and below makes the switch's height of 40.
        static Widget Knob() => new Widget().Sized(32).Skinned(Skins.Fill(Colors.Cream));

        // The word grows and so pushes the knob to the right end when on, to the left when off.
        static Widget Side(Skin skin, Widget knob, Widget word, bool isOn) =>
            Row(0, isOn ? [word, knob] : [knob, word]).Skinned(skin).Pad(Gap.Tiny);
    }

    /// <summary>Any content as a card that is chosen or not.</summary>
    public static Toggle Choice(Widget content, Action<bool>? onChanged = null) =>
        new Toggle(onChanged).Showing(
            new Widget().Skinned(Skins.SelectedCard).Floating(),
            new Widget().Skinned(Skins.Row with { Depth = Skins.Card.Depth }).Floating()).Holding(content);

    /// <summary>Tabs side by side, sharing the width.</summary>
    public static SegmentedTabs Tabs(Action<SegmentedTabs>? onChanged, params (string Caption, Picture Icon)[] tabs) =>
        new(Row(Gap.Small), tabs.Select(tab => Tab(tab.Caption, tab.Icon, packing: 0.5f).Grow()), onChanged);

    /// <summary>Tabs one under another, for the left side of a window.</summary>
    public static SegmentedTabs SideTabs(Action<SegmentedTabs>? onChanged, params (string Caption, Picture Icon)[] tabs) =>
        new SegmentedTabs(Column(Gap.Small), tabs.Select(tab => Tab(tab.Caption, tab.Icon, packing: 0)), onChanged).Wide(216);

    /// <summary>
    /// Has no handler of its own; Tabs and SideTabs give theirs to the SegmentedTabs that holds the
    /// tabs. A packing of 0.5 gathers icon and caption in the middle, and SideTabs passes 0 to line
    /// them up at the start.
    /// </summary>
    public static Toggle Tab(string caption, Picture icon, float packing = 0.5f) =>
        new Toggle().Tall(Size.Button)
            .Showing(new Widget().Skinned(Skins.OpenTab), new Widget().Skinned(Skins.Row))
            .Holding(Row(Gap.Small, Icon(icon, 36), Text(caption, Theme.Text.SmallButton))
                .Packed(packing).Pad(Gap.Medium, 0, Gap.Small, 2));

    /// <summary>
    /// The caption label is made in the constructor's arguments, before Holding runs, so the
    /// dropdown and the visible row share the same label.
    /// </summary>
    public static Dropdown Dropdown(Action<int>? onChanged = null) =>
        new Dropdown(Strong().Ref(out var caption), Options, onChanged).Skinned(Skins.Field).Tall(Size.Field).Pad(Gap.Medium, 0)
            .Holding(Row(Gap.Small, caption.Grow(), Icon(Glyphs.Down, Size.SmallIcon)));

    /// <summary>
    /// Picks by index, so options with equal texts stay distinct. The height follows the count up
    /// to six rows, and longer lists scroll: three options give 3 * 48 + 14 = 158, six or more give
    /// 302.
    /// </summary>
    private static Widget Options(IReadOnlyList<string> options, Action<int> pick) =>
        Scroll(Column(Gap.Tiny, options.Select((option, index) =>
                new Button(() => pick(index)).Skinned(Skins.Row).Tall(Size.SmallButton).Pad(Gap.Medium, 0)
                    .Holding(Strong(option)))))
            .Skinned(Skins.Field).Pad(Gap.Small).Tall(Math.Min(options.Count, 6) * (Size.SmallButton + Gap.Tiny) + Gap.Medium);

    /// <summary>
    /// The icon follows the height, about 30 on a 58 button and 23 on a 44 one. Without an icon a
    /// null child is passed, and without a skin the button is secondary.
    /// </summary>
    private static Button Face(Label caption, Picture? icon, Action? onClick, Skin? skin, float height, float padding) =>
        new Button(onClick).Skinned(skin ?? Skins.Secondary).Tall(height).Pad(padding, 0).Holding(
            Row(Gap.Small, icon is null ? null : Icon(icon, height * 0.52f), caption.Middle().Grow()).Centred());
}
