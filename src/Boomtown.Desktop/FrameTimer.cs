namespace Boomtown.Desktop;

/// <summary>Measures the real time between frames, however long, including time that the machine slept.</summary>
/// <param name="clock">
/// One whose timestamps count a sleep and stand still when the calendar is changed, as <see cref="SystemClock"/>'s do:
/// a frame is paid as it lasted, so a jump of the calendar must not lengthen it.
/// </param>
public sealed class FrameTimer(TimeProvider clock)
{
    private long last = clock.GetTimestamp();

    /// <summary>The seconds since the last call.</summary>
    public double Lap()
    {
        long now = clock.GetTimestamp();
        var lap = clock.GetElapsedTime(last, now);
        last = now;
        return lap.TotalSeconds;
    }
}
