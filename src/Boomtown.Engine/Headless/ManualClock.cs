namespace Boomtown.Engine.Headless;

/// <summary>A clock that moves only when told to, also backwards, in a zone two hours ahead of UTC unless moved to another.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 10, 8, 0, 0, TimeSpan.Zero);

    private TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Headless", TimeSpan.FromHours(2), null, null);

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Takes the device to another zone, as a traveller's would be; the true time stays.</summary>
    public void MoveTo(TimeZoneInfo zone) => this.zone = zone;

    public void Advance(double seconds) => now = now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
