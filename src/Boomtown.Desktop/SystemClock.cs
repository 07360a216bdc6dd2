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
public sealed unsafe partial class SystemClock : TimeProvider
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
        try
        {
            SystemClock? clock = OperatingSystem.IsLinux() ? Posix(LinuxBootTime)
                : OperatingSystem.IsMacOS() ? Posix(MacMonotonic)
                : OperatingSystem.IsWindows() ? new(InterruptTime, TimeSpan.TicksPerSecond)
                : null;
            if (clock is not null)
            {
                clock.GetTimestamp();
                return clock;
            }
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
        }

        return new(Stopwatch.GetTimestamp, Stopwatch.Frequency);
    }

    // Found as the rest of the process finds it, so that it agrees with the runtime's own clocks also where a library
    // loaded before the C library stands in for its clock functions.
    private static SystemClock Posix(int id)
    {
        var clock_gettime = (delegate* unmanaged<int, TimeSpec*, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "clock_gettime");
        return new(() =>
        {
            TimeSpec time;
            return clock_gettime(id, &time) == 0 ? (long)time.Seconds * NanosecondsPerSecond + time.Nanoseconds
                : throw new IOException($"Clock {id} cannot be read: error {Marshal.GetLastSystemError()}.");
        }, NanosecondsPerSecond);
    }

    private static long InterruptTime()
    {
        QueryInterruptTimePrecise(out ulong hundredsOfNanoseconds);
        return (long)hundredsOfNanoseconds;
    }

    // Two C longs, on 32-bit and 64-bit systems alike: the plain clock_gettime takes the time_t of the system's word.
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [LibraryImport("api-ms-win-core-realtime-l1-1-1.dll")]
    private static partial void QueryInterruptTimePrecise(out ulong time);
}
