/*
 * Follows the level's countdown through its last seconds, its timeout and the ways out of the fail
 * popup. The tests reach a level, let time pass until the clock text or a popup shows the wanted
 * moment, and then act on the widgets or send an event. PauseFor stops the clock by opening the
 * RemoveAdUI window, and because it can last a fraction of a second it also shifts the countdown
 * against the clock's readings.
 */
using static Kestovan.Tests.LevelScreens;

namespace Kestovan.Tests;

public sealed class LevelClockTests
{
    private static Color ClockColor(TestGame game) => game.Node(ClockText).Get<Text>().Color;

    /// <summary>
    /// Only nodes that are active count, so a label that has been hidden or removed is no longer
    /// found.
    /// </summary>
    private static IEnumerable<string> HeadTexts(TestGame game) =>
        game.Node("ScrewGameUI/m_goHead").ActiveSubtree().Select(node => node.Find<Text>()?.Value).OfType<string>();

    [GameFact]
    public void ALevelThatTimedOutGoesOnAfterTheVideoAndIsWon()
    {
        using var game = TestGame.Start();
        game.ReachLevel(0);
        Assert.Equal("1:59", game.Text(ClockText));
        // The clock is still white at 0:10 and turns red at 0:09, so the test looks on both sides
        // of that limit.
        game.RunUntil(() => game.Text(ClockText) == "0:10", 120);
        Assert.Equal(Color.White, ClockColor(game));
        game.Run(1.3f);
        Assert.Equal(("0:09", Color.Red), (game.Text(ClockText), ClockColor(game)));
        Assert.True(game.Node("ScrewGameUI/m_btnAddTime").Scale.X > 1);

        TimeOut(game);
        game.Tap("PopFailUI/Panel/m_btnAddScore");
        game.WatchVideo();
        game.WaitForClose(nameof(PopFailUI));
        Assert.Equal(["0,Gameover_add_time"], game.VideosShown);
        // The video adds 60 s to a clock at zero, and the warning colour must go with it.
        Assert.Equal(("0:59", Color.White), (game.Text(ClockText), ClockColor(game)));
        Assert.Contains("+ 60", HeadTexts(game));

        game.Run(3.3f);
        Assert.Equal(("0:56", Vector2.One), (game.Text(ClockText), game.Node("ScrewGameUI/m_btnAddTime").Scale));
        Assert.DoesNotContain("+ 60", HeadTexts(game));
        game.WinLevel();
        game.WaitForWindow(nameof(GameSettleAccountUI));
    }

    /// <summary>
    /// A normal level restarts by itself, while special levels come in pairs: failing level 3 leads
    /// back to level 2, the first of its pair.
    /// </summary>
    [GameTheory]
    [InlineData(Normal, 1, 1)]
    [InlineData(Special, 3, 2)]
    public void AgainRestartsTheLevelOrItsPairAlsoAfterAVideoThatWasCutShort(GameModeType mode, int failed, int entered)
    {
        using var game = TestGame.Start();
        game.ReachLevel(failed, mode == Special);
        TimeOut(game);
        game.Tap("PopFailUI/Panel/m_btnAddScore");
        game.CloseVideoEarly();
        game.Run(2);
        game.Tap("PopFailUI/Panel/m_btnAgain");
        game.WaitForLevel();

        Assert.Equal((mode, entered), Playing);
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);
        Assert.True(ClockRuns(game));
    }

    [GameFact]
    public void ATimeoutWaitsForTheWindowThatPausedTheClock()
    {
        using var game = TestGame.Start();
        game.ReachLevel(0);

        // A pause of half a second puts the countdown's end between two readings of the clock.
        PauseFor(game, 0.5f);
        game.RunUntil(() => game.Text(ClockText) == "0:00", 130);
        // The countdown has ended but the clock has not read it yet. The pause begins in this gap,
        // so the popup must hold back for 3 s and come within about one second afterwards.
        game.Run(0.8f);
        PauseFor(game, 3);
        Assert.Equal([nameof(ScrewGameUI)], game.OpenWindows);
        game.WaitForWindow(nameof(PopFailUI), 1.1f);
    }

    [GameFact]
    public void AWinJustAfterTheTimeoutTakesTheFailPopupsPlace()
    {
        using var game = TestGame.Start();
        game.ReachLevel(0);
        TimeOut(game);
        Events.Send(CommonEventDefine.GameSuccessEvent);

        Assert.Equal([nameof(ScrewGameUI), nameof(GameSettleAccountUI)], game.OpenWindows);
    }

    private static void PauseFor(TestGame game, float seconds)
    {
        game.Tap("ScrewGameUI/m_goHead/m_btnADS");
        game.Run(seconds);
        // Looked up below RemoveAdUI by name; Single fails the test if there is no such button or
        // more than one.
        game.Tap(game.Node(nameof(RemoveAdUI)).Subtree().Single(node => node.Name == "m_btnClose"));
        game.WaitForClose(nameof(RemoveAdUI));
    }
}
