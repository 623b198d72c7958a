/*
 * Runs the same checks on the pig and the rings game, with the HUD's name as test argument and as
 * root of the widget paths. Enter and Solve pick the matching game from that name, so the tests
 * need no branches of their own for it. Covered are the way through both stages, the pause menu
 * and timeout, the helps paid for by a video, and the narrow moment between the end of the
 * countdown and the clock noticing it.
 */
namespace Kestovan.Tests;

/// <summary>The pig and rings games from their HUDs' side.</summary>
public sealed class TwoStageJourneyTests
{
    private const string Pig = nameof(PigGameUI);
    private const string Rings = nameof(RingsGameUI);

    [GameTheory]
    [InlineData(Pig, "Bg1/m_btnPig", "m_goGuidText")]
    [InlineData(Rings, "Bg2/m_btnRings", "m_goHead/m_goGuidText")]
    public void BothStagesArePlayedInTurnAndPayTheirGiftOnce(string hud, string card, string guide)
    {
        using var game = TestGame.Start();
        var coins = GameDataManager.Instance.GetGold();
        game.Tap("HomeUI/m_goPanel/m_btnSpeclal");
        game.WaitForWindow(nameof(SelectGameUI));
        game.Run(1.1f);
        game.Tap("SelectGameUI/Panel/BG/" + card);
        game.WatchVideo();

        // The second round plays the same two stages again. The balance must be 200 up after both
        // rounds, which shows that the gift was paid in the first only.
        for (var round = 0; round < 2; round++)
        {
            PlayStage(0, nameof(PopUpdateLevelAnimateUI));
            var seconds = PlayStage(1, nameof(PopSucessUI));
            // The rings game shows one second more than the whole seconds played: 12.4 s reads 12
            // for the pigs and 13 for the rings.
            Assert.EndsWith($"</color>{(int)seconds + (hud == Rings ? 1 : 0)}", game.Text("PopSucessUI/Panel/m_textTime"));
            Assert.Equal(coins + 200, GameDataManager.Instance.GetGold());
            game.Run(1.1f);
            game.Tap("PopSucessUI/Panel/m_btnNext");
        }

        double PlayStage(int stage, string ending)
        {
            // Waiting for the HUD to be the only window keeps the time of the popups before it out
            // of the measured seconds.
            game.RunUntil(() => game.OpenWindows.SequenceEqual([hud]));
            var start = Clock.Elapsed;
            Assert.Equal((stage, stage == 0), (CurrentLevel.Number, game.IsShown($"{hud}/{guide}")));
            // The Level01 picture marks the stage being played and Level02 the other one: in stage
            // 1 these are m_imgLevel2 and m_imgLevel1.
            Assert.Equal("Pig_Img_Level01", game.Node($"{hud}/m_goHead/level/m_imgLevel{stage + 1}").Get<Image>().Sprite);
            Assert.Equal("Pig_Img_Level02", game.Node($"{hud}/m_goHead/level/m_imgLevel{2 - stage}").Get<Image>().Sprite);

            Solve(game, hud);
            game.WaitForWindow(ending, 3);
            Assert.Equal([hud, ending], game.OpenWindows);
            Assert.Equal(LevelStatus.Unlock, CurrentLevel.Entries[stage]._levelStatus);
            return Clock.Elapsed - start;
        }
    }

    [GameTheory]
    [InlineData(Pig, "m_btnRefresh")]
    [InlineData(Rings, "m_btnPause")]
    public void PausingHoldsTheClockATimeoutStartsOverAndHomeLeaves(string hud, string pause)
    {
        using var game = TestGame.Start();
        Enter(game, hud, 1);
        game.Tap($"{hud}/m_goHead/{pause}");
        game.Run(20);
        Assert.Equal("2:59", game.Text($"{hud}/m_goHead/m_textTimer"));
        game.Tap("GamePauseUI/Panel/m_btnContinue");

        // The 20 s of the pause must not count, so the popup may not come within the next 179 s.
        // It has to be open after another 3.5 s.
        Assert.False(game.TryRunUntil(() => game.IsOpen(nameof(PopFailUI)), 179));
        game.Run(3.5f);
        game.Tap("PopFailUI/Panel/m_btnAgain");
        game.RunUntil(() => game.OpenWindows.SequenceEqual([hud]));
        // The timeout happened in stage 1, but the new try begins at stage 0 with that stage's
        // shorter time.
        Assert.Equal((0, "1:59"), (CurrentLevel.Number, game.Text($"{hud}/m_goHead/m_textTimer")));

        game.Tap($"{hud}/m_goHead/{pause}");
        game.Run(0.5f);
        game.Tap("GamePauseUI/Panel/m_btnHome");
        game.RunUntil(() => game.OpenWindows.SequenceEqual([nameof(HomeUI)]), 1);
    }

    /// <summary>
    /// The clock column tells the helps apart: after 1.2 s of play it reads 1:58, or 2:58 where the
    /// help added 60 s. Only the rings' hint opens an answer picture; null means that no such node
    /// exists.
    /// </summary>
    [GameTheory]
    [InlineData(Pig, "m_btnHint", "play_pig_online", "2:58", null)]
    [InlineData(Pig, "m_btnRemove", "play_pig_wing", "1:58", null)]
    [InlineData(Pig, "m_btnRestore", "play_pig_withdraw", "1:58", null)]
    [InlineData(Rings, "m_btnAddTime", "play_unwind_online", "2:58", null)]
    [InlineData(Rings, "m_btnHint", "play_unwind_answer", "1:58", "Answer_GameLevel0")]
    public void AHelpIsGivenAndReportedOnlyForAVideoWatchedToItsEnd(string hud, string button, string report, string clock, string? answer)
    {
        using var game = TestGame.Start();
        Enter(game, hud, 0);
        game.Tap($"{hud}/{button}");
        game.CloseVideoEarly();
        game.Tap($"{hud}/{button}");
        game.WatchVideo();
        game.Run(1.2f);

        Assert.Equal(clock, game.Text($"{hud}/m_goHead/m_textTimer"));
        Assert.Equal(answer, game.FindNode("PopAnswerImgUI/Panel/BG/m_imgLogo")?.Get<Image>().Sprite);
        var reports = game.TrackedEvents().Where(name => name.StartsWith(report, StringComparison.Ordinal));
        // Both taps report the plain name, and the _enter report follows once, for the video that
        // was watched to its end.
        Assert.Equal([report, report, report + "_enter"], reports);
    }

    [GameTheory]
    [InlineData(Pig, "m_btnHint", "m_btnRefresh")]
    [InlineData(Rings, "m_btnAddTime", "m_btnPause")]
    public void TimeAddedAfterTheCountdownRanOutButBeforeTheClockSawItCountsDown(string hud, string button, string pause)
    {
        using var game = TestGame.Start();
        Enter(game, hud, 0);
        var clock = $"{hud}/m_goHead/m_textTimer";

        // A pause of half a second puts the countdown's end half-way between two readings of the clock.
        game.Tap($"{hud}/m_goHead/{pause}");
        game.Run(0.5f);
        game.Tap("GamePauseUI/Panel/m_btnContinue");
        game.RunUntil(() => game.Text(clock) == "0:00", 200);
        // The countdown is over by now, but the next reading of the clock, which would notice it,
        // is still to come.
        game.Run(0.7f);
        game.Tap($"{hud}/{button}");
        game.WatchVideo();

        game.Run(1);
        // TimeSpan.Parse takes two parts as hours and minutes, so "0:" goes in front: "0:59"
        // becomes 0:0:59, which is 59 seconds.
        var added = TimeSpan.Parse("0:" + game.Text(clock));
        game.Run(3);
        Assert.Equal(added - TimeSpan.FromSeconds(3), TimeSpan.Parse("0:" + game.Text(clock)));
        Assert.Equal([hud], game.OpenWindows);
    }

    /// <summary>
    /// The cast gives the conditional a delegate type that both method groups convert to.
    /// </summary>
    private static void Enter(TestGame game, string hud, int stage) =>
        (hud == Pig ? (Action<int>)game.EnterPigStage : game.EnterRingsStage)(stage);

    private static void Solve(TestGame game, string hud) => (hud == Pig ? (Action)game.SolvePigStage : game.SolveRingsStage)();
}
