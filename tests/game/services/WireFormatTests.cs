/*
 * Pins down what HttpRequest puts on the wire and what it makes of replies, including the lack of
 * one. The tests use a bare game, so requests are made directly and not by playing. One compares a
 * whole encrypted body with a literal, one feeds reply texts straight to the parser, and one
 * steers game time to find the timeout.
 */
namespace Kestovan.Tests;

public sealed class WireFormatTests
{
    private const string Key = "0123456789abcdef";

    /// <summary>
    /// The request body can be compared with a literal only if it repeats exactly, hence the fixed
    /// key and the fixed date.
    /// </summary>
    private static readonly GameOptions Keyed = new()
    {
        Arguments = ["--Server:EnvelopeKey=" + Key],
        Date = DateTime.UnixEpoch.AddMilliseconds(1_700_000_000_000),
    };

    [GameFact]
    public void ARequestIsWhatOpenSslMakesOfIt()
    {
        using var game = TestGame.Bare(Keyed);
        LoginData.GetGoodList();
        game.Step();

        var request = Assert.Single(game.Publisher.RequestsTo("good/list/"));
        Assert.Equal(
            "NTcyOGY1YmIwYzY1ZjgwYmEzYmRkOTQ3Yzg5MDkwNTFBWDJRMERUNTlvd0dSeWRkQU5uNHVvZ0R3eVRzaVQ0ekE1R3FDMkFsQW5Wb3lvOVpzK3BHQU1DOVJVT0dK"
            + "bWpvSmpSRFFmVUdERGU3a284VVpZRExCcWhyY0JJZjVZZ2dVTThZREsyT25KTGgxdXc5bUM4bkd4WHZ5L2xhTFRsNw==",
            request.Body);
        Assert.Equal(("text/plain", "12"), (request.Headers["Content-Type"], request.Headers["Game-Id"]));
        Assert.DoesNotContain("Authorization", request.Headers.Keys);
    }

    [GameFact]
    public void EveryReplyBecomesAResult()
    {
        using var game = TestGame.Bare(Keyed);
        // The first case expects [1] although 32 question marks stand before the ciphertext, so
        // the result does not depend on what those characters are.
        var undigested = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(new string('?', 32) + HttpRequest.Encrypt("[1]", Key)));
        (string Body, int Code, string Message, string Data)[] cases =
        [
            ($$"""{"code":0,"message":null,"data":"{{undigested}}"}""", 0, "", "[1]"),
            ("""{"code":"31","message":"no"}""", 31, "no", ""),
            ("""{"code":0,"message":"ok","data":null}""", -1, "ok", "服务器返回格式错误"),
            (game.Publisher.Success(""), -1, "ok", "服务器返回格式错误2"),
            ("""{"code":0,"message":"ok"}""", -1, "服务器返回格式错误1", ""),
            ("""{"code":5}""", -1, "服务器返回格式错误1", ""),
            ("""{"code":0,"message":"ok","data":"c2hvcnQ="}""", -1, "服务器返回格式错误1", ""),
            ("<html>", -1, "服务器返回格式错误1", ""),
        ];
        foreach (var (body, code, message, data) in cases)
        {
            var result = HttpRequest.headleResponseObect(body);
            // The body stands on both sides so that a failure shows which case it was.
            Assert.Equal((body, code, data), (body, result.code, result.data));
            // Only the start of the message is compared, so the empty string of the first case
            // accepts whatever message comes.
            Assert.StartsWith(message, result.message);
        }
    }

    [GameFact]
    public void AHangingServerIsGivenUpAfterTenSecondsOfGameTimeAndAMissingOneAtOnce()
    {
        using var game = TestGame.Bare();
        var results = new List<Result>();
        game.Hold("login/", Ask);

        game.Run(9.9f);
        // With the scale at 0, twenty more seconds bring no result, so the timeout counts scaled
        // time. The 0.2 seconds afterwards take the total from 9.9 to 10.1, past the limit of ten.
        Clock.Scale = 0;
        game.Run(20);
        Assert.Empty(results);
        Clock.Scale = 1;
        game.Run(0.2f);
        game.Patience = TimeSpan.FromSeconds(30);
        game.Step();
        game.Publisher.StopServer();
        Ask();
        game.Step();

        // The order matters: the held request is reported as cancelled, and the one to the stopped
        // server as failed after a single step.
        Assert.Equal([(-1, "请求取消了"), (-1, "请求失败")], results.Select(result => (result.code, result.message)));

        void Ask() => HttpRequest.HTTPRequest(HttpUrlType.login, [], HttpRequest.MethodType.POST, results.Add).Forget();
    }
}
