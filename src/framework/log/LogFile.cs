namespace Kestovan.Framework;

/// <summary>
/// Writes the log to standard output and to a file; a line kept with <see cref="Keep"/> goes to the file alone. A full file
/// becomes the previous one, so two bound the size.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long mostBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public void Write(LogLevel level, string message) => Write(level, message, toOutput: true);

    // The exception's text is in the message already; the file has no other use for it.
    void ILogSink.Write(LogLevel level, string message, Exception? _) => Write(level, message);

    /// <summary>Writes a line to the file alone, for what would only clutter the terminal.</summary>
    public void Keep(LogLevel level, string message) => Write(level, message, toOutput: false);

    private void Write(LogLevel level, string message, bool toOutput)
    {
        var line = $"{clock.GetLocalNow():HH:mm:ss.fff} {level,-7} {message}";
        lock (_gate)
        {
            if (toOutput)
                Console.WriteLine(line);
            try
            {
                Append(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game. A line for the terminal has reached standard output; one kept for the file
                // alone is lost.
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Append(string line)
    {
        _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
        _writer.WriteLine(line);
        if (_writer.BaseStream.Length < mostBytes)
            return;
        Dispose();
        File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
    }
}
