namespace VelvetDune.Game.Shell;

/// <summary>
/// The game's "now": whole seconds since 1970 on the local wall clock, counted as if it were UTC. A multiple of 86,400 is
/// therefore the player's midnight.
/// </summary>
public static class BXTimeUtil
{
    public static long DiffTimeFromServer { get; set; }

    public static long GetNow() =>
        GetUnixTime(Time.WallClock.GetLocalNow().DateTime) + DiffTimeFromServer + DebugService.ClockOffset;

    /// <summary>
    /// What is left of a wait of so many seconds from a stamp. A stamp after now means that the clock was put back, and
    /// the wait is then over: counted from the stamp, it could last for years.
    /// </summary>
    public static double SecondsLeft(long since, double seconds)
    {
        var waited = GetNow() - since;
        return waited < 0 ? 0 : Math.Max(0, seconds - waited);
    }

    public static long GetUnixTime(DateTime dateTime) => (dateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static DateTime GetDateTime(long seconds) => new(DateTime.UnixEpoch.Ticks + seconds * TimeSpan.TicksPerSecond);
}
