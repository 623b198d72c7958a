/*
 * Turns a request's parameters into the sealed text of its body, and a reply's text back into a
 * Result. Compose calls parameterEncrytion for GET and POST alike, while Send and SendNow pass
 * what came back to headleResponseObect. Both directions use the same Key, read from the
 * publisher's server at each use.
 */
namespace GameLogic;

// What a request's body and a reply's body hold.
public static partial class HttpRequest
{
    public const int GameId = 12;
    public const int SubConfigId = 14;
    public const int ChannelId = 1;

    internal const string UnreadableReply = "服务器返回格式错误1";

    private static string Key => GameHost.Current.Publisher.Server.EnvelopeKey;

    public static string parameterEncrytion(Dictionary<string, object> param)
    {
        // A copy, because callers may send the same dictionary again, as Ping does on each try.
        // The four members set here replace any of the same name.
        var members = new Dictionary<string, object>(param)
        {
            ["timestamp"] = GetTimeStampMilliSecond(),
            ["game_id"] = GameId,
            ["sub_config_id"] = SubConfigId,
            ["channel_id"] = ChannelId,
        };
        return Envelope.Seal(CompactJson.Write(members), Key);
    }

    public static Result headleResponseObect(string content)
    {
        try
        {
            var reply = JsonFields.Parse(content);
            var result = new Result { code = CodeOf(reply["code"]), message = reply["message"] is { IsNull: false } text ? text.Text : "" };
            // A refusal keeps the server's own code and message; its data is never opened, so data
            // stays empty.
            if (result.code != 0)
                return result;
            if (reply["data"].IsNull)
                (result.code, result.data) = (Result.LocalFailure, "服务器返回格式错误");
            else if ((result.data = Envelope.Open(reply["data"].Text, Key)) == "")
                (result.code, result.data) = (Result.LocalFailure, "服务器返回格式错误2");
            return result;
        }
        catch (FormatException failure)
        {
            // Malformed JSON ends as LocalFailure with NothingSent false, since the server did
            // answer.
            return Result.Failure(UnreadableReply + failure.Message);
        }
    }

    public static string Encrypt(string content, string k) => Envelope.Encrypt(content, k);

    public static string Decipher(string content, string k) => Envelope.Decrypt(content, k);

    public static string EncryptMD5_32(string content) => Envelope.Digest(content);

    public static long GetTimeStampMilliSecond() => (long)Math.Round((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalMilliseconds);

    /// <summary>A server may write its code as a number or as a text.</summary>
    private static int CodeOf(JsonFields code) => int.TryParse(code.ToString(), out var number) ? number : code.Int;
}
