/*
 * Builds a loop of 24 bars, about 50 seconds at this tempo, in three sections of eight, each with
 * its own line of chords and its own melody string. Render places the melodies by bar range,
 * repeats shorter patterns under them, and masters the finished Song. A melody string with fewer
 * bars than its range would start over, and a longer one would be cut.
 */
using static VelvetDune.Assets.Sounds.Drums;
using static VelvetDune.Assets.Sounds.Instruments;

namespace VelvetDune.Assets.Sounds;

/// <summary>An easy, swinging stroll in F: a marimba tune, a flute's answer, and the tune again with bells.</summary>
internal static class FieldMusic
{
    private const string Chords = """
        F  | Am | Bb | C   | F   | Dm | Gm7 | C
        Bb | C  | Am | Dm  | Gm7 | A7 | Dm7 | C7
        F  | Am | Bb | Bbm | F   | C7 | F   | C7
        """;

    private const string Tune = """
        A4 C5 .  F5 -  .  E5 F5 | E5 -  C5 A4 -  -  .  .  | Bb4 D5 . F5 - .   G5 F5 | E5 - C5  G4  - -  .  .
        A4 C5 .  F5 -  .  G5 A5 | A5 -  F5 D5 -  .  E5 F5 | G5  -  F5 D5 - Bb4 .  D5 | C5 - -   -   . G4 A4 C5
        """;

    private const string Answer = """
        D5 - - F5 Bb5 - A5 -  | G5 - - E5 C5 - D5  E5 | E5 - -  G5 C6 - A5 G5 | F5 - - E5 D5 - - .
        D5 - - F5 Bb5 - A5 G5 | A5 - - G5 E5 - C#5 -  | D5 - F5 -  A5 - G5 F5 | G5 - - -  -  - . .
        """;

    /// <summary>
    /// Db5 in the fourth bar is the minor third of the Bbm beneath it, so the two have to change
    /// together.
    /// </summary>
    private const string Homecoming = """
        A4 C5 . F5 - . E5 F5 | E5 - C5 A4 - -  . .  | Bb4 D5 . F5 - . G5 F5 | F5 - Db5 Bb4 -   - .  .
        A4 C5 . F5 - . A5 -  | G5 - E5 C5 - D5 . E5 | F5  -  - -  . . .  .  | .  . C5  .   Bb4 . G4 .
        """;

    public static float[] Render()
    {
        // Swing delays every odd eighth by 0.2 of an eighth, about 0.05 s here, and leaves notes
        // on the beat where they are.
        var song = new Song(tempo: 116, Chords, swing: 0.2f);

        song.Melody(..8, Marimba, Tune, gain: 0.5f);
        song.Melody(8..16, Flute, Answer, gain: 0.26f);
        song.Melody(16.., Marimba, Homecoming, gain: 0.46f);
        song.Melody(16.., Bell, Homecoming, gain: 0.11f, pan: 0.4f, octave: 1);

        // The strummed notes are folded into the octave from A3, so the opening F chord sounds as
        // A3 C4 F4, each 7 ms after the last.
        song.Accompany(.., Ukulele, "A3", ". . X . . X . X | . . X . . X X .", gain: 0.1f, pan: -0.45f);
        song.Accompany(8..16, Marimba, "F3", "1 5 8 5 3 5 8 5", gain: 0.12f, pan: 0.5f);
        song.Accompany(8.., Strings, "F3", "X", gain: 0.05f, pan: 0.2f);
        song.Accompany(.., RoundBass, "E2", "1 - . 1 5 - . 5 | 1 - . 1 5 - 3 .", gain: 0.3f);

        song.Beat(.., Kick(), "X . . . X . . . | X . . x X . . .", gain: 0.42f);
        song.Beat(4.., Clap(), ". . X . . . X .", gain: 0.2f, pan: 0.1f);
        song.Beat(.., Shaker(), "x X x X x X x X", gain: 0.07f, pan: 0.5f);
        song.Beat(.., Block(820), ". | . | . | . . . . . X x X", gain: 0.14f, pan: -0.5f);
        song.Beat(16..17, Cymbal(), "X", gain: 0.07f, pan: -0.3f);

        return song.Master(reverb: 0.13f);
    }
}
