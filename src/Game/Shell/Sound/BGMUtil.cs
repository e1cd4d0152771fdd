namespace VelvetDune.Game.Shell;

/// <summary>Changes to the music that a tunable names; "" and "-" leave the music as it is.</summary>
public static class BGMUtil
{
    private static string? _lastPlayedBGMName;

    public static void PlayIfDefied(string? name, float? volume = null)
    {
        if (name is null or "" or "-")
            return;

        // Without a speaker there is no music to change.
        if (BXAudioManager.I is not { } audio || (name == _lastPlayedBGMName && audio.IsBGMPlaying))
            return;

        _lastPlayedBGMName = name;
        if (audio.IsBGMPlaying)
        {
            var data = Parameters.Required.Data;
            audio.CrossFadeBGM(name, data.BGMFadeOutDuration, data.BGMFadeInDuration, afterFadeOut: ApplyVolume);
        }
        else
        {
            ApplyVolume();
            audio.PlayBGM(name);
        }

        void ApplyVolume()
        {
            if (volume is { } level)
                PlayerService.I.SetBgmVolume(level);
        }
    }
}
