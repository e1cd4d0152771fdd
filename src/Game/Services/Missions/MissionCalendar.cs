namespace VelvetDune.Game.Services;

/// <summary>Where the missions' days, weeks and months begin and end, in seconds of the time base.</summary>
internal static class MissionCalendar
{
    private const long Day = TimeSpan.SecondsPerDay;
    private const long Week = 7 * Day;

    // The time base starts on a Thursday.
    private const int FirstMonday = 4;

    public static long StartOf(MissionType period, long now) => period switch
    {
        MissionType.Daily => now - GetDiffToLastUpdateDaily(now),
        MissionType.Weekly => now - GetDiffToLastUpdateWeekly(now),
        MissionType.Monthly => BXTimeUtil.GetUnixTime(FirstOfMonth(now)),
        _ => now,
    };

    public static long EndOf(MissionType period, long now) => period switch
    {
        MissionType.Daily => StartOf(period, now) + Day,
        MissionType.Weekly => StartOf(period, now) + Week,
        MissionType.Monthly => BXTimeUtil.GetUnixTime(FirstOfMonth(now).AddMonths(1)),
        _ => now,
    };

    /// <summary>A set dealt after now was dealt before the clock was put back, and would otherwise stay for years.</summary>
    public static bool IsOver(MissionType period, long createdAt, long now) => createdAt > now
        || (period == MissionType.Monthly ? FirstOfMonth(createdAt) != FirstOfMonth(now) : createdAt < StartOf(period, now));

    private static int ResetDay => (Parameters.Required.Data.MissionResetWeekday + FirstMonday) % 7;

    private static long GetDiffToLastUpdateDaily(long now) => now % Day;

    private static long GetDiffToLastUpdateWeekly(long now) => (now - ResetDay * Day) % Week;

    private static DateTime FirstOfMonth(long time)
    {
        var date = BXTimeUtil.GetDateTime(time);
        return new DateTime(date.Year, date.Month, 1);
    }
}
