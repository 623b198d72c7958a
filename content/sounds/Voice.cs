namespace Kestovan.Content;

/// <summary>One mono sound, such as a note or a drum hit, and the means to synthesise one.</summary>
public sealed record Voice(float[] Samples)
{
    public const int Rate = 32000;

    private const double Release = 0.02;

    /// <summary>Samples a function of time, fading both ends so that neither clicks.</summary>
    public static Voice Of(double seconds, Func<double, double> wave, double attack = 0.002)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(wave(time) * Math.Min(1, time / attack) * Math.Min(1, (seconds - time) / Release));
        }

        return new Voice(samples);
    }

    /// <summary>A sine whose pitch and level both follow the time.</summary>
    public static Voice Glide(double seconds, Func<double, double> hertz, Func<double, double> level)
    {
        var phase = 0.0;
        return Of(seconds, time => Math.Sin(phase += Math.Tau * hertz(time) / Rate) * level(time));
    }

    /// <summary>Noise through a band-pass filter; the higher the focus, the narrower the band.</summary>
    public static Voice Noise(double seconds, Func<double, double> hertz, double focus, Func<double, double> level)
    {
        var random = new Random(7);
        double band = 0, low = 0;
        return Of(seconds, time =>
        {
            var step = Math.Tan(Math.PI * hertz(time) / Rate);
            var passed = (band + step * (random.NextDouble() * 2 - 1 - low)) / (1 + step * (step + 1 / focus));
            low += 2 * step * passed;
            band = 2 * passed - band;
            return passed * level(time);
        });
    }

    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>Falls from 1 to about a third in each <paramref name="span"/>.</summary>
    public static double Decay(double time, double span) => Math.Exp(-time / span);

    /// <summary>Stays at 1 while a note is held, then dies away.</summary>
    public static double Held(double time, double seconds, double span) => Decay(Math.Max(0, time - seconds), span);
}
