namespace Kestovan.Engine;

/// <summary>The moments of the frame and of the program's life, for listeners that are not behaviours.</summary>
public sealed class FrameDriver
{
    public Signal FixedUpdate { get; } = new();

    public Signal Update { get; } = new();

    public Signal LateUpdate { get; } = new();

    /// <summary>For debugging aids; the game's own window never raises it.</summary>
    public Signal DrawGizmos { get; } = new();

    public Signal Destroy { get; } = new();

    /// <summary>True when the program goes to the background, false when it comes back.</summary>
    public event Action<bool>? ApplicationPause;

    public void SetApplicationPaused(bool paused) => Log.Guard(() => ApplicationPause?.Invoke(paused));
}
