/*
 * Collects log messages and any exceptions passed with them in concurrent queues, so threads may
 * write while a test reads.
 */
using System.Collections.Concurrent;

namespace Kestovan.Harness;

/// <summary>Keeps a game's log, and the exceptions that nothing handled.</summary>
public sealed class RecordedLog : ILogSink
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public ConcurrentQueue<Exception> Unexpected { get; } = new();

    public void Write(LogLevel level, string message, Exception? unexpected)
    {
        Lines.Enqueue(message);
        if (unexpected is not null)
            Unexpected.Enqueue(unexpected);
    }

    public void ThrowIfUnexpected()
    {
        // Dequeuing removes the oldest exception, so a second call throws the next one or returns
        // quietly.
        if (Unexpected.TryDequeue(out var exception))
            throw new InvalidOperationException($"The game reported: {exception.Message}", exception);
    }
}
