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

    public static long GetUnixTime(DateTime dateTime) => (dateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public static DateTime GetDateTime(long seconds) => new(DateTime.UnixEpoch.Ticks + seconds * TimeSpan.TicksPerSecond);
}
