namespace Kestovan.Tests;

public sealed class LevelClockTests : LevelScreenTest
{
    private Color ClockColor => Game.Node(ClockText).Get<Text>().Color;

    private IEnumerable<string> HeadTexts =>
        Game.Node("ScrewGameUI/m_goHead").ActiveSubtree().Select(node => node.Find<Text>()?.Value).OfType<string>();

    [GameFact]
    public void ALevelThatTimedOutGoesOnAfterTheVideoAndIsWon()
    {
        Game.ReachLevel(0);
        Assert.Equal("2:00", Game.Text(ClockText));
        Game.RunUntil(() => Game.Text(ClockText) == "0:11", 120);
        Assert.Equal(Color.White, ClockColor);
        Game.Run(1.3f);
        Assert.Equal(("0:10", Color.Red), (Game.Text(ClockText), ClockColor));
        Assert.True(Game.Node("ScrewGameUI/m_btnAddTime").Scale.X > 1);

        TimeOut();
        Game.Tap("PopFailUI/Panel/m_btnAddScore");
        Game.WatchVideo();
        Game.WaitForClose(nameof(PopFailUI));
        Assert.Equal(["0,Gameover_add_time"], Game.VideosShown);
        Assert.Equal(("1:00", Color.White), (Game.Text(ClockText), ClockColor));
        Assert.Contains("+ 60", HeadTexts);

        Game.Run(3.3f);
        Assert.Equal(("0:57", Vector2.One), (Game.Text(ClockText), Game.Node("ScrewGameUI/m_btnAddTime").Scale));
        Assert.DoesNotContain("+ 60", HeadTexts);
        Game.WinLevel();
        Game.WaitForWindow(nameof(GameSettleAccountUI));
    }

    [GameTheory]
    [InlineData(Normal, 1, 1)]
    [InlineData(Special, 3, 2)]
    public void AgainRestartsTheLevelOrItsPairAlsoAfterAVideoThatWasCutShort(GameModeType mode, int failed, int entered)
    {
        Game.ReachLevel(failed, mode == Special);
        TimeOut();
        Game.Tap("PopFailUI/Panel/m_btnAddScore");
        Game.CloseVideoEarly();
        Game.Run(2);
        Game.Tap("PopFailUI/Panel/m_btnAgain");
        Game.WaitForLevel();

        Assert.Equal((mode, entered), Playing);
        Assert.Equal([nameof(ScrewGameUI)], Game.OpenWindows);
        Assert.True(ClockRuns());
    }

    [GameFact]
    public void ATimeoutWaitsForTheWindowThatPausedTheClock()
    {
        Game.ReachLevel(0);

        // A pause of half a second puts the countdown's end between two readings of the clock.
        PauseFor(0.5f);
        Game.RunUntil(() => Game.Text(ClockText) == "0:01", 130);
        Game.Run(0.8f);
        PauseFor(3);
        Assert.Equal([nameof(ScrewGameUI)], Game.OpenWindows);
        Game.WaitForWindow(nameof(PopFailUI), 1.1f);
    }

    private void PauseFor(float seconds)
    {
        Game.Tap("ScrewGameUI/m_goHead/m_btnADS");
        Game.Run(seconds);
        Game.Tap(Game.Node(nameof(RemoveAdUI)).Subtree().Single(node => node.Name == "m_btnClose"));
        Game.WaitForClose(nameof(RemoveAdUI));
    }
}
