/*
 * Redraws the inbox from the saved record whenever the window is enabled or the record is updated.
 * Each redraw discards the old rows, so which messages stood open is not kept.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>Lists the messages of the saved player record.</summary>
public sealed class InboxWindowController : ScreenWindow
{
    internal Widget _messages = null!, _noMessages = null!, _listEnd = null!;

    public void UpdateInboxWindow()
    {
        ClearContainer();
        var messages = PlayerDataLocalStorage.AllMessages;
        _noMessages.SetActive(messages.Count == 0);
        _listEnd.SetActive(messages.Count > 0);
        foreach (var message in messages)
        {
            var row = new MessageInfo();
            // Row assigns the labels of the MessageInfo, so it has to come before SetMessageInfo
            // writes to them.
            _messages.AddChild(InboxWindowView.Row(row).With(row));
            row.SetMessageInfo(message);
        }
    }

    public void ClearContainer() => _messages.DestroyChildren();

    public void OnPlayerDataChanged() => UpdateInboxWindow();

    public void OnClick_BackButton() => this.BackToMenu();

    protected override void AddListeners() => ListenForLife(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataChanged);

    protected override void OnEnabled() => UpdateInboxWindow();
}
