namespace VelvetDune.Game.Shell;

/// <summary>Haptics for things that can happen in a rush, thinned out so that they do not blur into a buzz.</summary>
public static class HapticsUtil
{
    private static double _lastPlayedTime;

    private static float MinInterval => Parameters.Required.Data.HapticsIntervalMin;

    public static void Play(VibrateType type)
    {
        if (_lastPlayedTime > Time.Now - MinInterval)
            return;

        BXVibrateManager.I?.PlayVibrate(type);
        _lastPlayedTime = Time.Now;
    }
}
