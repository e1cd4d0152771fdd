using System.Globalization;

namespace VelvetDune.Assets.Sounds;

/// <summary>A loop in four-four time over a chord to each bar. <paramref name="swing"/> delays the off-beats.</summary>
internal sealed class Song(float tempo, string chords, float swing = 0)
{
    private const float Strum = 0.007f;

    private readonly int[][] _chords = [.. Score.Bars(chords).Select(Pitch.Chord)];
    private readonly Tape _tape = new(Score.Bars(chords).Length * 240 / tempo, loops: true);
    private readonly Dictionary<(Instrument, int Key, float Length), float[]> _played = [];

    private float BarSeconds => 240 / tempo;

    /// <summary>Plays a <see cref="Score"/> of note names from the first of <paramref name="bars"/>.</summary>
    public void Melody(Range bars, Instrument instrument, string score, float gain, float pan = 0, int octave = 0)
    {
        foreach (var note in Repeat(score, bars))
            Play(instrument, Pitch.Of(note.Name) + 12 * octave, note, gain, pan);
    }

    /// <summary>
    /// Follows the chords from the note <paramref name="lowest"/> up: "1", "3", "5" and "8" pick one of the chord's
    /// notes and "X" strums them all.
    /// </summary>
    public void Accompany(Range bars, Instrument instrument, string lowest, string pattern, float gain, float pan = 0)
    {
        int floor = Pitch.Of(lowest);
        foreach (var note in Repeat(pattern, bars))
        {
            int[] chord = _chords[(int)note.Start];
            int root = Pitch.Above(floor, chord[0]);
            int[] keys = note.Name switch
            {
                "X" => [.. chord.Select(semitone => Pitch.Above(floor, semitone)).Order()],
                "8" => [root + 12],
                var degree => [root + chord[int.Parse(degree, CultureInfo.InvariantCulture) / 2] - chord[0]],
            };
            foreach (var (index, key) in keys.Index())
                Play(instrument, key, note, gain, pan, delay: index * Strum);
        }
    }

    /// <summary>Hits a drum hard at every "X" of the pattern and softly at every "x".</summary>
    public void Beat(Range bars, float[] drum, string pattern, float gain, float pan = 0)
    {
        foreach (var note in Repeat(pattern, bars))
            _tape.Add(TimeOf(note), drum, note.Name == "X" ? gain : gain / 2, pan);
    }

    public float[] Master(float reverb) => _tape.Reverb(reverb).Master(peak: 0.8f);

    private IEnumerable<Note> Repeat(string score, Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        var notes = Score.Read(score);
        for (int bar = first; bar < first + count; bar += Score.Bars(score).Length)
        {
            foreach (var note in notes.Where(note => bar + note.Start < first + count))
                yield return note with { Start = bar + note.Start };
        }
    }

    private void Play(Instrument instrument, int key, Note note, float gain, float pan, float delay = 0)
    {
        if (!_played.TryGetValue((instrument, key, note.Length), out float[]? sound))
            _played[(instrument, key, note.Length)] = sound = instrument(Pitch.Hertz(key), note.Length * BarSeconds);
        _tape.Add(TimeOf(note) + delay, sound, gain, pan);
    }

    private float TimeOf(Note note)
    {
        float offBeat = 1 - Math.Abs(note.Start * 8 % 2 - 1);
        return (note.Start + swing * offBeat / 8) * BarSeconds;
    }
}
