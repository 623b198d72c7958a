using GameMain;
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>The launcher's two windows in the course of an update, and the notices about an unreadable save and a failing one.</summary>
public static class LauncherShots
{
    [Shots]
    public static void Start(Action<string> take)
    {
        using var game = TestGame.Launch();
        game.Run(1.5f);
        take(nameof(UILoadUpdate));
        UILoadTip.ShowMessageBox(LoadText.Instance.Label_Load_Package, MessageShowType.OneButton, LoadStyle.StyleEnum.Style_DownLoadApk);
        game.Step();
        take(nameof(UILoadTip) + "-one-button");
    }

    [Shots]
    public static void Update(Action<string> take)
    {
        using var site = new TestPatchSite { Stalls = true };
        site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice);
        using var game = TestGame.Launch(new GameOptions { Arguments = site.ArgumentsWithUpdateData });
        game.WaitForMessage();
        take(nameof(UILoadTip) + "-failure");

        site.Publish("next", ("filler", new byte[3 << 20]));
        game.AnswerMessage(ok: true);
        game.WaitForMessage();
        take(nameof(UILoadTip));

        game.AnswerMessage(ok: true);
        game.WaitForProgress(0.5f);
        take(nameof(UILoadUpdate) + "-download");
    }

    /// <summary>A site that cannot be reached: its box offers to try again or to quit.</summary>
    [Shots]
    public static void SiteDown(Action<string> take)
    {
        using var game = TestGame.Launch(new GameOptions { Arguments = ["--Packages:PlayMode=HostServer", "--Packages:HostServer=http://127.0.0.1:1"] });
        game.WaitForMessage();
        take(nameof(UILoadTip) + "-site-down");
    }

    /// <summary>A forced update whose files the site has lost, when the player has said OK.</summary>
    [Shots]
    public static void LostFiles(Action<string> take)
    {
        using var site = new TestPatchSite();
        site.Publish("next", ("note", "next"u8.ToArray()));
        site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Force, UpdateNotice.Notice);
        Directory.Delete(Path.Combine(site.Folder, PackageManifest.FilesFolder), recursive: true);
        using var game = TestGame.Launch(new GameOptions { Arguments = site.ArgumentsWithUpdateData });
        game.AnswerMessage(ok: true);
        game.WaitForMessage();
        take(nameof(UILoadTip) + "-lost-files");
    }

    /// <summary>A site that still offers a version older than the one that the program shipped with: no box, and the game's own version plays.</summary>
    [Shots]
    public static void OlderSite(Action<string> take)
    {
        using var site = new TestPatchSite();
        using var older = new TestBuild(TestPatchSite.Shipped.Manifest.Sequence - 1, ("note", "older"u8.ToArray()));
        PatchSiteWriter.Write(older.Package, site.Folder, site.Key);
        using var game = TestGame.Launch(new GameOptions { Arguments = site.Arguments });
        game.WaitForWindow("HomeUI");
        game.Run(1);
        take("HomeUI-after-older-site");
    }

    /// <summary>Update data that the site's owner rewrote to force the player out, without the publisher's signature.</summary>
    [Shots]
    public static void ForgedUpdateData(Action<string> take)
    {
        using var site = new TestPatchSite();
        site.Publish("next", ("note", "next"u8.ToArray()));
        site.Announce(UpdateType.ResourceUpdate, UpdateStyle.Optional, UpdateNotice.Notice);
        site.Put(PatchSite.UpdateDataFile, System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(
            new UpdateData("", UpdateType.PackageUpdate, UpdateStyle.Force, UpdateNotice.Notice)));
        using var game = TestGame.Launch(new GameOptions { Arguments = site.ArgumentsWithUpdateData });
        game.WaitForMessage();
        take(nameof(UILoadTip) + "-unsigned-update-data");
    }

    [Shots]
    public static void UnreadableSave(Action<string> take)
    {
        using var game = TestGame.Bare();
        File.WriteAllText(Path.Combine(game.Host.Settings.DataFolder, SaveFileManager.Instance.GetFileSuffix(GameDataManager.GameDataKey)), "");
        game.EnterLogic();
        game.WaitForWindow(nameof(PopSaveNoticeUI));
        game.Run(0.5f);
        take(nameof(PopSaveNoticeUI));
    }

    /// <summary>A folder in the place of the save's new copy makes the system refuse every save.</summary>
    [Shots]
    public static void FailingSave(Action<string> take)
    {
        using var game = TestGame.Bare();
        Directory.CreateDirectory(Path.Combine(game.Host.Settings.DataFolder, SaveFileManager.Instance.GetFileSuffix(GameDataManager.GameDataKey) + ".new"));
        game.EnterLogic();
        game.WaitForWindow(nameof(PopSaveNoticeUI));
        game.Run(0.5f);
        take(nameof(PopSaveNoticeUI) + "-failing");
    }

    [Shots]
    public static void Tabs(Action<string> take)
    {
        using var game = TestGame.Bare();
        var window = Windows.Open<PopNoWifiUI>();
        window.Node["Panel"].Active = false;
        var row = Stage.Add(new Node("Tabs").With(new CenteredRow { Step = 280 }), window.Node);
        var tabs = new SwitchPageMgr(row, window.Node, window);
        foreach (var (id, name) in new[] { "Roles", "Plates", "Screws" }.Index())
            tabs.CreateJumpTab<SwitchTabItem>(id, name);
        tabs.GetTabItem(0)!.SetRedNoteState(true);
        game.Step();
        take(nameof(SwitchTabItem));
    }
}
