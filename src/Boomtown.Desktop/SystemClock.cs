using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Boomtown.Desktop;

/// <summary>
/// The machine's calendar, and timestamps from a clock that counts the time the machine slept and that no change of the
/// calendar moves, so that a duration is as long as it really was.
/// </summary>
/// <remarks>
/// Linux: CLOCK_BOOTTIME. macOS: CLOCK_MONOTONIC, which goes on while the machine sleeps there. Windows: the interrupt
/// time, which counts a sleep (the "unbiased" one does not). Where none of these answers, the steady clock of
/// <see cref="Stopwatch"/>, which some systems stop while asleep.
/// </remarks>
public sealed partial class SystemClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private readonly Func<long> read;

    private SystemClock(Func<long> read, long frequency) => (this.read, TimestampFrequency) = (read, frequency);

    public static SystemClock Instance { get; } = Choose();

    public override long TimestampFrequency { get; }

    public override long GetTimestamp() => read();

    private static SystemClock Choose()
    {
        SystemClock? clock = OperatingSystem.IsLinux() ? new(() => Nanoseconds(LinuxBootTime), NanosecondsPerSecond)
            : OperatingSystem.IsMacOS() ? new(() => Nanoseconds(MacMonotonic), NanosecondsPerSecond)
            : OperatingSystem.IsWindows() ? new(InterruptTime, TimeSpan.TicksPerSecond)
            : null;
        try
        {
            clock?.GetTimestamp();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            clock = null;
        }

        return clock ?? new(Stopwatch.GetTimestamp, Stopwatch.Frequency);
    }

    private static long Nanoseconds(int clock) =>
        clock_gettime(clock, out var time) == 0 ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds
        : throw new IOException($"Clock {clock} cannot be read: error {Marshal.GetLastPInvokeError()}.");

    private static long InterruptTime()
    {
        QueryInterruptTimePrecise(out ulong hundredsOfNanoseconds);
        return (long)hundredsOfNanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport("api-ms-win-core-realtime-l1-1-1.dll")]
    private static partial void QueryInterruptTimePrecise(out ulong time);
}
