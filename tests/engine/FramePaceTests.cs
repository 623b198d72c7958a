namespace Kestovan.Tests;

public sealed class FramePaceTests
{
    /// <param name="work">How long a frame takes the machine.</param>
    /// <param name="rate">The refreshes a second that the display says it has, 0 where it says none, as a virtual one.</param>
    /// <param name="holds">Whether the display holds each frame until its next refresh.</param>
    [Theory]
    [InlineData(0.004, 0, false, 60, 60)]
    [InlineData(0.004, 144, false, 60, 60)]
    [InlineData(0.004, 0, false, 30, 30)]
    [InlineData(0.004, 60, true, 60, 60)]
    [InlineData(0.004, 144, true, 60, 144)]
    [InlineData(0.004, 50, true, 60, 50)]
    [InlineData(0.025, 0, false, 60, 40)]
    public void FramesKeepToTheDisplayWhereItHoldsThemAndElseToTheSetPace(double work, int rate, bool holds, int pace, int expected)
    {
        var display = new SimulatedDisplay(rate, holds, work);
        var framePace = new FramePace(pace, () => display.Rate);
        display.Run(framePace, seconds: 2);

        Assert.InRange(display.Run(framePace, seconds: 20) / 20.0, expected * 0.99, expected * 1.02);
    }

    [Fact]
    public void ADisplayThatStopsOrStartsHoldingTheFramesIsNoticed()
    {
        var display = new SimulatedDisplay(rate: 144, holds: true, work: 0.004);
        var framePace = new FramePace(60, () => display.Rate);
        display.Run(framePace, seconds: 2);

        display.Holds = false;
        display.Run(framePace, seconds: 1);
        Assert.False(framePace.DisplayHolds);
        Assert.InRange(display.Run(framePace, seconds: 20) / 20.0, 59.4, 61.2);

        // Paced frames that the display holds as well come slower than either would make them, until the next look.
        display.Holds = true;
        display.Run(framePace, seconds: FramePace.PacedFramesBetweenLooks / 40.0);
        Assert.True(framePace.DisplayHolds);
        Assert.InRange(display.Run(framePace, seconds: 5) / 5.0, 142, 144.5);
    }

    /// <summary>A frame looked through is drawn whole, which makes slow frames slower still: they would never be seen for what they are.</summary>
    [Fact]
    public void SlowFramesAreNeitherTakenForHeldOnesNorLookedThroughWhereTheDriverSaysThatSwapsNeverWait()
    {
        var display = new SimulatedDisplay(rate: 60, holds: false, work: 0.016);
        var framePace = new FramePace(60, () => display.Rate, swapsMayWait: () => false);

        Assert.InRange(display.Run(framePace, seconds: 30) / 30.0, 59.4, 60.6);
        Assert.False(framePace.DisplayHolds);
        Assert.Equal(0, display.LookedThrough);
    }

    [Fact]
    public void AMinimisedWindowRestsForATenthOfASecond()
    {
        var framePace = new FramePace(60, () => 0);
        Assert.Equal(TimeSpan.FromSeconds(0.1), framePace.RestBefore(TimeSpan.FromSeconds(3), minimised: true));
    }

    /// <summary>A machine whose frames take a set time, showing them on a display that may hold each until its next refresh.</summary>
    private sealed class SimulatedDisplay(double rate, bool holds, double work)
    {
        private TimeSpan _now = TimeSpan.FromSeconds(1);

        public double Rate => rate;

        public bool Holds { get; set; } = holds;

        /// <summary>The frames run through which the pace was looking at the display.</summary>
        public int LookedThrough { get; private set; }

        /// <summary>Runs frames as the loop does, resting where the pace says, and returns how many were shown.</summary>
        public int Run(FramePace pace, double seconds)
        {
            var frames = 0;
            for (var end = _now + TimeSpan.FromSeconds(seconds); _now < end; frames++)
            {
                // A rest shorter than a millisecond is not taken, and one that is taken ends a little late.
                var rest = pace.RestBefore(_now);
                LookedThrough += pace.Looking ? 1 : 0;
                if (rest.TotalMilliseconds >= 1)
                    _now += rest + TimeSpan.FromMilliseconds(0.1);
                _now += TimeSpan.FromSeconds(work);
                if (Holds)
                    _now = TimeSpan.FromSeconds(Math.Ceiling(_now.TotalSeconds * rate) / rate);
            }

            return frames;
        }
    }
}
