namespace Kestovan.Publisher;

/// <summary>
/// Who the SDK says the player is. The user id is a hash of the session token, so a server can check a session
/// without having stored it and without asking the SDK.
/// </summary>
public sealed record ChannelSession(string UserId, string Token)
{
    public bool IsGenuine => UserId == Of(Token).UserId;

    public static ChannelSession Of(string token) => new(Secrets.Hash(token)[..32], token);

    public override string ToString() => UserId;
}
