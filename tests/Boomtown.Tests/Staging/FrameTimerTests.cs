using System.Globalization;
using Boomtown.Desktop;
using Boomtown.Engine.Headless;

namespace Boomtown.Tests.Staging;

public sealed class FrameTimerTests
{
    private const double Year = 365 * 86400.0;

    [Theory]
    [InlineData(600, 0)] // A stall, or a process stopped and continued.
    [InlineData(28800, 0)] // The machine slept, which the timer's clock counts and Linux's steady clock does not.
    [InlineData(28800, -3600)] // The machine slept, and its calendar was put right on waking.
    [InlineData(0.25, 1)] // The calendar was corrected.
    [InlineData(0.25, 3600)] // A wrong calendar was put right.
    [InlineData(0.25, Year)]
    [InlineData(0.25, -1)]
    [InlineData(0.25, -3600)] // The calendar was set back.
    [InlineData(0.25, -Year)]
    public void AFrameLastsAsLongAsItReallyTook(double passed, double calendarSet)
    {
        var clock = new ManualClock();
        var timer = new FrameTimer(clock);
        clock.Advance(passed);
        clock.ChangeCalendar(calendarSet);
        Assert.Equal(passed, timer.Lap(), tolerance: 1e-6);

        clock.Advance(0.5);
        Assert.Equal(0.5, timer.Lap(), tolerance: 1e-6);
    }

    [Fact]
    public void TheSystemClockCountsSecondsSinceTheMachineStartedAsLinuxDoesWhereThatIsTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The system's own count of the seconds since it started, sleep included.
        static double Uptime() => double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);

        var clock = SystemClock.Instance;
        double before = Uptime();
        double read = clock.GetElapsedTime(0).TotalSeconds;
        double after = Uptime();

        Assert.InRange(read, before - 0.01, after + 0.01);
    }
}
