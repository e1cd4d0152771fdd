namespace VelvetDune.Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides to every new value, since a jump would be heard as a click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    private const float GlidePerFrame = 1 / (0.01f * AudioClip.SampleRate);

    private int _position;
    private float? _gain;
    private bool _isReleased;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsFinished { get; private set; }

    public void Release() => _isReleased = true;

    public void AddTo(Span<float> output, bool isHeld)
    {
        if (clip.Samples is not { } samples)
        {
            IsFinished = _isReleased;
            return;
        }

        bool isStopping = isHeld || _isReleased || source.IsPaused;
        float target = isStopping ? 0 : source.Volume;

        // A loop begins in the middle of its own last notes, so it has to glide in as well.
        float gain = _gain ?? (loop ? 0 : target);
        for (int i = 0; i < output.Length && !IsFinished; i += AudioClip.Channels)
        {
            if (isStopping && gain == 0)
            {
                IsFinished = _isReleased;
                break;
            }

            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            output[i] += samples[_position] * gain;
            output[i + 1] += samples[_position + 1] * gain;
            _position = (_position + AudioClip.Channels) % samples.Length;
            IsFinished = _position == 0 && !loop;
        }
        _gain = gain;
    }
}
