/*
 * Renders a sixteen-bar loop by laying note strings, chord patterns and drum patterns onto one
 * Song, then mastering it. The chord text sets the loop's length, and the ranges given to the
 * parts count its bars from zero with the end left out. The first tune takes bars ..8 and the
 * second 8.., so adding or removing chords changes what the open ranges cover.
 */
using static VelvetDune.Assets.Sounds.Drums;
using static VelvetDune.Assets.Sounds.Instruments;

namespace VelvetDune.Assets.Sounds;

/// <summary>A driving brass theme in D minor: a challenge over a pumping bass, then a climb that falls back into it.</summary>
internal static class BattleMusic
{
    private const string Chords = """
        Dm | Dm | Bb | C  | Dm | Dm | Gm | A
        Bb | C  | Am | Dm | Bb | Gm | A  | A7
        """;

    private const string Challenge = """
        D5 - . D5 . A4 D5 E5 | F5 - - E5 - - D5 - | F5  - . F5 . D5 F5 G5 | G5 - - E5 -  - C5  -
        D5 - . D5 . A4 D5 E5 | F5 - - G5 - - A5 - | Bb5 - - A5 - -  G5 -  | A5 - - -  E5 - C#5 -
        """;

    private const string Climb = """
        D5 - - F5 - - Bb5 - | C6 - - Bb5 - - G5 - | A5 - -  E5 -  - G5 -  | F5 - E5 - D5 - .   .
        D5 - - F5 - - Bb5 - | D6 - - Bb5 - - G5 - | A5 . A5 .  A5 - G5 A5 | E5 - G5 - E5 - C#5 -
        """;

    public static float[] Render()
    {
        var song = new Song(tempo: 152, Chords);

        song.Melody(..8, Brass, Challenge, gain: 0.26f, pan: 0.1f);
        song.Melody(8.., Brass, Climb, gain: 0.26f, pan: 0.1f);
        song.Melody(8.., Brass, Climb, gain: 0.14f, pan: -0.3f, octave: -1);

        song.Accompany(..8, Brass, "G3", "X . . X . . X .", gain: 0.11f, pan: -0.4f);
        song.Accompany(8.., Strings, "A3", "X", gain: 0.09f, pan: -0.3f);
        song.Accompany(4.., Ukulele, "A3", "1 5 8 5 1 5 8 5 1 5 8 5 3 5 8 5", gain: 0.085f, pan: 0.55f);
        // The root goes to its first place at or above G1, so D is played as D2 while G stays on
        // G1.
        song.Accompany(.., GrowlBass, "G1", "1 1 8 1 1 8 1 8", gain: 0.27f);

        song.Beat(.., Kick(), "X X X X", gain: 0.55f);
        // The four-bar pattern starts again at bar 12 and is cut at 15, so its closing fill sounds
        // in bars 3, 7 and 11 and leaves the last bar to the roll below.
        song.Beat(..15, Snare(), ". X . X | . X . X | . X . X | . . X . . x X x", gain: 0.36f);
        song.Beat(15.., Snare(), "x . x . X . x x x x X x X X X X", gain: 0.3f);
        song.Beat(.., HiHat(), "x X x X x X x X", gain: 0.12f, pan: 0.35f);
        song.Beat(7..8, Tom(150), ". . . . X X . .", gain: 0.35f, pan: -0.4f);
        song.Beat(7..8, Tom(105), ". . . . . . X X", gain: 0.35f, pan: 0.4f);
        song.Beat(.., Cymbal(), "X | . | . | .", gain: 0.13f, pan: -0.3f);

        return song.Master(reverb: 0.1f);
    }
}
