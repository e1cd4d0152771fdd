/*
 * Plays effects through one source and a single music track through another, with clips for both
 * coming from a shared cache. The loudness of the music is a set volume times a fade level. Fades
 * move only that level, through one tween, so a new fade replaces the one under way. The sound
 * switch is read when something starts; it does not by itself silence what is already playing.
 */
using LoadType = VelvetDune.Game.Shell.BXResource.LoadType;

namespace VelvetDune.Game.Shell;

/// <summary>Plays effects and music by name, under the player's sound switch. A name without a clip is silence.</summary>
public sealed class BXAudioManager : BXSingletonComponent<BXAudioManager>
{
    public const string TemplatePath = "Prefabs/BX/BXAudioManager";

    /// <summary>
    /// A missing clip is kept as null, so its name is looked up only once. The load type is left
    /// out of the key because it does not change what is loaded.
    /// </summary>
    private readonly Dictionary<(string Folder, string Name), AudioClip?> _cache = [];

    // Kept apart from the volume, so that a fade under way cannot bring back music that an advert has muted.
    private float _bgmFade = 1;

    public AudioSource SESource { get; } = new(Mixer.Main);
    public AudioSource BgmSource { get; } = new(Mixer.Main);
    public float SeVolume => SESource.Volume;
    public float BgmVolume { get; private set; } = 1;
    public Tween? BgmFadeProcess { get; private set; }
    public bool IsBGMPlaying => BgmSource.IsPlaying;

    private static bool IsSoundOn => PlayerService.I.Sound;

    /// <summary>Effects overlap. A looping one goes on until <see cref="StopSE"/> or the next loop.</summary>
    public void PlaySE(string name, bool loop = false)
    {
        if (!IsSoundOn || Load(ResourcesData.SE, name) is not { } clip)
            return;

        if (loop)
            SESource.Play(clip, loop);
        else
            SESource.PlayOneShot(clip);
    }

    public void StopSE() => SESource.Stop();

    public void SetSEVolume(float volume) => SESource.Volume = volume;

    public void SetBgmVolume(float volume)
    {
        BgmVolume = volume;
        // Applies the new volume at the present fade level, so a fade under way carries on.
        SetFade(_bgmFade);
    }

    /// <summary>False when that music is already the current one. With sound off, it waits paused.</summary>
    public bool PlayBGM(string name, bool loop = true, LoadType type = LoadType.BuildIn)
    {
        if (BgmSource.Clip?.Name == name)
            return false;

        StopBGM();
        // A fade that was cut short may have left the level below 1, which would keep the new
        // track quiet.
        SetFade(1);
        if (Load(ResourcesData.BGM, name, type) is { } clip)
            BgmSource.Play(clip, loop, paused: !IsSoundOn);
        // True even when the name has no clip, since the old music has been stopped by then.
        return true;
    }

    public void PauseBGM() => BgmSource.IsPaused = true;

    public void UnPauseBGM() => BgmSource.IsPaused = false;

    public void StopBGM()
    {
        BgmFadeProcess?.Kill();
        BgmSource.Stop();
    }

    public void FadeInBGM(string name, float seconds, bool loop = true, LoadType type = LoadType.BuildIn)
    {
        if (IsSoundOn)
            BeginWithFade(name, seconds, loop, type);
    }

    public void FadeOutBGM(float seconds) => FadeTo(0, seconds).OnComplete(StopBGM);

    public void CrossFadeBGM(string name, float outSeconds, float inSeconds, bool loop = true,
        LoadType type = LoadType.BuildIn, Action? afterFadeOut = null)
    {
        if (!IsSoundOn)
            return;

        if (Load(ResourcesData.BGM, name, type) is { } next)
            Mixer.Main.Prepare(next);
        FadeTo(0, outSeconds).OnComplete(() =>
        {
            StopBGM();
            // Runs between the two tracks, so a volume changed here is not heard on the old one.
            afterFadeOut?.Invoke();
            BeginWithFade(name, inSeconds, loop, type);
        });
    }

    protected override void OnDestroy()
    {
        StopSE();
        StopBGM();
        base.OnDestroy();
    }

    private void BeginWithFade(string name, float seconds, bool loop, LoadType type)
    {
        PlayBGM(name, loop, type);
        // PlayBGM can put the level at 1, so the drop to 0 has to come after it.
        SetFade(0);
        FadeTo(1, seconds);
    }

    private Tween FadeTo(float level, float seconds)
    {
        BgmFadeProcess?.Kill();
        // Starts from the level reached so far: a fade-out begun at 0.4 runs from 0.4 to 0,
        // without a jump.
        return BgmFadeProcess = Tween.Value(this, _bgmFade, level, seconds, SetFade);
    }

    private void SetFade(float level)
    {
        _bgmFade = level;
        // A volume of 0.8 at level 0.5 gives 0.4.
        BgmSource.Volume = BgmVolume * level;
    }

    private AudioClip? Load(string folder, string name, LoadType type = LoadType.BuildIn)
    {
        if (!_cache.TryGetValue((folder, name), out var clip))
            _cache[(folder, name)] = clip = BXResource.LoadAudioClip($"{folder}/{name}", type);
        return clip;
    }
}
