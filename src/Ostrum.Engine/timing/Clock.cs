namespace Ostrum.Engine;

/// <summary>The one source of game time, real time and the calendar.</summary>
public sealed class Clock(TimeProvider calendar)
{
    /// <summary>After a stall the game goes on from where it was, and does not jump.</summary>
    public const float LongestFrame = 0.1f;

    public float TimeScale { get; set; } = 1;

    /// <summary>This frame's length in game time.</summary>
    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime Now => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The low 32 bits of the milliseconds since the machine started.</summary>
    public int TickCount => unchecked((int)(long)(calendar.GetTimestamp() * 1000.0 / calendar.TimestampFrequency));

    internal void Advance(float realSeconds)
    {
        RealDeltaTime = Math.Clamp(realSeconds, 0, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
        Frame++;
    }
}
