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
    /// <param name="texts">Names the units; without it they are English.</param>
    public string GetReadableTimeSpan(DateTime starDate, DateTime endDate, Localization? texts = null)
    {
        var (d, h, m, s) = texts is null ? (D, H, M, S) : (texts.TimeDays, texts.TimeHours, texts.TimeMinutes, texts.TimeSeconds);
        return (endDate - starDate) switch
        {
            { Days: >= 1 } span => $"{span.Days.ToText()}{d} {span.Hours.ToText()}{h}",
            { Hours: >= 1 } span => $"{span.Hours.ToText()}{h} {span.Minutes.ToText()}{m}",
            { Minutes: >= 1 } span => $"{span.Minutes.ToText()}{m} {span.Seconds.ToText()}{s}",
            var span => Math.Max(0, span.Seconds).ToText() + s,
        };
    }
}
