namespace Kestovan.Framework;

/// <summary>The windows of the running game. Opening is immediate: the window's creation hooks have run when the call returns.</summary>
public static class Windows
{
    public static Window? Top => Stack.All.Count == 0 ? null : Stack.All[^1];

    private static WindowStack Stack => GameHost.Current.Windows;

    /// <summary>Opens a window over the others of its layer. One that is open already comes to the front and is refreshed.</summary>
    public static T Open<T>(params object?[] arguments) where T : Window, new() => (T)Stack.Open(typeof(T), arguments);

    public static T? Find<T>() where T : Window => (T?)Stack.Find(typeof(T));

    public static bool IsOpen<T>() where T : Window => Find<T>() is not null;

    /// <summary>Closes the window if it is open.</summary>
    public static void Close<T>() where T : Window => Find<T>()?.Close();

    public static void CloseAll() => Stack.CloseAll();
}
