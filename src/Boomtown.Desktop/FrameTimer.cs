namespace Boomtown.Desktop;

/// <summary>Measures the real time between frames, however long, including time that the machine slept.</summary>
public sealed class FrameTimer(TimeProvider clock)
{
    // The steady clock stands still while some systems sleep, and the calendar does not. Up to this much
    // difference between the two is put down to the calendar being corrected.
    private static readonly TimeSpan Drift = TimeSpan.FromSeconds(2);

    private long lastTimestamp = clock.GetTimestamp();
    private DateTimeOffset lastDate = clock.GetUtcNow();

    /// <summary>The seconds since the last call.</summary>
    public double Lap()
    {
        var (timestamp, date) = (clock.GetTimestamp(), clock.GetUtcNow());
        var steady = clock.GetElapsedTime(lastTimestamp, timestamp);
        var calendar = date - lastDate;
        (lastTimestamp, lastDate) = (timestamp, date);
        return (calendar > steady + Drift ? calendar : steady).TotalSeconds;
    }
}
