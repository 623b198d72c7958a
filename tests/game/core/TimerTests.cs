using Timer = GameLogic.Timer;

namespace Kestovan.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Timer _timer = new();
    private int _rings;

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void ACountdownSkipsPausesTakesAddedTimeRingsOnceAndStaysFinished()
    {
        _timer.StartTimerCallback(3, () => _rings++);
        _game.Run(1);
        _timer.PauseTimer();
        _game.Run(5);
        _timer.ResumeTimer();
        Clock.Scale = 0;
        _game.Run(5);
        Clock.Scale = 1;
        _timer.IncreaseTimer(2);
        _game.Run(3.9f);
        Assert.Equal(0, _rings);

        _game.Run(0.2f);
        _timer.ResetTimer(1);
        _game.Run(2);
        Assert.Equal((1, 1f), (_rings, _timer.RemainingTime));
    }

    [GameFact]
    public void ACountdownThatIsResetOrEmptyNeverRingsAndARestartRunsAtNormalSpeed()
    {
        _timer.StartTimerCallback(0, () => _rings++);
        _timer.StartTimerCallback(1, () => _rings++);
        _game.Run(0.95f);
        _timer.ResetTimer();
        _timer.StartTimer(10);
        _game.Run(4);
        Assert.Equal(0, _rings);
        Assert.Equal(6, _timer.RemainingTime, 0.05f);
    }

    [GameFact]
    public void ACountUpCanBeStartedByTheCountdownAndGoesOnAfterAReset()
    {
        _timer.StartTimerCallback(1, _timer.StartTotalTimer);
        _game.Run(3);
        Assert.Equal(2, _timer.RemainingTime, 0.05f);

        _timer.ResetTotalTimer();
        _game.Run(1);
        Assert.Equal(1, _timer.RemainingTime, 0.05f);

        _timer.CancelTotalTimer();
        _timer.ResumeTimer();
        _game.Run(1);
        Assert.Equal(0, _timer.RemainingTime);
    }
}
