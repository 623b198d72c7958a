/*
 * Takes a request from the network to GameApi and its answer back. Serve calls Answer, which
 * checks the method, the envelope, the game and the time in turn, and only then opens a
 * transaction, so a request that fails these checks changes nothing in the database. Refusals and
 * malformed input become a code and a message in the body.
 */
using Microsoft.AspNetCore.Http;

namespace Kestovan.Publisher;

/// <summary>Opens the envelope of a request and seals the answer. Every failure is a reply with an error code.</summary>
internal sealed class HttpEndpoint(GameApi api, Database database, string key, TimeProvider time)
{
    private const int GameId = 12;

    public async Task Serve(HttpContext context)
    {
        // The data stays null on failure, because it is assigned only once sealing has succeeded.
        var (code, message, data) = (0, "ok", (string?)null);
        try
        {
            data = Envelope.Seal(await Answer(context.Request), key);
        }
        catch (Refusal refusal)
        {
            (code, message) = ((int)refusal.Code, refusal.Message);
        }
        catch (Exception failure) when (failure is FormatException or BadHttpRequestException)
        {
            (code, message) = ((int)RefusalCode.Malformed, "The request is malformed.");
        }
        context.Response.ContentType = "application/json";
        var reply = new Dictionary<string, object?> { ["code"] = code, ["message"] = message, ["data"] = data };
        await context.Response.WriteAsync(CompactJson.Write(reply));
    }

    private async Task<string> Answer(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            throw new Refusal(RefusalCode.Malformed, "Only POST is served.");
        using var body = new StreamReader(request.Body);
        var parameters = JsonFields.Parse(Envelope.OpenChecked(await body.ReadToEndAsync(), key));
        // The id must be 12 both in the header and inside the envelope; one of them alone is not
        // enough.
        if (request.Headers["Game-Id"] != $"{GameId}" || parameters["game_id"].Int != GameId)
            throw new Refusal(RefusalCode.Unknown, "No such game.");
        SealedAt.Check(parameters["timestamp"], time);
        var accessToken = request.Headers.Authorization.ToString();
        return CompactJson.Write(database.Transact(() => api.Answer(request.Path.Value ?? "", parameters, accessToken)));
    }
}
