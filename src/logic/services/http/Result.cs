namespace GameLogic;

/// <summary>How a call to the game server ended.</summary>
public sealed class Result
{
    public const int LocalFailure = -1;

    /// <summary>0 for success, else the server's error code or <see cref="LocalFailure"/>.</summary>
    public int code;

    public string message = "";

    /// <summary>The decrypted JSON of a successful reply.</summary>
    public string data = "";

    /// <summary>A local failure before any of the request was written, so the server cannot have acted on it.</summary>
    public bool NothingSent { get; private init; }

    public static Result Failure(string message) => new() { code = LocalFailure, message = message };

    public static Result Unsent(string message) => new() { code = LocalFailure, message = message, NothingSent = true };

    public void Init() => (code, data, message) = (LocalFailure, "", "服务器返回错误");

    /// <summary>Reads the data of a successful reply. Malformed data turns the result into a failure.</summary>
    public T? Read<T>(Func<JsonFields, T> read)
    {
        try
        {
            return code == 0 ? read(JsonFields.Parse(data)) : default;
        }
        catch (FormatException failure)
        {
            (code, data, message) = (LocalFailure, "", HttpRequest.UnreadableReply + failure.Message);
            return default;
        }
    }
}
