/*
 * Plays through the level window: which cells can be entered, how challenges are grouped and how
 * the grid scrolls. The tests write level statuses straight into the player's data, then open the
 * window from the home screen, read the cells through Looks and tap them by position. Statuses
 * have to be set before the window opens, as nothing here tells an open one to redraw. The result
 * is read from the open windows and from the selected mode and level.
 */
using static Kestovan.Tests.ShopSteps;

namespace Kestovan.Tests;

public class LevelListTests
{
    private const string Grid = "LevelUI/Panel/BG/m_scrollRect";
    private const string Passed = "Select_Img_Block01";
    private const string ToPlay = "Select_Img_Block02";
    private const string Locked = "Select_Img_Block03";

    [GameFact]
    public void ALockedLevelIgnoresTapsAndAPassedOneIsPlayedAgain()
    {
        using var game = TestGame.Start();
        SetStatuses(GameModeType.ScrewLevel, LevelStatus.Unlock, LevelStatus.VideoPassed, LevelStatus.Playing, LevelStatus.NotUnlock);
        game.OpenFromHome("m_btnLevel");
        Assert.Equal([("1", Passed), ("2", Passed), ("3", ToPlay), ("4", Locked)], Looks(game).Take(4));

        game.Tap(game.CellsOf(Grid)[3]);
        game.Run(0.5f);
        Assert.Equal([nameof(LevelUI)], game.OpenWindows);

        game.Tap(game.CellsOf(Grid)[1]);
        game.WaitForWindow(nameof(ScrewGameUI));
        // The selected level counts from 0, so the cell labelled 2 selects 1.
        Assert.Equal((GameModeType.ScrewLevel, 1), (Player.GetCurrentGameMode(), Player.GetSelectScrewLevel()));
        Assert.False(game.IsOpen(nameof(LevelUI)));
        Assert.Contains("level_click_game", game.TrackedEvents());
    }

    [GameFact]
    public void ChallengesShowAsPairsAndAHalfWonPairStartsAtItsFirstStage()
    {
        using var game = TestGame.Start();
        // Two stages make one challenge. Stages 0 and 1 are won, so challenge 1 is passed; of
        // stages 2 and 3 only the first is won, so challenge 2 is still to play, and tapping it
        // selects stage 2, not stage 3.
        SetStatuses(GameModeType.ScrewSpecialLevel, LevelStatus.Unlock, LevelStatus.Unlock, LevelStatus.Unlock, LevelStatus.Playing);
        game.OpenFromHome("m_btnLevel");
        Assert.True(game.IsShown("LevelUI/Panel/BG/m_btnChallenge/m_imgLevelRedDot"));
        game.Tap("LevelUI/Panel/BG/m_btnClose");

        game.OpenFromHome("m_btnLevel");
        game.Tap("LevelUI/Panel/BG/m_btnChallenge");
        Assert.False(game.IsShown("LevelUI/Panel/BG/m_btnChallenge/m_imgLevelRedDot"));
        Assert.Equal([("1", Passed), ("2", ToPlay), ("3", Locked)], Looks(game).Take(3));

        game.Tap(game.CellsOf(Grid)[1]);
        game.WaitForWindow(nameof(ScrewGameUI));
        Assert.Equal((GameModeType.ScrewSpecialLevel, 2), (Player.GetCurrentGameMode(), Player.GetSelectScrewLevel()));
    }

    [GameFact]
    public void TheGridScrollsOnRecycledCellsAndADragEntersNoLevel()
    {
        using var game = TestGame.Start();
        var count = Player.GetLevel(GameModeType.ScrewLevel).Count;
        // With the whole list unlocked, a drag wrongly taken for a tap would enter a level and be
        // noticed.
        SetStatuses(GameModeType.ScrewLevel, [.. Enumerable.Repeat(LevelStatus.Unlock, count)]);
        game.OpenFromHome("m_btnLevel");

        var start = TestGame.CenterOf(game.CellsOf(Grid)[17]);
        // Twenty points, 25 apart, move the pointer 475 upwards from the middle of a cell.
        game.Drag([.. Enumerable.Range(0, 20).Select(step => start + new Vector2(0, 25 * step))]);
        game.Run(2);
        Assert.Equal([nameof(LevelUI)], game.OpenWindows);
        Assert.NotEqual("1", Looks(game)[0].Number);

        game.Wheel(Grid, -30);
        game.Run(2);
        var shown = Looks(game).Select(cell => int.Parse(cell.Number)).ToList();
        // At the end of the list the cells must show the last numbers without a gap: with 100
        // levels and 20 cells shown, 81 to 100.
        Assert.Equal(Enumerable.Range(count - shown.Count + 1, shown.Count), shown);
        // At most 30 cells may exist however many levels there are, which holds only if cells are
        // reused while scrolling.
        Assert.InRange(game.Node(Grid + "/Viewport/m_tfContent").Children.Count, shown.Count, 30);

        game.Wheel(Grid, 30);
        game.Run(2);
        // After scrolling there and back, a reused cell must enter the level it shows now, not one
        // it showed before.
        game.Tap(game.CellsOf(Grid)[5]);
        game.WaitForWindow(nameof(ScrewGameUI));
        Assert.Equal(5, Player.GetSelectScrewLevel());
    }

    /// <summary>
    /// Statuses apply from the first level on. Zip stops at the shorter list, so levels beyond
    /// those given keep the status they had.
    /// </summary>
    private static void SetStatuses(GameModeType mode, params LevelStatus[] statuses)
    {
        foreach (var (entry, status) in Player.GetLevel(mode).Zip(statuses))
            entry._levelStatus = status;
    }

    /// <summary>
    /// The sprite on a cell's button is what tells passed, to play and locked apart. Cells come in
    /// reading order, so index 0 is the top left one.
    /// </summary>
    private static List<(string Number, string? Block)> Looks(TestGame game) =>
        game.CellsOf(Grid).ConvertAll(cell => (cell.Get<Text>("m_btnLevel/m_textLevel").Value, cell.Get<Image>("m_btnLevel").Sprite));
}
