namespace Zorvane.Engine.Core;

/// <summary>
/// What every signal shares: listeners run in subscription order over a snapshot, so they may subscribe, unsubscribe
/// and raise from inside a call. One that throws is reported and the rest still run.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private protected TListener[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes the latest subscription of this listener, if it has one.</summary>
    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0) Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void Clear() => Listeners = [];

    private protected void RaiseWith<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var listener in Listeners)
        {
            try { call(listener, arguments); }
            catch (Exception fault) { Log.Fault(fault); }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => RaiseWith(0, static (listener, _) => listener());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => RaiseWith(value, static (listener, a) => listener(a));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => RaiseWith((first, second), static (listener, a) => listener(a.first, a.second));
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        RaiseWith((first, second, third), static (listener, a) => listener(a.first, a.second, a.third));
}
