namespace Velomir;

public interface ITimeProvider
{
    DateTime Now { get; }

    DateTime UtcNow { get; }

    /// <summary>This frame's length in seconds, already multiplied by the time scale.</summary>
    float DeltaTime { get; }

    float TimeScale { get; set; }
}

public sealed class EngineTimeProvider : ITimeProvider
{
    public DateTime Now => Runtime.Clock.Now;

    public DateTime UtcNow => Runtime.Clock.UtcNow;

    public float DeltaTime => Runtime.Clock.DeltaTime;

    public float TimeScale
    {
        get => Runtime.Clock.TimeScale;
        set => Runtime.Clock.TimeScale = value;
    }
}

public sealed class TimeService(ITimeProvider timeProvider)
{
    public readonly string D = "d";
    public readonly string H = "h";
    public readonly string M = "m";
    public readonly string S = "s";

    public static TimeService Instance { get; internal set; } = null!;

    public DateTime Now => timeProvider.Now;

    public DateTime UtcNow => timeProvider.UtcNow;

    public float DeltaTime => timeProvider.DeltaTime;

    public float TimeScale
    {
        get => timeProvider.TimeScale;
        set => timeProvider.TimeScale = value;
    }

    /// <summary>The span in its two largest units, such as "3h 4m". A span that is over reads "0s".</summary>
    public string GetReadableTimeSpan(DateTime starDate, DateTime endDate) => (endDate - starDate) switch
    {
        { Days: >= 1 } span => $"{span.Days.ToText()}{D} {span.Hours.ToText()}{H}",
        { Hours: >= 1 } span => $"{span.Hours.ToText()}{H} {span.Minutes.ToText()}{M}",
        { Minutes: >= 1 } span => $"{span.Minutes.ToText()}{M} {span.Seconds.ToText()}{S}",
        var span => Math.Max(0, span.Seconds).ToText() + S,
    };
}
