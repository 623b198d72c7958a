namespace Kestovan.Framework;

/// <summary>Writes the log to standard output and to a file. A full file becomes the previous one, so two bound the size.</summary>
public sealed class LogFile(string path, TimeProvider clock, long mostBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public void Write(LogLevel level, string message, Exception? unexpected) => Write(level, message, toOutput: true);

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
                // The line has reached standard output, and a full disk must not stop the game.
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
