namespace Kestovan.Framework;

/// <summary>
/// Delivers events by id, at once, to the listeners whose argument types are those of the send. Listeners that are added or removed
/// during a delivery count from the next one.
/// </summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<int, Delegate[]> _listeners = [];

    public void Add(int id, Delegate listener)
    {
        // A lambda such as () => count++ is a Func, which no send would ever call.
        if (listener.Method.ReturnType != typeof(void))
            throw new ArgumentException("A listener returns nothing.", nameof(listener));
        _listeners[id] = [.. ListenersOf(id), listener];
    }

    public void Remove(int id, Delegate listener) => _listeners[id] = Array.FindAll(ListenersOf(id), other => other != listener);

    public void Send<TListener, TArguments>(int id, TArguments arguments, Action<(TListener Listener, TArguments Arguments)> call)
        where TListener : Delegate
    {
        foreach (var listener in ListenersOf(id))
        {
            if (listener is TListener matching)
                Log.Guard((matching, arguments), call);
        }
    }

    private Delegate[] ListenersOf(int id) => _listeners.GetValueOrDefault(id, []);
}
