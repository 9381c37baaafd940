namespace TrovelQuinda.Engine.Testing;

/// <summary>A calendar clock that moves with a world's frames and can be set forward or back by hand.</summary>
/// <param name="realNow">The seconds of real time that the world has lived through.</param>
public sealed class HandClock(Func<double> realNow) : TimeProvider
{
    public static readonly DateTimeOffset FirstDay = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _atFirstFrame = FirstDay;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => _atFirstFrame.AddSeconds(realNow());

    public void Jump(TimeSpan by) => _atFirstFrame += by;

    public void Set(DateTimeOffset now) => Jump(now - GetUtcNow());
}
