namespace Kestovan.Engine;

/// <summary>A list of listeners in which one that fails does not keep the others from running.</summary>
public sealed class Signal
{
    private Action[] _listeners = [];

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    public void Remove(Action listener) => _listeners = Array.FindAll(_listeners, other => other != listener);

    public void Clear() => _listeners = [];

    public void Raise()
    {
        foreach (var listener in _listeners)
            Log.Guard(listener);
    }
}
