using static Kestovan.Content.Instruments;
using static Kestovan.Content.Voice;

namespace Kestovan.Content;

/// <summary>The one-shot sounds of the interface and the props.</summary>
public static class SoundEffects
{
    /// <summary>A round wooden pop.</summary>
    public static Tape Click() => new Tape(0.12)
        .Add(Glide(0.1, t => 760 - 380 * Decay(t, 0.014), t => Decay(t, 0.022)))
        .Add(Woodblock(1250, 0), level: 0.3);

    /// <summary>A soft, low knock that stands in for a short buzz of a phone: lower, shorter and quieter than the click.</summary>
    public static Tape Tick() => new Tape(0.07)
        .Add(Glide(0.07, t => 230 - 1000 * t, t => Decay(t, 0.016)))
        .Add(Noise(0.015, _ => 1400, 1.5, t => Decay(t, 0.004)), level: 0.2);

    /// <summary>A horn sighs down by semitones.</summary>
    public static Tape Lose() => Jingle(2.1, tempo: 105, score =>
    {
        score.Melody(Horn, "G3+E4 F#3+Eb4 F3+D4 E3+C#4 - -", 0.5);
        score.Melody(Bass, ". . . A2 - -", 0.5);
    });

    /// <summary>A fanfare that ends on a ringing chord.</summary>
    public static Tape Win() => Jingle(2.4, tempo: 290, score =>
    {
        score.Melody(Horn, "G4 C5 E5 E5+G5 - . C5+E5 C5+E5+G5+C6 - - - - - - -", 0.3);
        score.Melody(Bell, ". . . . . . . C6 E6 G6 C7", 0.35, pan: 0.3);
        score.Melody(Bass, "C3 - - G2 - - - C3 - - - - - - -", 0.5);
        score.Beat(Cymbal, ". . . . . . . x", 0.25, pan: -0.3);
    });

    /// <summary>A clock is wound on and chimes.</summary>
    public static Tape TimeAdded() => Jingle(1.3, tempo: 400, score =>
    {
        score.Melody(Woodblock, "C6 G5 D6 A5 E6", 0.9, pan: -0.2);
        score.Melody(Bell, ". . . . . . G5+D6", 0.45, pan: 0.2);
    });

    /// <summary>Coins clink into a purse.</summary>
    public static Tape Collect() => Jingle(0.9, tempo: 520, score =>
    {
        score.Melody(Bell, "G6 C7", 0.6);
        score.Melody(Woodblock, "E7 . G7 D7 . A7 E7", 0.4, pan: 0.3);
    });

    /// <summary>A rising rush lands on a drum and a stern chord.</summary>
    public static Tape StageChange() => Jingle(1.8, tempo: 240, score =>
    {
        score.Beat(Noise(0.55, t => 300 * Math.Pow(14, t / 0.55), 2, t => t / 0.55), "x", 0.8);
        score.Melody(Horn, ". . A3+E4 C4+G4 D4+A4+D5 - - - - -", 0.3);
        score.Melody(Bass, ". . . . D2 - - - - -", 0.5);
        score.Beat(Kick, ". . x x x", 0.7);
    });

    /// <summary>A harp sweeps up into a shimmer.</summary>
    public static Tape Reward() => Jingle(1.8, tempo: 620, score =>
    {
        score.Melody(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.5, pan: -0.3);
        score.Melody(Bell, ". . . . . . . . C6+G6 . C7 . G6 . E7 . C7", 0.3, pan: 0.3);
    });

    /// <summary>A crack, a boom and splinters coming down.</summary>
    public static Tape Bomb()
    {
        var track = new Tape(1.2)
            .Add(Noise(0.2, _ => 2200, 0.5, t => Decay(t, 0.035)), level: 0.9)
            .Add(Noise(1.2, t => 130 + 1100 * Decay(t, 0.13), 0.8, t => Decay(t, 0.36)), level: 4)
            .Add(Glide(0.9, t => 44 + 110 * Decay(t, 0.06), t => Decay(t, 0.26)), level: 1);
        new Score(track, beatsPerMinute: 430).Melody(Woodblock, ". . . . A5 D5 . F#5 . B4 . E5", 0.12, pan: 0.3);
        return track.InRoom(0.3f);
    }

    /// <summary>A ratchet whirrs up and the screw pings out.</summary>
    public static Tape Screwdriver()
    {
        var track = new Tape(0.95).Add(Glide(0.5, t => 240 + 520 * t, t => 0.6 + 0.4 * Sine(46, t)), level: 0.22);
        for (var tooth = 0; tooth < 11; tooth++)
            track.Add(Noise(0.04, _ => 2000 + 130 * tooth, 5, t => Decay(t, 0.007)), at: tooth * 0.045, level: 1.3);
        return track.Add(Bell(Pitch.Of("A6"), 0), at: 0.52, level: 0.25).InRoom(0.15f);
    }

    private static Tape Jingle(double seconds, double tempo, Action<Score> write)
    {
        var track = new Tape(seconds);
        write(new Score(track, tempo));
        return track.InRoom(0.3f);
    }
}
