/*
 * Records the loop that plays under the levels, in the same way as HomeTune: parts are written
 * through the score onto one track, which gets its room at the end. The verses fill bars 0 to 15
 * and the bridge 16 to 23, while one string of 24 chords, one for each bar, drives marimba, pad
 * and bass throughout. Changing the number of bars means changing the chords, the melodies and the
 * starting bars together.
 */
using static Kestovan.Content.Instruments;

namespace Kestovan.Content;

/// <summary>The music of every level: slow, in F major, with gaps in the melody that leave room to think.</summary>
public static class LevelTune
{
    private const double Tempo = 90;
    private const int Bars = 24;

    private const string Chords = """
        F  Am7 Bb  C    Dm7 Am7 Gm7 C
        F  Am7 Bb  C    Dm7 Gm7 C7  F
        Bb C   Am7 Dm7  Gm7 Bb  Csus C
        """;

    private const string Verses = """
        A4 -  C5 -  F5 -  -  -  | E5 -  -  C5 -  -  .  .  | D5 -  F5 -  D5 -  Bb4 - | C5 -  -  -  -  -  .  .
        A4 -  D5 -  F5 -  -  G5 | E5 -  -  C5 -  -  A4 -  | Bb4 - D5 -  -  C5 Bb4 - | G4 -  -  -  -  -  .  .
        A4 -  C5 -  F5 -  -  G5 | A5 -  -  E5 -  -  .  .  | F5 -  D5 -  F5 -  A5 -  | G5 -  -  -  -  -  .  .
        A5 -  F5 -  D5 -  -  F5 | G5 -  -  D5 -  -  Bb4 - | C5 -  E5 -  -  G5 E5 -  | F5 -  -  -  -  -  .  .
        """;

    private const string Bridge = """
        .  .  D5 F5 Bb5 - -  A5 | G5 -  -  -  E5 -  -  .  | .  .  C5 E5 A5 -  -  G5 | F5 -  -  -  D5 -  -  .
        .  .  Bb4 D5 G5 - -  F5 | D5 -  -  -  F5 -  -  -  | G5 -  -  -  F5 -  -  -  | E5 -  -  -  -  -  .  .
        """;

    private const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  A5 C6 .  | .  .  .  .  .  .  .  .  | .  .  .  G5 C6 E6 C6 .
        """;

    public static Tape Record()
    {
        var track = new Tape(Score.SecondsOf(Bars, Tempo), loops: true);
        var score = new Score(track, Tempo, swing: 0.1);

        score.Melody(Keys, Verses, 0.36, pan: 0.1);
        score.Melody(Flute, Bridge, 0.22, pan: -0.1, fromBar: 16);
        // Fills the two columns that the bridge leaves empty in the last bar, and steps down to
        // the A4 with which the verses begin again.
        score.Melody(Keys, ". . . . . . C5 Bb4", 0.3, pan: 0.1, fromBar: Bars - 1);
        // The echoes are four bars long and start at 0, 4, 8 and 12, so they end where the bridge
        // begins. They sound in the second and fourth bar of each group.
        for (var bar = 0; bar < 16; bar += 4)
            score.Melody(Bell, Echoes, 0.11, pan: 0.5, fromBar: bar);

        score.Accompany(Marimba, Chords, "1 . 3 2 . 3 4 .", 0.2, pan: -0.4);
        score.Accompany(Pad, Chords, "x - - - - - - -", 0.028, pan: 0.25);
        score.Accompany(Bass, Chords, "R - - R F - - .", 0.28);

        score.Beat(Kick, "x . . x . . . .", 0.16, times: Bars);
        score.Beat(Shaker, ". x . x . x x x", 0.09, pan: 0.45, times: Bars);
        // Comes in halfway through the verses, and its 16 bars last from 8 to the end.
        score.Beat(Block, ". . . . x . . .", 0.08, pan: -0.3, fromBar: 8, times: 16);
        return track.InRoom(0.45f);
    }
}
