using System.Runtime.InteropServices;
using Kestovan.Content;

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
            Assert.True(left.Max(sample => Math.Abs((int)sample)) is > 8000 and < 30000, $"{sound} is too quiet or clips.");

            if (sound is EnumSound.BgmMusic or EnumSound.GuankabeijingyinxiaoMusic)
            {
                // The last bar still rings at the seam, and runs on into the first without a kink.
                Assert.True(seconds >= 30 && left[^2000..].Max() > 300, $"{sound} is short or dies away.");
                Assert.InRange(left[0] - (2 * left[^1] - left[^2]), -40, 40);
            }
            else
            {
                Assert.True(seconds < 3 && left[0] == 0 && left[^1] == 0, $"{sound} is long or does not start and end in silence.");
            }
        }
    }
}
