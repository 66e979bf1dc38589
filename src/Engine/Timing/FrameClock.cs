namespace Engine;

/// <summary>A device clock that moves with the frames alone, for runs that are stepped by hand and must come out the same each time.</summary>
public sealed class FrameClock : TimeProvider
{
    /// <summary>What the clock shows when a run begins.</summary>
    public DateTimeOffset Start { get; set; } = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Time.UnscaledNow);
}
