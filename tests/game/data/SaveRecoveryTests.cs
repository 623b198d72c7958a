namespace Kestovan.Tests;

public sealed class SaveRecoveryTests
{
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
        FreshLogic.Run(() =>
        {
            using var game = TestGame.Start(new GameOptions { DataFolder = folder });
            game.Run(1);
            Assert.Equal([nameof(HomeUI)], game.OpenWindows);
            Assert.Equal(guide, GameDataManager.Instance.GetGuide());
        });
    }
}
