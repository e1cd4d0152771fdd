using System.Globalization;

namespace VelvetDune.Game.Shell;

/// <summary>The one culture that the game writes and reads numbers and dates in, whatever the system's is.</summary>
public static class GameCulture
{
    public static CultureInfo Culture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// For the calling thread, and for every thread that begins without a culture of its own. Called inside an async
    /// method it would last only until that method returns, so it belongs at the top of a thread.
    /// </summary>
    public static void UseEverywhere()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = Culture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = Culture;
    }
}
