/*
 * Records the home screen's loop of 24 bars from note strings. The score writes each part onto the
 * track that it was given, so the parts must be in before the room is added and the track
 * returned. Bars count from 0: the call takes 0 to 7, the answer 8 to 15 and the bridge 16 to 23.
 * The chord strings hold one chord a bar, and a melody bar has eight columns, so an added or
 * dropped entry shifts all that follows it.
 */
using static Kestovan.Content.Instruments;

namespace Kestovan.Content;

/// <summary>The home screen's music: a jaunty marimba tune in C major, its answer, and a bridge on the flute.</summary>
public static class HomeTune
{
    private const double Tempo = 116;
    private const int Bars = 24;

    private const string VerseChords = "C Em F G  C Am Dm G  C Em F G  F G C C";
    /// <summary>
    /// Eight chords for the last eight bars; G7 leads back to the C on which the loop begins again.
    /// </summary>
    private const string BridgeChords = "F G Em Am  Dm F G G7";

    private const string Call = """
        E5 -  G5 -  C6 -  G5 E5 | B5 -  -  G5 -  -  E5 .  | A5 -  C6 A5 F5 -  A5 -  | G5 -  -  D5 -  -  .  .
        E5 -  G5 -  C6 -  D6 E6 | C6 -  -  A5 -  -  E5 .  | F5 -  A5 F5 D5 -  E5 F5 | G5 -  -  -  .  G4 B4 D5
        """;

    private const string Answer = """
        E5 -  G5 -  C6 -  G5 E5 | B5 -  -  G5 -  -  E5 .  | A5 -  C6 A5 F5 -  A5 -  | G5 -  -  B5 -  -  D6 -
        C6 -  A5 -  F5 -  A5 C6 | B5 -  G5 -  D5 -  E5 D5 | C5 -  -  E5 -  G5 E5 -  | C5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Keeps to long notes under the marimba, and fills its closing rest with a run up to the
    /// bridge's first A5.
    /// </summary>
    private const string UnderAnswer = """
        G4 -  -  -  -  -  -  -  | G4 -  -  -  B4 -  -  -  | C5 -  -  -  A4 -  -  -  | B4 -  -  -  -  -  .  .
        A4 -  -  -  C5 -  -  -  | D5 -  -  -  B4 -  -  -  | G4 -  -  -  -  -  -  -  | .  .  .  .  .  C5 E5 G5
        """;

    private const string Bridge = """
        A5 -  -  -  -  G5 A5 C6 | B5 -  -  -  G5 -  -  .  | G5 -  -  -  -  E5 G5 B5 | A5 -  -  -  E5 -  -  .
        F5 -  -  E5 D5 -  F5 -  | A5 -  -  G5 F5 -  A5 -  | G5 -  -  -  B5 -  -  -  | D6 -  B5 -  G5 -  F5 -
        """;

    public static Tape Record()
    {
        var track = new Tape(Score.SecondsOf(Bars, Tempo), loops: true);
        var score = new Score(track, Tempo, swing: 0.22);

        score.Melody(Marimba, Call, 0.6, pan: 0.1);
        score.Melody(Marimba, Answer, 0.6, pan: 0.1, fromBar: 8);
        score.Melody(Flute, UnderAnswer, 0.13, pan: -0.25, fromBar: 8);
        score.Melody(Flute, Bridge, 0.27, pan: -0.1, fromBar: 16);

        score.Accompany(Pluck, VerseChords, ". . x . . x x .", 0.13, pan: -0.4);
        score.Accompany(Pluck, BridgeChords, ". . x . . . x .", 0.1, pan: -0.4, fromBar: 16);
        score.Accompany(Marimba, BridgeChords, "1 2 3 4 . 3 2 3", 0.2, pan: 0.4, fromBar: 16);
        // Joined, the two strings make 16 + 8 chords, so one call carries the bass through all the
        // bars.
        score.Accompany(Bass, $"{VerseChords} {BridgeChords}", "R - . . F - . R", 0.36);

        score.Beat(Kick, "x . . . x . . .", 0.28, times: Bars);
        score.Beat(Brushes, ". . x . . . x .", 0.2, pan: -0.15, times: Bars);
        score.Beat(Shaker, "x x x x x x x x", 0.13, pan: 0.5, times: Bars);
        // The pattern is two bars long, so 8 times fill 16 bars and the block falls silent for the
        // bridge.
        score.Beat(Block, ". . . . . . . . | . . . . . x . x", 0.16, pan: -0.5, times: 8);
        return track.InRoom(0.3f);
    }
}
