/*
 * Names the kinds of alert, in the order of the icon array they index.
 */
namespace Halvorn.Zorvane.Frame;

public enum AlertType { Information, Warning, Error }
