/*
 * Fills the older mail window from the saved record. The rows are made in OnStart; ShowSystemMail
 * only reveals the panel and does not read the record again.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older mail: the messages of the saved record, one row each.</summary>
public sealed class SystemMailController : Behaviour
{
    internal Widget mailPanel = null!, container = null!, noMessage = null!, listEnd = null!;

    public void LoadMessage()
    {
        container.DestroyChildren();
        var messages = PlayerDataLocalStorage.AllMessages;
        foreach (var message in messages) GenerateMessage(message);
        noMessage.SetActive(messages.Count == 0);
        listEnd.SetActive(messages.Count > 0);
    }

    /// <summary>
    /// Appends one row and leaves the empty scene and list end alone; LoadMessage sets those from
    /// the message count.
    /// </summary>
    public void GenerateMessage(Message message)
    {
        var row = new MessageInfo();
        container.AddChild(InboxWindowView.Row(row).With(row));
        row.SetMessageInfo(message);
    }

    public void ShowSystemMail() => mailPanel.SetActive(true);

    protected override void OnStart() => LoadMessage();
}
