namespace VelvetDune.Engine.Audio;

/// <summary>Sums everything that is playing for a speaker, which may ask for it from a thread of its own.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 32;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.15f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _lock = new();
    private float _limit = 1;

    public static Mixer Main { get; } = new();

    /// <summary>Set before the first sound. Without a speaker no clip is ever rendered or mixed.</summary>
    public bool HasSpeaker { get; set; }

    /// <summary>Gives the next samples, left and right in turn. In the background, sounds wait.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, isHeld: Application.IsPaused);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
        Limit(output);
    }

    /// <summary>Gives a clip that will soon be played a head start on its rendering.</summary>
    public void Prepare(AudioClip clip)
    {
        if (HasSpeaker && !clip.IsRequested)
            clip.Render().Forget();
    }

    internal void Add(Voice voice)
    {
        if (!HasSpeaker)
            return;

        Prepare(voice.Clip);
        lock (_lock)
        {
            // In such a din one more effect is not missed, but a source's own clip always is.
            if (_voices.Count < MaxVoices || voice.Clip == voice.Source.Clip)
                _voices.Add(voice);
        }
    }

    internal void Release(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.Release();
            }
        }
    }

    // Turning a pile-up down and easing back keeps the shape of the wave, where cutting its peaks off would crackle.
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += AudioClip.Channels)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limit += (1 - _limit) * RecoveryPerFrame;
            if (peak * _limit > Ceiling)
                _limit = Ceiling / peak;
            output[i] *= _limit;
            output[i + 1] *= _limit;
        }
    }
}
