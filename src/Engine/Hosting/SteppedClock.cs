namespace Wishnook.Engine.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    long elapsedTicks;

    /// <summary>The wall clock, which may be set either way without affecting timestamps.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        elapsedTicks += span.Ticks;
    }
}
