namespace VelvetDune.Playtest;

/// <summary>A wall clock that moves with the game's frames, whatever the real time and time zone are.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Time.UnscaledNow);

    public void Skip(TimeSpan span) => start += span;
}
