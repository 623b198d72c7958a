/*
 * Drives whole starts of the game through play modes, stored preferences, failing disks and the
 * buttons of the launcher's boxes. A test first prepares the site, the data folder or the disk,
 * then launches, steps the game until a window or message appears, and reads the log, the requests
 * and the files left behind. Where a lasting effect matters, the first game is disposed and
 * another is started on the same data folder.
 */
using GameMain;
using Kestovan.Content;

namespace Kestovan.Tests;

public sealed class StartTests : LauncherTest
{
    [GameTheory]
    [InlineData("Offline", 2.1f, 8)]
    [InlineData("Web", 2, 8)]
    [InlineData("Editor", 1, 0)]
    [InlineData("HostServer", 2.5f, 0)]
    public void EachPlayModeReachesTheHomeScreenAfterItsFixedWaits(string mode, float seconds, int preloaded)
    {
        // The site offers exactly the shipped version, so even HostServer has nothing to fetch and
        // the check for no asset requests holds in each mode.
        PatchSiteWriter.Write(TestPatchSite.Shipped, Site.Folder, Site.Key);
        using var game = Launch([$"--Packages:PlayMode={mode}", $"--Packages:HostServer={Site.Address}"]);
        game.RunUntil(() => game.Text("UILoadUpdate/TopNode/m_textResid") == $"ResVer {ShippedVersion}");
        Assert.Equal("APPVer 1.0.0", game.Text("UILoadUpdate/TopNode/m_textAppid"));

        Assert.Equal(ShippedVersion, Started(game));
        // The clock is read at the logic's first window, before the run to the home screen adds to
        // it. Offline, for example, must take between 2.1 and 2.45 seconds: less means that a wait
        // was skipped.
        Assert.InRange(Clock.Elapsed, seconds, seconds + 0.35);
        Assert.Equal(preloaded, game.Host.Resources.Preloaded.Count);
        Assert.Empty(AssetRequests);
        game.WaitForWindow(Home);
    }

    /// <summary>
    /// French is a language the game does not offer, so English is applied and stored in its place.
    /// Gibberish also gives English, but the stored word stays as it was.
    /// </summary>
    [GameTheory]
    [InlineData("French", Language.English, "English")]
    [InlineData("ChineseTraditional", Language.ChineseTraditional, "ChineseTraditional")]
    [InlineData("Gibberish", Language.English, "Gibberish")]
    public void TheStoredLanguageAndSoundSettingsAreApplied(string stored, Language applied, string storedAfterwards)
    {
        var file = Path.Combine(DataFolder, "preferences.json");
        // The two dollar signs make single braces plain JSON and double ones the placeholder.
        // Sound itself is not mentioned, so it must come out enabled at full volume, while the
        // music is off and the interface sound is at half.
        File.WriteAllText(file, $$"""{"Setting.Language":"{{stored}}","Setting.MusicMuted":"true","Setting.UISoundVolume":"0.5"}""");
        using var game = Launch([]);
        var audio = game.Host.Audio;
        // A new Preferences reads the file again, so the comparison is with what reached the disk
        // and not with the game's memory.
        Assert.Equal((applied, storedAfterwards), (game.Host.Language, new Preferences(file, new Disk()).Get("Setting.Language", "")));
        Assert.Equal((false, true, 1f, 0.5f), (audio.Music.Enabled, audio.Sound.Enabled, audio.Sound.Volume, audio.InterfaceSound.Volume));
    }

    [GameFact]
    public void ADiskThatCannotTakeThePreferencesKeepsThoseSavedBeforeAndTheGamePlaysOn()
    {
        var file = Path.Combine(DataFolder, "preferences.json");
        var stored = """{"Setting.Language":"French"}""";
        File.WriteAllText(file, stored);
        // Matching by the start of the path also refuses a file beside the preferences whose name
        // only adds an ending.
        var disk = new FailingDisk { Unwritable = path => path.StartsWith(file, StringComparison.Ordinal) };
        using (var game = Launch([], new GameOptions { Disk = disk }))
        {
            game.WaitForWindow(Home);
            Assert.Contains("The preferences cannot be saved: The disk is full.", game.Log.Lines);
            Assert.Equal(stored, File.ReadAllText(file));
        }

        // With a disk that works, the next start makes the change from French to English that
        // could not be saved before.
        using var next = Launch([]);
        next.WaitForWindow(Home);
        Assert.Equal("English", new Preferences(file, new Disk()).Get("Setting.Language", ""));
    }

    /// <summary>The logic read from the package through a disk that refuses it: the launcher's box, and nothing of the package is lost.</summary>
    [GameFact]
    public void ADiskThatCannotReadThePackageEndsInTheBoxAndLosesNothing()
    {
        Install("two");
        // The package's files are counted before and after, because a failed read says nothing
        // against the file: it must not be thrown away as a damaged download would be.
        var shipped = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "package", "files")).Length;
        var logic = PackageEntry.HashOf(TestPatchSite.Shipped.Read(LogicSettings.MainLogicFile));
        // The path is recognised by the hash of the logic at its end, so the package's other files
        // stay readable.
        var disk = new FailingDisk { Unreadable = path => path.EndsWith(logic, StringComparison.Ordinal), Failure = () => new IOException("The disk cannot be read.") };
        using (var game = Launch(Site.Arguments, new GameOptions { Disk = disk }))
        {
            Assert.Contains($"[ {LogicSettings.MainLogicFile} ] failed. The disk cannot be read.", game.WaitForMessage());
            Assert.False(HasEntered(game));
        }

        Assert.Equal(shipped, Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "package", "files")).Length);
        Assert.Equal("two", VersionWithoutNetwork());
    }

    /// <summary>
    /// The two times lie on either side of one second: OK after 0.5 seconds sends a second request
    /// for the update data, and OK after 1.5 seconds sends none.
    /// </summary>
    [GameTheory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void OkInTheUpdateDataBoxNeverInitialisesTwice(float after)
    {
        using var game = Launch([.. Site.ArgumentsWithUpdateData, "--Packages:PlayMode=Web"]);
        Assert.Equal("请求配置数据失败！点击确认重试", game.WaitForMessage());
        game.Run(after);
        // The data is announced only once the box is open; earlier, the first request would
        // succeed and no box would come.
        Site.Announce(UpdateType.None, UpdateStyle.None, UpdateNotice.None);
        game.AnswerMessage(ok: true);

        Started(game);
        // A second initialisation might come late, so the game runs on before the log line is
        // counted.
        game.Run(3);
        Assert.Equal(after < 1 ? 2 : 1, Site.Requests.Count(file => file == PatchSite.UpdateDataFile));
        Assert.Single(game.Log.Lines, "WebPlayMode resource mode detected.");
    }

    [GameFact]
    public void CancelInTheUpdateDataBoxOfThePackagesStartQuits()
    {
        Site.Publish("two", ("note", [2]));
        using var game = Launch(Site.ArgumentsWithUpdateData);
        Assert.Equal("请求配置数据失败！点击确认重试", game.WaitForMessage());
        game.AnswerMessage(ok: false);
        Assert.True(game.Host.Runtime.QuitRequested);
        // Quitting is only requested, so the game is run further to show that the start does not
        // carry on behind it.
        game.Run(3);
        Assert.False(HasEntered(game));
        Assert.Empty(AssetRequests);
    }

    [GameFact]
    public void ABoxOpenedByAButtonStaysAndAButtonWithoutAnActionComplains()
    {
        using var game = Launch([]);
        // The second box opens while the first one's button is still being handled. If the first
        // were closed after its action, the second would vanish with it.
        UILoadTip.ShowMessageBox("first", MessageShowType.TwoButton, default, () => UILoadTip.ShowMessageBox("second", MessageShowType.OneButton, default));
        game.AnswerMessage(ok: true);
        Assert.Equal("second", game.WaitForMessage());
        // The first box showed two buttons, and the second must not inherit the one it does not
        // use.
        Assert.False(game.IsShown("UILoadTip/BgImage/Group/m_btnIgnore"));

        game.AnswerMessage(ok: true);
        Assert.Contains("该按钮不应该存在", game.WaitForMessage());
    }

    [GameFact]
    public void StyleAndTextFilesTakeEffectWhenGiven()
    {
        // Text that is not JSON must neither throw nor prevent the next call from taking effect.
        LoadText.Instance.InitConfigData("not JSON"u8.ToArray());
        LoadText.Instance.InitConfigData("""{"Label_Btn_Ignore":"No","Label_Had_Update":"Fixed"}"""u8.ToArray());
        using var game = Launch([]);
        UILoadTip.ShowMessageBox("", MessageShowType.TwoButton, default);
        var style = game.Node("UILoadTip").Get<LoadStyle>();
        style.InitConfigDic("""{"Style_Retry":{"BtnOK":{"Align":"Left","Show":true,"Desc":"Retry"}}}"""u8.ToArray());
        style.SetStyle(LoadStyle.StyleEnum.Style_Retry);
        game.Step();

        // Children are sorted by their place on the screen, so the expected order also proves that
        // the OK button moved to the left.
        var buttons = game.Node("UILoadTip/BgImage/Group").Children.OrderBy(button => button.Position.X);
        Assert.Equal(["Retry", "No"], buttons.Select(button => button.Get<Text>("Text").Value));
        // Unlike the text of the ignore button, this label keeps its own value although the file
        // names it.
        Assert.NotEqual("Fixed", LoadText.Instance.Label_Had_Update);
    }

    [GameFact]
    public void TheClearButtonForgetsWhatWasDownloadedAndQuits()
    {
        Install("two");
        using (var game = Launch(Site.Arguments))
        {
            game.Tap("UILoadUpdate/TopNode/m_btnClear");
            game.AnswerMessage(ok: true);
            Assert.True(game.Host.Runtime.QuitRequested);
        }

        // The installed version two would play here if the clear button had left it in place.
        Assert.Equal(ShippedVersion, VersionWithoutNetwork());
    }
}
