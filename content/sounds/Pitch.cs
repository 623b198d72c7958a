namespace Kestovan.Content;

/// <summary>Reads the names of notes ("Bb4", "F#5") and chords ("C", "Am7", "Fmaj7") as frequencies.</summary>
public static class Pitch
{
    private const int ConcertA = 57;
    private const int LowestBass = 29;
    private const int LowestChordTone = 43;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static double Of(string note)
    {
        var (semitone, octave) = Split(note);
        return Hertz(semitone + 12 * int.Parse(octave));
    }

    /// <summary>The chord's tones from low to high, all within one octave, so that successive chords move by small steps.</summary>
    public static double[] Tones(string chord)
    {
        var (root, quality) = Split(chord);
        return [.. Qualities[quality].Select(interval => Hertz(FirstFrom(LowestChordTone, root + interval))).Order()];
    }

    /// <summary>The chord's root, or the note so many semitones above it, in the range of the bass.</summary>
    public static double BassOf(string chord, int interval) => Hertz(FirstFrom(LowestBass, Split(chord).Semitone + interval));

    private static int FirstFrom(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;

    private static double Hertz(int semitone) => 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);

    private static (int Semitone, string Suffix) Split(string name)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(name[0]);
        return name switch
        {
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, name[1..]),
        };
    }
}
