namespace Marzipan.Engine;

/// <summary>
/// A list of listeners that run at once, in the order added. A listener added during a raise waits for the next one;
/// one removed during a raise still hears it. A listener that throws is logged and the others still run.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced on every change, so a raise walks an array that nobody alters.
    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0) Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void Clear() => Listeners = [];

    private protected static void Report(Component sender, TListener listener, Exception exception) =>
        sender.World.Log.Fault((listener.Target as Component ?? sender).Node, exception);
}

/// <summary>An event without an argument.</summary>
public class Signal : SignalBase<Action>
{
    public void Raise(Component sender)
    {
        foreach (var listener in Listeners)
        {
            try { listener(); }
            catch (Exception exception) { Report(sender, listener, exception); }
        }
    }
}

/// <summary>An event that carries a value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(Component sender, T value)
    {
        foreach (var listener in Listeners)
        {
            try { listener(value); }
            catch (Exception exception) { Report(sender, listener, exception); }
        }
    }
}
