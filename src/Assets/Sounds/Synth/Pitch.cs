using System.Globalization;

namespace VelvetDune.Assets.Sounds;

/// <summary>Turns the names of notes and chords into keys: semitones, with middle C at 60.</summary>
internal static class Pitch
{
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The key of a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Of(string note) =>
        Semitone(note, out string octave) + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>The root, third, fifth and any seventh of a chord such as "Gm7", as semitones above C.</summary>
    public static int[] Chord(string name)
    {
        int root = Semitone(name, out string quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"Unknown chord \"{name}\"."),
        };
        return [.. intervals.Select(interval => root + interval)];
    }

    /// <summary>Moves a semitone by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;

    private static int Semitone(string name, out string rest)
    {
        int accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
