using static Kestovan.Content.Voice;

namespace Kestovan.Content;

/// <summary>Plays a pitch that is held for the given time; the sound may ring on after it.</summary>
public delegate Voice Instrument(double hertz, double seconds);

/// <summary>The game's small band, built from sines and filtered noise.</summary>
public static class Instruments
{
    public static readonly Voice Kick = Glide(0.25, t => 52 + 90 * Decay(t, 0.025), t => Decay(t, 0.06));
    public static readonly Voice Shaker = Noise(0.12, _ => 6500, 1.4, t => Math.Min(1, t / 0.012) * Decay(t, 0.022));
    public static readonly Voice Brushes = Noise(0.25, _ => 2400, 0.8, t => Decay(t, 0.045));
    public static readonly Voice Cymbal = Noise(1.4, _ => 7500, 0.9, t => Decay(t, 0.28));
    public static readonly Voice Block = Woodblock(880, 0);

    public static Voice Marimba(double hertz, double seconds) => Of(1.3, t =>
        Sine(hertz, t) * Decay(t, 0.24) + 0.12 * Sine(2 * hertz, t) * Decay(t, 0.12) + 0.3 * Sine(4 * hertz, t) * Decay(t, 0.035));

    public static Voice Bell(double hertz, double seconds) => Of(1.6, t =>
        Sine(hertz, t) * Decay(t, 0.3) + 0.25 * Sine(2 * hertz, t) * Decay(t, 0.16) + 0.15 * Sine(2.76 * hertz, t) * Decay(t, 0.06));

    public static Voice Woodblock(double hertz, double seconds) => Of(0.12, t =>
        Sine(hertz, t) * Decay(t, 0.018) + 0.4 * Sine(2.4 * hertz, t) * Decay(t, 0.007), attack: 0.0005);

    /// <summary>A soft electric piano: a sine bent by itself, bright when struck and mellow after.</summary>
    public static Voice Keys(double hertz, double seconds) => Of(seconds + 0.5, t =>
        Math.Sin(Math.Tau * hertz * t + 1.2 * Decay(t, 0.3) * Sine(hertz, t)) * Decay(t, 0.9) * Held(t, seconds, 0.1), attack: 0.004);

    public static Voice Flute(double hertz, double seconds) => Of(seconds + 0.25, t =>
        Harmonics(hertz, t + Vibrato(t), 3, 0.25) * (0.75 + 0.25 * Decay(t, 0.3)) * Held(t, seconds - 0.05, 0.05), attack: 0.045);

    public static Voice Pluck(double hertz, double seconds) => Of(seconds + 0.3, t =>
        Harmonics(hertz, t, 6, 0.75 * Decay(t, 0.16)) * Decay(t, 0.35) * Held(t, seconds, 0.05));

    public static Voice Bass(double hertz, double seconds) => Of(seconds + 0.2, t =>
        Harmonics(hertz, t, 4, 0.3 + 0.4 * Decay(t, 0.08)) * Decay(t, 0.7) * Held(t, seconds - 0.04, 0.04), attack: 0.006);

    public static Voice Horn(double hertz, double seconds) => Of(seconds + 0.3, t =>
        Harmonics(hertz, t + Vibrato(t), 8, 0.7 - 0.45 * Decay(t, 0.04)) * Decay(t, 1.1) * Held(t, seconds - 0.03, 0.05), attack: 0.018);

    public static Voice Pad(double hertz, double seconds) => Of(seconds + 1.2, t =>
        (Harmonics(hertz * 1.002, t, 3, 0.35) + 0.5 * Harmonics(hertz * 0.997, t, 3, 0.35)) * Held(t, seconds - 0.2, 0.25), attack: 0.5);

    /// <summary>The first harmonics of a pitch, each weaker than the one before by the factor <paramref name="brightness"/>.</summary>
    private static double Harmonics(double hertz, double time, int count, double brightness)
    {
        double sum = 0, level = 1;
        for (var harmonic = 1; harmonic <= count; harmonic++, level *= brightness)
            sum += level * Sine(hertz * harmonic, time);
        return sum;
    }

    /// <summary>A wobble of the time, and so of the pitch, that sets in on longer notes.</summary>
    private static double Vibrato(double time) => 0.00014 * Math.Min(1, time / 0.4) * Sine(5.2, time);
}
