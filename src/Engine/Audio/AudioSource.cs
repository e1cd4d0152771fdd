namespace VelvetDune.Engine.Audio;

/// <summary>Plays one clip that can loop and pause, and any number of overlapping one-shots, under one volume.</summary>
public sealed class AudioSource(Mixer mixer)
{
    private Voice? _voice;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; set; }

    public bool IsPlaying => _voice is { IsFinished: false } && !IsPaused;

    /// <summary>Starts <paramref name="clip"/> from its beginning, in place of the current one.</summary>
    public void Play(AudioClip clip, bool loop, bool paused = false)
    {
        _voice?.Release();
        Clip = clip;
        IsPaused = paused;
        _voice = new Voice(this, clip, loop);
        mixer.Add(_voice);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (mixer.HasSpeaker)
            mixer.Add(new Voice(this, clip, loop: false));
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        mixer.Release(this);
        _voice = null;
        Clip = null;
    }
}
