/*
 * Measures the game's sound files sample by sample, and checks that the vibration sound is played
 * when a screw is lifted and put down. The files hold 16-bit samples of two interleaved channels
 * behind a header, so the measuring tests skip the header and keep every second sample, the left
 * channel. Loudness, length and rate of zero crossings then stand in for what an ear would judge.
 */
using System.Runtime.InteropServices;
using Kestovan.Content;
using Kestovan.Publisher;

namespace Kestovan.Tests;

public sealed class SoundTests
{
    private const int HeaderBytes = 44;

    [GameFact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        using var game = TestGame.Bare();
        foreach (var sound in Enum.GetValues<EnumSound>())
        {
            var file = game.Host.Runtime.Assets.Read(AssetNames.Sound(sound.ToString()));
            var left = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray().Where((_, i) => i % 2 == 0).ToArray();
            var seconds = (float)left.Length / Voice.Rate;
            // The cast to int matters: Math.Abs throws on the lowest short, -32768, which has no
            // positive counterpart.
            Assert.True(left.Max(sample => Math.Abs((int)sample)) is > 8000 and < 30000, $"{sound} is too quiet or clips.");

            if (sound is EnumSound.BgmMusic or EnumSound.GuankabeijingyinxiaoMusic)
            {
                // The last bar still rings at the seam, and runs on into the first without a kink.
                Assert.True(seconds >= 30 && left[^2000..].Max() > 300, $"{sound} is short or dies away.");
                // Extends the line through the last two samples by one step: after 100 and 110 it
                // expects 120, so the first sample may lie from 80 to 160.
                Assert.InRange(left[0] - (2 * left[^1] - left[^2]), -40, 40);
            }
            else
            {
                Assert.True(seconds < 3 && left[0] == 0 && left[^1] == 0, $"{sound} is long or does not start and end in silence.");
            }
        }
    }

    [GameFact]
    public void TheVibrationTickIsShortSofterThanTheClickAndLower()
    {
        using var game = TestGame.Bare();
        var tick = LeftChannel(game, LocalSdk.VibrationSound);
        var click = LeftChannel(game, nameof(EnumSound.AnniudianjiMusic));

        Assert.InRange((float)tick.Length / Voice.Rate, 0.06f, 0.08f);
        Assert.True(tick[0] == 0 && tick[^1] == 0, "The tick starts or ends with a click of its own.");
        Assert.InRange(Peak(tick), 2000, Peak(click) * 0.8);
        // Fewer crossings per second mean a lower pitch, so the tick must stay under half the
        // click's rate.
        Assert.True(Crossings(tick) < Crossings(click) / 2, "The tick is not clearly lower than the click.");
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void LiftingAndMovingAScrewTickWhileVibrationIsOn(bool vibration)
    {
        using var game = TestGame.Start();
        GameDataManager.Instance.SetVibration(vibration);
        game.EnterLevel(0);
        // Drops what was played on entering the level, so that only the lift and the landing
        // count, one tick each.
        game.Speakers.Played.Clear();

        game.TapSocket("stick");
        game.Run(0.3f);
        game.TapSocket("h4");
        game.Run(1);

        Assert.Equal(vibration ? 2 : 0, game.Speakers.Played.Count(sound => sound == LocalSdk.VibrationSound));
    }

    private static short[] LeftChannel(TestGame game, string sound)
    {
        var file = game.Host.Runtime.Assets.Read(AssetNames.Sound(sound));
        return MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray().Where((_, i) => i % 2 == 0).ToArray();
    }

    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>How often the wave crosses zero in its loud part, per second: a rough measure of its pitch.</summary>
    private static double Crossings(short[] samples)
    {
        // Cuts the sound after its last sample above a tenth of the peak, so that the faint tail
        // does not distort the rate.
        var loud = samples.Take(Array.FindLastIndex(samples, sample => Math.Abs((int)sample) > Peak(samples) / 10) + 1).ToArray();
        // Zero counts as positive, so a crossing is a change between negative and not negative: 5,
        // 0, -3, 2 has two.
        var crossings = loud.Zip(loud.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
        return crossings * (double)Voice.Rate / loud.Length;
    }
}
