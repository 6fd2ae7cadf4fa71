namespace Velomir.Dev;

/// <summary>A calendar, in UTC, that moves only when it is told to.</summary>
public sealed class ManualCalendar : TimeProvider
{
    /// <summary>The same in every run, so that runs repeat exactly.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;
}
