/*
 * Lays out the inbox window and the row for a single message, handing the widgets to their
 * controllers through out parameters. The older mail uses the same row and letterbox texts, so a
 * change to them shows on both screens.
 */
namespace Halvorn.Zorvane.Menu;

internal static class InboxWindowView
{
    public const string LetterboxLine = "News and gifts will arrive here.";
    public const string LetterboxHint = "Play a match while you wait for news and gifts.";

    public static Widget Build(InboxWindowController inbox) =>
        Ui.Window("Inbox", Icons.Envelope, inbox.OnClick_BackButton,
            Ui.Panel(
                Ui.ScrollList(out inbox._messages, out inbox._listEnd, EmptyArt.Letterbox, LetterboxLine),
                Ui.EmptyScene(out inbox._noMessages, EmptyArt.Letterbox, "No message found", LetterboxHint))
            .Grow().Wide(920));

    /// <summary>
    /// The body is inset by the icon's width plus the gap, which lines it up beneath the subject.
    /// </summary>
    public static Widget Row(MessageInfo row) =>
        new Toggle(row.ToggleMessage).Ref(out row._toggle).Skinned(Theme.Skins.Row).Pad(Theme.Gap.Medium).Holding(
            Ui.Column(Theme.Gap.Small,
                Ui.Row(Theme.Gap.Medium,
                    Ui.Icon(Icons.Envelope).Ref(out row._envelope),
                    Ui.Strong().Grow().Ref(out row._subject),
                    Ui.Icon(Glyphs.Right, Theme.Size.SmallIcon).Ref(out row._arrow)),
                Ui.Body().Inset(left: Theme.Size.Icon + Theme.Gap.Medium).Ref(out row._body)));
}
