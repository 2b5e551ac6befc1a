namespace Zorvane.Engine.Ui;

/// <summary>A widget that takes the pointer. One bound to a handler is named after it, so that scripts can find it.</summary>
public abstract class Control : Widget
{
    protected Control(string kind, Delegate? handler) : base(handler?.Method.Name is [not '<', ..] name ? name : kind) =>
        BlocksPointer = true;

    /// <summary>The texts on the control, as they read.</summary>
    public IEnumerable<string> Captions => Tree().OfType<Label>().Where(label => label.IsLive).Select(label => label.PlainText);

    /// <summary>
    /// Calls the handler that the view wired; a fault in it does not keep the run-time listeners from their turn.
    /// </summary>
    private protected static void Notify<T>(Action<T>? wired, Signal<T> listeners, T value)
    {
        try { wired?.Invoke(value); }
        catch (Exception fault) { Log.Fault(fault); }
        listeners.Raise(value);
    }
}
