/*
 * Carries an alert's type and text, fixed at construction; without arguments it is an empty
 * information alert.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class AlertPopupPanelProperties(AlertType type, string message) : ScreenProperties
{
    public AlertPopupPanelProperties() : this(AlertType.Information, "") { }

    public AlertType Type { get; } = type;

    public string Message { get; } = message;
}
