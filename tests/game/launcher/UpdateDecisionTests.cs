/*
 * Announces update data on a site that offers a patched version and checks whether the launcher
 * asks, patches, plays on unpatched or quits. The constructor publishes that version before each
 * case, the test then writes the data and launches, and the answer to the box, if there is one,
 * leads to the outcome. The later tests break the data, the files or the texts, and some mend the
 * data while the error box is open, so that OK retries within the same run.
 */
using GameMain;
using static GameMain.UpdateType;

namespace Kestovan.Tests;

public sealed class UpdateDecisionTests : LauncherTest
{
    /// <summary>
    /// The outcomes are compared as text. Patched is also the name of the published version, so it
    /// can be matched directly with what Started returns.
    /// </summary>
    private const string Quits = "quits";
    private const string Patched = "patched";
    private const string Unpatched = "unpatched";

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with its own site and data folder.
    /// The 10,000 bytes are about 0.01 MB, which the question must show as 0.1MB.
    /// </summary>
    public UpdateDecisionTests() => Site.Publish(Patched, ("note", new byte[10_000]));

    /// <summary>
    /// A null question means that no box may hold up the start. With the notice None, a forced
    /// update is still taken without asking while an optional one is left out; a package update
    /// quits even on OK.
    /// </summary>
    [GameTheory]
    [InlineData(ResourceUpdate, UpdateStyle.Optional, UpdateNotice.NoNotice, null, false, Patched)]
    [InlineData(ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice, "可选资源更新,更新包大小<color=#BA3026>0.1MB", true, Patched)]
    [InlineData(ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice, "可选资源更新", false, Unpatched)]
    [InlineData(ResourceUpdate, UpdateStyle.Force, UpdateNotice.NoNotice, null, false, Patched)]
    [InlineData(ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice, "wifi网络", true, Patched)]
    [InlineData(ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice, "无法进入游戏，请开始更新", false, Quits, Reachability.CarrierData)]
    [InlineData(ResourceUpdate, UpdateStyle.Force, UpdateNotice.None, null, false, Patched)]
    [InlineData(ResourceUpdate, UpdateStyle.Optional, UpdateNotice.None, null, false, Unpatched)]
    [InlineData(ResourceUpdate, UpdateStyle.None, UpdateNotice.NoNotice, null, false, Unpatched)]
    [InlineData(PackageUpdate, UpdateStyle.Optional, UpdateNotice.NoNotice, "请下载安装最新版本", true, Quits)]
    [InlineData(None, UpdateStyle.Force, UpdateNotice.Notice, null, false, Unpatched)]
    public void TheUpdateDataDecides(
        UpdateType type, UpdateStyle style, UpdateNotice notice, string? question, bool ok, string outcome,
        Reachability network = Reachability.LocalNetwork)
    {
        Site.Announce(type, style, notice);
        using var game = Launch(Site.ArgumentsWithUpdateData);
        game.Network = network;
        if (question is not null)
        {
            Assert.Contains(question, game.WaitForMessage());
            game.AnswerMessage(ok);
        }

        // After a quit no logic window would come, so Started is called only if none was
        // requested. The shipped version's name is swapped for the word that the rows use.
        Assert.Equal(outcome, game.Host.Runtime.QuitRequested ? Quits : Started(game).Replace(ShippedVersion, Unpatched));
        // Files may be fetched only where the outcome is patched, so a refused or skipped update
        // downloads nothing in secret.
        Assert.Equal(outcome == Patched, AssetRequests.Any());
    }

    /// <summary>A forced update cannot be skipped by cutting the site off during its download.</summary>
    [GameFact]
    public void CancelWhenTheFilesOfAForcedUpdateCannotBeHadQuits()
    {
        Site.Announce(ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice);
        // Only the files go, while version and manifest stay: the update is still found and agreed
        // to, and fails in the download itself.
        Directory.Delete(Path.Combine(Site.Folder, PackageManifest.FilesFolder), recursive: true);
        using var game = Launch(Site.ArgumentsWithUpdateData);
        Assert.Contains("wifi网络", game.WaitForMessage());
        game.AnswerMessage(ok: true);
        Assert.Equal("Failed to download file : note", game.WaitForMessage());
        game.AnswerMessage(ok: false);
        Assert.True(game.Host.Runtime.QuitRequested);
        game.Run(3);
        Assert.False(HasEntered(game));
        Assert.DoesNotContain(game.OpenWindows, window => window is "LoadingUI" or Home);
    }

    [GameFact]
    public void TheUpdateDataCanMoveThePatchServer()
    {
        Site.Announce(ResourceUpdate, UpdateStyle.Force, UpdateNotice.NoNotice, host: Site.Address);
        // The configured address leads to a folder without a release, so reaching the patched
        // version proves that the host from the update data was used.
        using var game = Launch([.. Site.ArgumentsWithUpdateData, $"--Packages:HostServer={Site.Address}/elsewhere"]);
        Assert.Equal(Patched, Started(game));
    }

    [GameFact]
    public void UnreadableUpdateDataIsAskedForThreeTimesAndThenOnlyOnThePlayersWord()
    {
        Site.Put(PatchSite.UpdateDataFile, "<html>"u8.ToArray());
        using var game = Launch(Site.ArgumentsWithUpdateData);
        game.RunUntil(() => game.WaitForMessage() == "网络异常，请重试");
        // One request comes from the start and three from the retries; after that the launcher
        // waits for the player.
        Assert.Equal(1 + 3, Site.Requests.Count(file => file == PatchSite.UpdateDataFile));

        // The data is mended while the box is open, and only the OK that follows makes the
        // launcher ask again.
        Site.Announce(ResourceUpdate, UpdateStyle.Force, UpdateNotice.NoNotice);
        game.AnswerMessage(ok: true);
        Assert.Equal(Patched, Started(game));
    }

    [GameFact]
    public void AskingAgainFromTheNetworkErrorBoxEndsInABoxWhateverFails()
    {
        Site.Put(PatchSite.UpdateDataFile, "<html>"u8.ToArray());
        using var game = Launch(Site.ArgumentsWithUpdateData);
        game.RunUntil(() => game.WaitForMessage() == "网络异常，请重试");

        Site.Announce(ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice);
        // An optional update with a notice needs this text for its question. The changed text asks
        // for a second format argument, and the failure to fill it in must end in a box that
        // offers a retry.
        LoadText.Instance.InitConfigData("""{"Label_Load_Notice":"{1}"}"""u8.ToArray());
        game.AnswerMessage(ok: true);
        Assert.StartsWith("创建补丁下载器失败！点击确认重试", game.WaitForMessage());
    }

    [GameFact]
    public void UpdateDataThatIsSwitchedOnWithoutAnAddressEndsInABoxThatQuits()
    {
        // The switch is on but no address for the update data is given, so even OK can only quit.
        using var game = Launch([.. Site.Arguments, "--Packages:UpdateDataEnabled=true"]);
        Assert.Equal("热更地址为空", game.WaitForMessage());
        game.AnswerMessage(ok: true);
        Assert.True(game.Host.Runtime.QuitRequested);
    }
}
