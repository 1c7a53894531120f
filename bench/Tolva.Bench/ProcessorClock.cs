using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolva.Bench;

/// <summary>The processor time that all the threads of this process have used, the driver's among them.</summary>
internal static partial class ProcessorClock
{
    private const int ProcessClock = 2;

    /// <summary>Read straight from the kernel where it can be, since the portable way allocates and takes a file's worth of time.</summary>
    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsLinux() && clock_gettime(ProcessClock, out TimeSpec time) == 0)
            {
                return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / TimeSpan.NanosecondsPerTick));
            }

            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int i_Clock, out TimeSpec o_Time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
