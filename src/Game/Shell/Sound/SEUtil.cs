namespace VelvetDune.Game.Shell;

/// <summary>Plays the effect that a tunable names; "" and "-" name none.</summary>
public static class SEUtil
{
    // Copies that start together add up to one very loud one.
    private const float MinInterval = 0.02f;

    private static readonly Dictionary<string, double> LastPlayedSETime = [];

    public static void PlayIfDefied(string? name)
    {
        if (name is null or "" or "-" || (LastPlayedSETime.TryGetValue(name, out double last) && last > Time.Now - MinInterval))
            return;

        BXAudioManager.I?.PlaySE(name);
        LastPlayedSETime[name] = Time.Now;
    }
}
