namespace Kestovan.Publisher;

/// <summary>The error codes of the server's replies.</summary>
public enum RefusalCode
{
    Malformed = 400,
    NotLoggedIn = 401,
    NotYours = 403,
    Unknown = 404,

    /// <summary>The request was sealed at a time far from the server's: a replay, or a clock that is badly wrong.</summary>
    Stale = 408,
}

/// <summary>Ends a request with an error code, and undoes what it had changed.</summary>
internal sealed class Refusal(RefusalCode code, string message) : Exception(message)
{
    public RefusalCode Code => code;
}
