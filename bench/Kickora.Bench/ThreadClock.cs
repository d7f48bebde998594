/*
 * Reads the calling thread's CPU time through libc; callers subtract two readings taken on the
 * same thread to get a cost.
 */
using System.Runtime.InteropServices;

namespace Kickora.Bench;

/// <summary>The CPU time the calling thread has used (Linux).</summary>
internal static class ThreadClock
{
    // CLOCK_THREAD_CPUTIME_ID of Linux.
    private const int ThreadCpuClock = 3;

    internal static TimeSpan Now()
    {
        // A tick is 100 ns, so 2 s and 350 ns give 20,000,003 ticks, the remainder dropped.
        return ClockGetTime(ThreadCpuClock, out var time) == 0
            ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100))
            : throw new InvalidOperationException("the thread's CPU clock cannot be read");
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
}
