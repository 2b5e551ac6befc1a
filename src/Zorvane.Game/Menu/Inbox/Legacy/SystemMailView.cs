/*
 * Builds the older mail window around a new SystemMailController, with the inbox's texts and empty
 * scene. It starts hidden, and its back action only hides it again, so the rows remain for the
 * next showing.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

internal static class SystemMailView
{
    public static Widget Build()
    {
        var mail = new SystemMailController();
        return Ui.Layers(
                Ui.Window("System Mail", Icons.Envelope, () => mail.mailPanel.SetActive(false),
                    Ui.Panel(
                        Ui.ScrollList(out mail.container, out mail.listEnd, EmptyArt.Letterbox, InboxWindowView.LetterboxLine),
                        Ui.EmptyScene(out mail.noMessage, EmptyArt.Letterbox, "No message found", InboxWindowView.LetterboxHint))
                    .Grow().Wide(920))
                    .Hidden().Ref(out mail.mailPanel))
            .With(mail);
    }
}
