namespace Kestovan.Framework;

/// <summary>The events of the running game. Behaviours, windows and widgets use <c>Listen</c>, which ends with them.</summary>
public static class Events
{
    private static readonly List<string> Named = [];

    private static EventDispatcher Dispatcher => GameHost.Current.Events;

    /// <summary>The id of an event that is known by a text. These ids are negative, so they never meet those of the game's tables.</summary>
    public static int IdOf(string name)
    {
        lock (Named)
        {
            if (!Named.Contains(name))
                Named.Add(name);
            return -1 - Named.IndexOf(name);
        }
    }

    /// <summary>Adds a listener, an <see cref="Action"/> of up to two arguments, until it is removed.</summary>
    public static void Add(int id, Delegate listener) => Dispatcher.Add(id, listener);

    public static void Remove(int id, Delegate listener) => Dispatcher.Remove(id, listener);

    public static void Send(int id) => Dispatcher.Send<Action, bool>(id, default, static send => send.Listener());

    public static void Send<T>(int id, T value) => Dispatcher.Send<Action<T>, T>(id, value, static send => send.Listener(send.Arguments));

    public static void Send<T1, T2>(int id, T1 first, T2 second) => Dispatcher.Send<Action<T1, T2>, (T1 First, T2 Second)>(
        id, (first, second), static send => send.Listener(send.Arguments.First, send.Arguments.Second));

    /// <summary>Listens until the behaviour is destroyed.</summary>
    public static void Listen(this Behaviour owner, int id, Delegate listener)
    {
        Add(id, listener);
        owner.UntilDestroyed(() => Remove(id, listener));
    }
}
