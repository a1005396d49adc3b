/*
 * Take SoFar before and after the work, on the same thread, and subtract: processor time and
 * allocations are counted per thread.
 */
using System.Runtime.InteropServices;

namespace Morwick.Benchmarks;

/// <summary>Time on the wall, and the calling thread's processor time and allocations.</summary>
internal readonly record struct Cost(double Milliseconds, double ProcessorMilliseconds, long Bytes)
{
    private const int ThreadProcessorClock = 3;

    public static Cost SoFar
    {
        get
        {
            GetTime(ThreadProcessorClock, out var used);
            // Both parts become milliseconds: 2 s and 500,000,000 ns give 2000 + 500 = 2500.
            var processor = used.Seconds * 1e3 + used.Nanoseconds / 1e6;
            // Wall time counts from timestamp zero, an arbitrary origin, so only differences mean
            // anything.
            return new Cost(Stopwatch.GetElapsedTime(0).TotalMilliseconds, processor, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    public static Cost operator -(Cost end, Cost start) =>
        new(end.Milliseconds - start.Milliseconds, end.ProcessorMilliseconds - start.ProcessorMilliseconds, end.Bytes - start.Bytes);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
