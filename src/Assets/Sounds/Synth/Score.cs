namespace VelvetDune.Assets.Sounds;

/// <summary>Something to play, with its start and length in bars.</summary>
internal readonly record struct Note(string Name, float Start, float Length);

/// <summary>
/// Reads music written as text. Bars end at "|" or a line's end and are shared evenly among their steps:
/// "." rests, "-" holds the note before it, and anything else starts a note.
/// </summary>
internal static class Score
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string score) => score.Split(['|', '\n'], Tidy);

    public static string[] Steps(string bar) => bar.Split(' ', Tidy);

    public static List<Note> Read(string score)
    {
        List<Note> notes = [];
        foreach (var (bar, text) in Bars(score).Index())
        {
            string[] steps = Steps(text);
            float length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (step != ".")
                    notes.Add(new Note(step, bar + index * length, length));
            }
        }
        return notes;
    }
}
