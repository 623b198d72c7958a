namespace Kestovan.Engine;

/// <summary>
/// Decides how long the frame loop rests before each frame. Where the display holds frames to its own rate (vertical sync) the
/// loop need not rest at all; where nothing holds them, it keeps to a set rate rather than drawing as often as the machine can.
/// Which of the two is the case is read from the frames themselves: frames that the loop did not rest before, and that still
/// take about one refresh of the display each, are being held. Held frames are watched all the time; paced ones are let run
/// free for a few frames now and then to look again, as a window may move to another display. Where the graphics driver says
/// that it holds no swap to the display's refresh, it is taken at its word and the display is never looked at: frames that
/// take about a refresh each are then merely slow, and drawing them whole to look would keep them slow.
/// </summary>
public sealed class FramePace
{
    /// <summary>The frames that one look at the display takes its median from.</summary>
    public const int LookFrames = 10;

    /// <summary>The paced frames between two looks, about ten seconds at the usual pace.</summary>
    public const int PacedFramesBetweenLooks = 600;

    /// <summary>A frame held by the display may come a little early, as its clock and ours drift.</summary>
    private const double HeldShare = 0.9;

    private const double UsualDisplayRate = 60;

    private static readonly TimeSpan MinimisedRest = TimeSpan.FromSeconds(0.1);

    private readonly TimeSpan _period;
    private readonly Func<double> _displayRate;
    private readonly Func<bool> _swapsMayWait;
    private readonly double[] _lengths = new double[LookFrames];
    private int _looked;
    private int _pacedFrames;
    private bool _restedBefore = true;
    private TimeSpan _lastStart;
    private TimeSpan _due;

    /// <param name="framesPerSecond">The pace where the display holds frames to none of its own.</param>
    /// <param name="displayRate">The refreshes a second of the display that the window is on, or 0 where that is not known.</param>
    /// <param name="swapsMayWait">False where the driver says that a swap never waits for the display's refresh; asked before each look.</param>
    public FramePace(int framesPerSecond, Func<double> displayRate, Func<bool>? swapsMayWait = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        (_period, _displayRate, _swapsMayWait) = (TimeSpan.FromSeconds(1.0 / framesPerSecond), displayRate, swapsMayWait ?? (() => true));
    }

    /// <summary>Whether the display was last seen holding the frames to its rate. Until it has been looked at, it is taken to.</summary>
    public bool DisplayHolds { get; private set; } = true;

    /// <summary>
    /// Whether the frame about to be drawn is one through which the display is being looked at: it must be presented whole, by the
    /// means that the display may hold to its rate.
    /// </summary>
    public bool Looking => DisplayHolds || _pacedFrames >= PacedFramesBetweenLooks;

    /// <summary>The rest before the frame that is about to start.</summary>
    /// <param name="now">The time on a steady clock.</param>
    /// <param name="minimised">Whether nothing is shown, so that a frame is needed only now and then to see what has happened.</param>
    public TimeSpan RestBefore(TimeSpan now, bool minimised = false)
    {
        var rest = minimised ? MinimisedRest : Decide(now);
        _restedBefore = rest > TimeSpan.Zero;
        _lastStart = now + rest;
        return rest;
    }

    private TimeSpan Decide(TimeSpan now)
    {
        if (DisplayHolds && _looked == 0 && !_swapsMayWait())
            DisplayHolds = false;
        if (!Looking)
        {
            if (++_pacedFrames == PacedFramesBetweenLooks && !_swapsMayWait())
                _pacedFrames = 0;
            // Keeping to a schedule rather than to a length from the last frame makes a rest that ends early or late even out.
            _due = now - _due > _period ? now : _due + _period;
            return _due > now ? _due - now : TimeSpan.Zero;
        }

        // A frame after a rest is shorter where the display holds it, by that rest, so it says nothing about the display.
        if (!_restedBefore)
            _lengths[_looked++] = (now - _lastStart).TotalSeconds;
        if (_looked == LookFrames)
        {
            Array.Sort(_lengths);
            var refresh = 1 / (_displayRate() is > 0 and var rate ? rate : UsualDisplayRate);
            DisplayHolds = _lengths[LookFrames / 2] >= HeldShare * refresh;
            (_looked, _pacedFrames, _due) = (0, 0, now);
        }

        return TimeSpan.Zero;
    }
}
