namespace Boomtown.Engine.Headless;

/// <summary>
/// A clock that moves only when told to, in a zone two hours ahead of UTC unless moved to another. Its timestamps
/// count the time that has passed, which a change of the calendar does not move.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2027, 3, 10, 8, 0, 0, TimeSpan.Zero);

    private long ticksPassed;

    private TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("Headless", TimeSpan.FromHours(2), null, null);

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => ticksPassed;

    /// <summary>Takes the device to another zone, as a traveller's would be; the true time stays.</summary>
    public void MoveTo(TimeZoneInfo zone) => this.zone = zone;

    /// <summary>Lets time pass. A negative span sets the calendar back instead, as <see cref="ChangeCalendar"/> does.</summary>
    public void Advance(double seconds)
    {
        ChangeCalendar(seconds);
        ticksPassed += Math.Max(0, Ticks(seconds));
    }

    /// <summary>Moves the calendar on or back, as a player or a time service would set it; no time passes.</summary>
    public void ChangeCalendar(double seconds) => now = now.AddTicks(Ticks(seconds));

    private static long Ticks(double seconds) => (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
}
