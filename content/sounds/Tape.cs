namespace Kestovan.Content;

/// <summary>A stereo mix. In a loop, whatever rings past the end is heard at the start, which hides the seam.</summary>
public sealed class Tape(double seconds, bool loops = false)
{
    private const double Ceiling = 0.85;
    private const double FadeOutShare = 0.15;

    private readonly float[][] _channels = [new float[(int)(seconds * Voice.Rate)], new float[(int)(seconds * Voice.Rate)]];

    private int Length => _channels[0].Length;

    /// <summary>Mixes a voice in at a time in seconds; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Tape Add(Voice voice, double at = 0, double level = 1, double pan = 0)
    {
        var start = (int)(at * Voice.Rate);
        var count = loops ? voice.Samples.Length : Math.Min(voice.Samples.Length, Length - start);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < count; i++)
        {
            _channels[0][(start + i) % Length] += (float)(voice.Samples[i] * level * left);
            _channels[1][(start + i) % Length] += (float)(voice.Samples[i] * level * right);
        }

        return this;
    }

    public Tape InRoom(float wetness)
    {
        for (var side = 0; side < _channels.Length; side++)
        {
            var room = new Room(side);
            var samples = _channels[side];

            // A loop starts with the room still ringing from the round before.
            if (loops)
                Array.ForEach(samples, sample => room.Echo(sample));
            for (var i = 0; i < samples.Length; i++)
                samples[i] += wetness * room.Echo(samples[i]);
        }

        return this;
    }

    /// <summary>Brings the loudest tenth of a second to the given decibels below full scale, or as near as no peak clips.</summary>
    public byte[] Master(double loudness)
    {
        var frames = _channels[0].Zip(_channels[1])
            .SelectMany((frame, i) => new[] { frame.First * FadeAt(i), frame.Second * FadeAt(i) })
            .ToArray();
        var loudest = frames.Chunk(Voice.Rate / 5).Max(window => Math.Sqrt(window.Average(sample => sample * sample)));
        var gain = Math.Min(Math.Pow(10, loudness / 20) / loudest, Ceiling / frames.Max(Math.Abs));
        return WavFile.Stereo([.. frames.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))], Voice.Rate);
    }

    private double FadeAt(int frame) => loops ? 1 : Math.Min(1, (Length - 1 - frame) / (Length * FadeOutShare));
}
