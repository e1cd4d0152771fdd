namespace VelvetDune.Assets.Sounds;

/// <summary>A stereo recording that sounds are laid onto. On a loop, whatever rings past the end is heard at the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float FadeOut = 0.03f;
    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0677f];

    private readonly float[] _samples = new float[2 * (int)(seconds * Wave.Rate)];

    private int Frames => _samples.Length / 2;

    /// <summary>Lays <paramref name="sound"/> down; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Tape Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        int start = (int)(at * Wave.Rate);
        int count = loops ? sound.Length : Math.Min(sound.Length, Frames - start);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0, frames = Frames; i < count; i++)
        {
            int index = (start + i) % frames * 2;
            _samples[index] += sound[i] * gain * left;
            _samples[index + 1] += sound[i] * gain * right;
        }
        return this;
    }

    /// <summary>Plays a <see cref="Score"/> of note names, one step every <paramref name="step"/> seconds.</summary>
    public Tape Add(float at, Instrument instrument, string notes, float step, float gain = 1, float pan = 0)
    {
        float barLength = step * Score.Steps(notes).Length;
        foreach (var note in Score.Read(notes))
        {
            foreach (string name in note.Name.Split('+'))
                Add(at + note.Start * barLength, instrument(Pitch.Hertz(Pitch.Of(name)), note.Length * barLength), gain, pan);
        }
        return this;
    }

    /// <summary>Adds the echoes of a small room, three walls to each ear.</summary>
    public Tape Reverb(float amount)
    {
        float[] dry = [.. _samples];
        int frames = Frames;

        // A loop's room is already ringing with its ending when it begins.
        int leadIn = loops ? Math.Min(2 * Wave.Rate, frames) : 0;
        for (int wall = 0; wall < WallDelays.Length; wall++)
        {
            var line = new float[(int)(WallDelays[wall] * Wave.Rate)];
            float dulled = 0, rumble = 0;
            for (int i = -leadIn, slot = 0; i < frames; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                int index = (i < 0 ? i + frames : i) * 2 + wall % 2;
                dulled += 0.5f * (line[slot] - dulled);
                rumble += 0.05f * (dry[index] - rumble);
                line[slot] = dry[index] - rumble + 0.68f * dulled;
                if (i >= 0)
                    _samples[index] += amount * dulled;
            }
        }
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / Math.Max(_samples.Max(), -_samples.Min());
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= loops ? gain : gain * Wave.Rise((float)(Frames - 1 - i / 2) / Wave.Rate, FadeOut);
        return _samples;
    }
}
