using Boomtown.Desktop;

namespace Boomtown.Tests.Staging;

public sealed class FrameTimerTests
{
    [Theory]
    [InlineData(600, 600, 600)] // A stall.
    [InlineData(0.25, 28800, 28800)] // The machine slept.
    [InlineData(0.25, 1.5, 0.25)] // The calendar was corrected.
    [InlineData(0.25, -3600, 0.25)] // The calendar was set back.
    public void AFrameLastsAsLongAsItReallyTook(double steady, double calendar, double expected)
    {
        var clock = new TwoClocks();
        var timer = new FrameTimer(clock);
        clock.Advance(steady, calendar);
        Assert.Equal(expected, timer.Lap());

        clock.Advance(0.5, 0.5);
        Assert.Equal(0.5, timer.Lap());
    }

    private sealed class TwoClocks : TimeProvider
    {
        private TimeSpan uptime = TimeSpan.FromDays(1);
        private DateTimeOffset now = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => uptime.Ticks;

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(double steady, double calendar) => (uptime, now) = (uptime + TimeSpan.FromSeconds(steady), now.AddSeconds(calendar));
    }
}
