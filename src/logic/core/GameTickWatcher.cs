namespace GameLogic;

/// <summary>A stopwatch on the wall clock, in whole milliseconds.</summary>
public sealed class GameTickWatcher
{
    private long _startTick = Clock.UtcNow.Ticks;

    public void Refresh() => _startTick = Clock.UtcNow.Ticks;

    /// <summary>The seconds since it was made or refreshed.</summary>
    public float ElapseTime() => (Clock.UtcNow.Ticks - _startTick) / TimeSpan.TicksPerMillisecond / 1000f;

    public void LogUsedTime() => Log.Info($"Used Time: {ElapseTime()}");
}
