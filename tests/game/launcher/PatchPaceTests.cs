using System.Text;
using GameMain;

namespace Kestovan.Tests;

/// <summary>A site that is slow, silent or down ends in a box within its time, and never spoils the version installed.</summary>
public sealed class PatchPaceTests : LauncherTest
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private static readonly GameOptions Impatient = new()
    {
        PatchTimes = new PatchTimes { UpdateData = Second, Version = Second, Manifest = Second, FileSilence = Second },
    };

    private const string Slow = "It came at less than 1.00 KB a second.";
    private const string Silent = "Nothing arrived for 1 seconds.";

    /// <summary>The reason is in the box where the box tells one, and in the log always.</summary>
    [GameTheory]
    [InlineData("version", "trickles", "更新静态版本失败", "No complete answer within 1 seconds.")]
    [InlineData("version", "is silent", "更新静态版本失败", "No complete answer within 1 seconds.")]
    [InlineData("manifest", "trickles", "更新清单失败", "No complete answer within 1 seconds.")]
    [InlineData("file", "trickles", "Failed to download file : note", Slow)]
    [InlineData("file", "stalls", "Failed to download file : note", Silent)]
    [InlineData("file", "drips", "Failed to download file : note", Slow)]
    public void ARequestThatTakesTooLongEndsInItsBox(string request, string pace, string box, string reason)
    {
        // A stalling site sends less than the floor asks of the silence, soon after the request, and then stops: the pace falls
        // below the floor a moment before the silence is over, and yet the file has stopped rather than slowed.
        Site.Publish("two", ("note", new byte[pace == "stalls" ? 1800 : 4096]));
        var files = request switch { "version" => PatchSite.VersionFile, "manifest" => "manifests/", _ => "files/" };
        Site.Trickles = pace == "trickles" ? (files, TimeSpan.FromMilliseconds(request == "file" ? 50 : 500)) : null;

        // One byte half-way through the silence: it keeps the silence off until long after the pace has fallen below the floor.
        Site.Drips = pace == "drips" ? (files, Second) : null;
        Site.Silent = pace == "is silent";
        Site.Stalls = pace == "stalls";
        Site.StallsAfter = TimeSpan.FromMilliseconds(100);

        // Only the request under test is hurried, so that a busy machine cannot fail one of the others first.
        var times = request switch
        {
            "version" => new PatchTimes { Version = Second },
            "manifest" => new PatchTimes { Manifest = Second },
            _ => new PatchTimes { FileSilence = pace == "drips" ? 2 * Second : Second },
        };
        using var game = Launch(Site.Arguments, new GameOptions { PatchTimes = times });
        if (request == "file")
            game.AnswerMessage(ok: true);

        var message = game.WaitForMessage();
        Assert.Contains(box, message);
        Assert.Contains(request == "file" ? box : reason, message);

        // Joined with the lines that tell of a failure, so that another reason shows in the test's own message.
        var told = game.Log.Lines.Where(line => line.Contains(reason) || line.Contains("fail", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(reason, string.Join('\n', told));
    }

    [GameTheory]
    [InlineData("is down")]
    [InlineData("loses a file")]
    [InlineData("has no update data")]
    public void WhenTheSiteFailsCancelInItsBoxQuitsAndTheInstalledVersionStays(string failure)
    {
        Install("two");
        Site.Publish("three", ("note", [3]));
        if (failure == "loses a file")
            Site.Put(PatchSite.AssetFile(new("note", 1, PackageEntry.HashOf([3]), [])), null);
        using (var game = Launch(failure switch
        {
            "is down" => ["--Packages:PlayMode=HostServer", "--Packages:HostServer=http://127.0.0.1:1"],
            "has no update data" => Site.ArgumentsWithUpdateData,
            _ => Site.Arguments,
        }, Impatient))
        {
            if (failure == "loses a file")
                game.AnswerMessage(ok: true);
            if (failure == "has no update data")
                game.RunUntil(() => game.OpenWindows.Contains(nameof(UILoadTip)) && game.Text("UILoadTip/BgImage/m_textInfo") == "网络异常，请重试");

            game.AnswerMessage(ok: false);
            Assert.True(game.Host.Runtime.QuitRequested);
            Assert.False(HasEntered(game));
        }

        Assert.Equal("two", VersionWithoutNetwork());
    }
}
