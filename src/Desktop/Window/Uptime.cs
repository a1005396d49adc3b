using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>A clock that runs on while the computer sleeps and, unlike the time of day, can't be set.</summary>
internal static partial class Uptime
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsWindows() || GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) != 0)
                return Stopwatch.GetElapsedTime(0);
            return new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Time time);

    private readonly record struct Time(nint Seconds, nint Nanoseconds);
}
