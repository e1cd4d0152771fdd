/*
 * Keeps the player's sound, vibration, notification, zoom and consent choices in the saved player
 * row. Audio changes are also passed to BXAudioManager, so that what is heard matches what is
 * saved.
 */
namespace VelvetDune.Game.Services;

// The switches and consents.
public sealed partial class PlayerService
{
    public float SeVolume => Row.SeVolume;
    public float BgmVolume => Row.BgmVolume;
    public bool Sound => Row.EnableSound;
    public bool Vibe => Row.EnableVibe;
    public bool Noti => Row.EnableNoti;
    public bool IsZoomedOut => Row.IsZoomedOut;
    public bool IsAgreeServiceTerms => Row.IsAgreeServiceTerms;
    public bool IsShareMyData => Row.IsShareMyData;

    public void SetSeVolume(float volume)
    {
        // The null-conditional call lets the volume still be saved when there is no audio manager
        // instance.
        BXAudioManager.I?.SetSEVolume(volume);
        Change(row => row.SeVolume = volume);
    }

    public void SetBgmVolume(float volume)
    {
        BXAudioManager.I?.SetBgmVolume(volume);
        Change(row => row.BgmVolume = volume);
    }

    public void SwitchEnableSound()
    {
        Change(row => row.EnableSound = !row.EnableSound);
        // Sound reads the row again, so this must follow the flip: a player who had sound on now
        // gets false here, and the music pauses.
        if (Sound) BXAudioManager.Required.UnPauseBGM();
        else BXAudioManager.Required.PauseBGM();
    }

    public void SwitchEnableVibe() => Change(row => row.EnableVibe = !row.EnableVibe);

    public void SetNoti(bool enable) => Change(row => row.EnableNoti = enable);

    public void SetZoomedOut(bool isZoomedOut) => Change(row => row.IsZoomedOut = isZoomedOut);

    public void SetAgreeServiceTerms(bool agree) => Change(row => row.IsAgreeServiceTerms = agree);

    public void SetShareMyData(bool isShare) => Change(row => row.IsShareMyData = isShare);
}
