/*
 * Checks the countdown and the count-up of Timer by running game time on in fixed amounts. Both
 * are read through RemainingTime, which holds the elapsed time for a count-up, and _rings counts
 * how often a countdown called back.
 */
using Timer = GameLogic.Timer;

namespace Kestovan.Tests;

public sealed class TimerTests
{
    private readonly Timer _timer = new();
    private int _rings;

    [GameFact]
    public void ACountdownSkipsPausesTakesAddedTimeRingsOnceAndStaysFinished()
    {
        using var game = new TestGame();
        _timer.StartTimerCallback(3, () => _rings++);
        game.Run(1);
        _timer.PauseTimer();
        game.Run(5);
        _timer.ResumeTimer();
        Clock.Scale = 0;
        game.Run(5);
        Clock.Scale = 1;
        _timer.IncreaseTimer(2);
        // One second of 3 has passed; the pause and the time at scale 0 take nothing, and 2 are
        // added, so 4 are left. Running 3.9 must not ring, and 0.2 more must.
        game.Run(3.9f);
        Assert.Equal(0, _rings);

        game.Run(0.2f);
        // Sets the time of a finished timer without starting it: it still reads 1 two seconds
        // later.
        _timer.ResetTimer(1);
        game.Run(2);
        Assert.Equal((1, 1f), (_rings, _timer.RemainingTime));
    }

    [GameFact]
    public void ACountdownThatIsResetOrEmptyNeverRingsAndARestartRunsAtNormalSpeed()
    {
        using var game = new TestGame();
        // A countdown of zero does not ring; the next one is reset 0.05 seconds before its end.
        _timer.StartTimerCallback(0, () => _rings++);
        _timer.StartTimerCallback(1, () => _rings++);
        game.Run(0.95f);
        _timer.ResetTimer();
        _timer.StartTimer(10);
        game.Run(4);
        Assert.Equal(0, _rings);
        Assert.Equal(6, _timer.RemainingTime, 0.05f);
    }

    [GameFact]
    public void ACountUpCanBeStartedByTheCountdownAndGoesOnAfterAReset()
    {
        using var game = new TestGame();
        _timer.StartTimerCallback(1, _timer.StartTotalTimer);
        game.Run(3);
        Assert.Equal(2, _timer.RemainingTime, 0.05f);

        // Puts the count-up back to 0 but lets it run on, whereas the cancelling below stops it
        // even for ResumeTimer.
        _timer.ResetTotalTimer();
        game.Run(1);
        Assert.Equal(1, _timer.RemainingTime, 0.05f);

        _timer.CancelTotalTimer();
        _timer.ResumeTimer();
        game.Run(1);
        Assert.Equal(0, _timer.RemainingTime);
    }
}
