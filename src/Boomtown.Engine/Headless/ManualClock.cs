namespace Boomtown.Engine.Headless;

/// <summary>A clock that moves only when told to, also backwards, in a zone two hours ahead of UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 10, 8, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Headless", TimeSpan.FromHours(2), null, null);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
