namespace Kestovan.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
    Assert,
}

/// <summary>Where log lines go. It is called from any thread.</summary>
public interface ILogSink
{
    /// <param name="unexpected">Set when the line reports a fault of the program, not of its surroundings.</param>
    void Write(LogLevel level, string message, Exception? unexpected);
}

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fatal(string message) => Write(LogLevel.Fatal, message);

    public static void Assert(bool condition, string message = "Assertion failed")
    {
        if (!condition)
            Write(LogLevel.Assert, message);
    }

    /// <summary>Reports an exception that nothing handled. The game goes on; a test fails.</summary>
    public static void Unexpected(Exception exception) => Write(LogLevel.Error, exception.ToString(), exception);

    /// <summary>Runs a handler so that its failure is reported and ends nothing else.</summary>
    public static void Guard<T>(T state, Action<T> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception exception)
        {
            Unexpected(exception);
        }
    }

    public static void Guard(Action? handler) => Guard(handler, static handler => handler?.Invoke());

    private static void Write(LogLevel level, string message, Exception? unexpected = null) =>
        Runtime.CurrentOrNone?.LogSink.Write(level, message, unexpected);
}
