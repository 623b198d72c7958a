/*
 * Starts the game several times on one data folder, with the save damaged in between, and checks
 * what the player is told and which progress is left. FreshLogic.Run wraps each start, and the
 * folder carries the progress from one to the next. The first test cuts files short; the second
 * stores a record that can be opened but is not complete.
 */
using System.Text.Json;

namespace Kestovan.Tests;

public sealed class SaveRecoveryTests
{
    /// <summary>
    /// The first pattern matches the save alone, so the copy before it, with guide 3, takes over.
    /// The second also matches the files whose names begin alike, so nothing readable is left and
    /// the guide is 0 again.
    /// </summary>
    [Theory]
    [InlineData("KestovanGame.sav", 3, "from the one just before")]
    [InlineData("KestovanGame.sav*", 0, "starts anew")]
    public void ThePlayerIsToldOnceOfAnUnreadableSaveAndPlaysOn(string damaged, int guide, string notice)
    {
        using var temporary = new TemporaryFolder();
        var folder = temporary.Path;
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder });
            GameDataManager.Instance.SetGuide(3);
            // SetGuide has already saved once, so this second write leaves guide 3 in the previous
            // copy as well.
            GameDataManager.Instance.Save();
        });
        foreach (var file in Directory.GetFiles(folder, damaged))
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);

        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder });
            game.Step();
            Assert.Contains(notice, game.Text("PopSaveNoticeUI/Panel/BG/m_textDetail"));
            game.Tap("PopSaveNoticeUI/Panel/m_btnOk");
            Assert.Equal([nameof(HomeUI)], game.OpenWindows);
        });
        // The next start must be quiet, with no notice window beside HomeUI: the notice belongs to
        // the start that found the damage.
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder });
            game.Run(1);
            Assert.Equal([nameof(HomeUI)], game.OpenWindows);
            Assert.Equal(guide, GameDataManager.Instance.GetGuide());
        });
    }

    /// <summary>A record that opens but that no version writes is damage, whatever it holds; the good copy before it stays.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Gold":5,"Level":null,"UserRoleName":"Fox"}""")]
    [InlineData("""{"Gold":5,"Level":[{"_id":1,"_modeType":1}],"ShopSkinDatas":null,"UserRoleName":"Fox"}""")]
    [InlineData("""{"Gold":5,"Level":[null],"UserRoleName":"Fox"}""")]
    public void ARecordThatIsNotWholeIsSetAsideAndThePlayerGoesOnFromTheCopyBefore(string stored)
    {
        using var temporary = new TemporaryFolder();
        var folder = temporary.Path;
        var password = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder });
            GameDataManager.Instance.SetGuide(3);
            GameDataManager.Instance.Save();
            // The store below needs the same password, or the record would fail to open instead of
            // being judged by its content.
            return game.Host.Settings.SavePassword;
        });
        var save = Path.Combine(folder, "KestovanGame.sav");
        new SaveStore(folder, password, new Disk()).Write("KestovanGame.sav", "KestovanGame", JsonDocument.Parse(stored).RootElement);
        var damaged = File.ReadAllBytes(save);

        // The first start tells the player; the second must find a good save, keep guide 3 and say
        // nothing.
        for (var start = 0; start < 2; start++)
        {
            var told = FreshLogic.Run(() =>
            {
                using var game = TestGame.Start(new GameOptions { DataFolder = folder });
                game.Step();
                var notice = game.FindNode("PopSaveNoticeUI/Panel/BG/m_textDetail")?.Get<Text>().Value;
                return (Notice: notice, Guide: GameDataManager.Instance.GetGuide());
            });
            Assert.Equal(3, told.Guide);
            if (start == 0)
                Assert.Contains("from the one just before", told.Notice);
            else
                Assert.Null(told.Notice);
        }

        // The damaged record is set aside byte for byte, and once: the second start must not add
        // another file.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "*.unreadable*"))));
    }
}
