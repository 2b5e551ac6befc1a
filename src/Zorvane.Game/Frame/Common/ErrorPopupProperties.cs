/*
 * Holds the texts, actions and flags of one confirm popup. The controller copies the texts and
 * button states when the record is set, and reads the actions at each click.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class ErrorPopupProperties(
    string title, string message, bool isCloseButtonEnabled, string confirmButtonText, Action? confirmAction,
    string cancelButtonText, Action? cancelAction, bool isClosableOnConfirm) : ScreenProperties
{
    public ErrorPopupProperties() : this("", "", false, "", null, "", null, true) { }

    public string Title { get; } = title;

    public string Message { get; } = message;

    public string ConfirmButtonText { get; } = confirmButtonText;

    public string CancelButtonText { get; } = cancelButtonText;

    /// <summary>
    /// When false, the window is still open while the confirm action runs, and closing it is left
    /// to that action.
    /// </summary>
    public bool IsClosableOnConfirm { get; } = isClosableOnConfirm;

    public bool IsCloseButtonEnabled { get; } = isCloseButtonEnabled;

    /// <summary>The cancel button shows only when this is set.</summary>
    public Action? CancelAction { get; } = cancelAction;

    public Action? ConfirmAction { get; } = confirmAction;
}
