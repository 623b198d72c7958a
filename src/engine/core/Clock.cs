namespace Kestovan.Engine;

/// <summary>Frame time and the date.</summary>
public static class Clock
{
    /// <summary>The length of this frame in game time, which stands still while <see cref="Scale"/> is 0.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    /// <summary>Game time since the start, in seconds.</summary>
    public static double Elapsed => Runtime.Current.Time.Elapsed;

    public static int Frame => Runtime.Current.Time.Frame;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    public static DateTime Now => Runtime.Current.Calendar.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Runtime.Current.Calendar.GetUtcNow();
}

/// <summary>The frame clock of one game.</summary>
internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
