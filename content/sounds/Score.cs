namespace Kestovan.Content;

/// <summary>
/// Plays written parts onto a track. A part is a row of eighth notes: a word starts a sound, "-" holds it, "." is a rest,
/// and "|" is a bar line that takes no time. <paramref name="swing"/> is the share of an eighth by which the off-beats are late.
/// </summary>
public sealed class Score(Tape track, double beatsPerMinute, double swing = 0)
{
    private const int EighthsPerBar = 8;

    public static double SecondsOf(int bars, double beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    /// <summary>Plays named notes; several joined by "+" sound together.</summary>
    public void Melody(Instrument instrument, string notes, double level, double pan = 0, int fromBar = 0) =>
        Play(notes, fromBar, level, pan, (word, seconds) => word.Split('+').Select(note => instrument(Pitch.Of(note), seconds)));

    /// <summary>
    /// Plays a one-bar figure on each chord in turn. In the figure "x" is the whole chord, a digit one of its tones counted
    /// from the lowest and on into the next octave, "R" the root in the bass and "F" the fifth in the bass.
    /// </summary>
    public void Accompany(Instrument instrument, string chords, string figure, double level, double pan = 0, int fromBar = 0)
    {
        foreach (var (bar, chord) in Words(chords).Index())
            Play(figure, fromBar + bar, level, pan, (word, seconds) => PitchesOf(chord, word).Select(hertz => instrument(hertz, seconds)));
    }

    public void Beat(Voice drum, string figure, double level, double pan = 0, int fromBar = 0, int times = 1) =>
        Play(string.Join(' ', Enumerable.Repeat(figure, times)), fromBar, level, pan, (_, _) => [drum]);

    private static string[] Words(string part) => part.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static double[] PitchesOf(string chord, string word)
    {
        var tones = Pitch.Tones(chord);
        return word switch
        {
            "x" => tones,
            "R" => [Pitch.BassOf(chord, 0)],
            "F" => [Pitch.BassOf(chord, 7)],
            _ => [tones.Concat(tones.Select(hertz => hertz * 2)).ElementAt(int.Parse(word) - 1)],
        };
    }

    private void Play(string part, int fromBar, double level, double pan, Func<string, double, IEnumerable<Voice>> sound)
    {
        var words = Words(part);
        foreach (var (index, word) in words.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var start = fromBar * EighthsPerBar + index;
            var end = start + 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var accent = start % 4 == 0 ? 1 : start % 2 == 0 ? 0.92 : 0.8;
            foreach (var voice in sound(word, TimeOf(end) - TimeOf(start)))
                track.Add(voice, TimeOf(start), level * accent, pan);
        }
    }

    private double TimeOf(int eighth) => (eighth + eighth % 2 * swing) * 30 / beatsPerMinute;
}
