using System.Runtime.InteropServices;

namespace Brimful.Tools.Bench;

/// <summary>
/// The processor time of the calling thread alone. The process's own would also charge a frame with what other threads do meanwhile:
/// the compiler's second pass, the collector, the synthesis of clips.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    private static readonly bool IsAvailable = OperatingSystem.IsLinux() && TryRead(out _);

    /// <summary>Milliseconds since some fixed moment; the process's time where the thread's cannot be read.</summary>
    public static double Milliseconds => IsAvailable && TryRead(out var ms) ? ms : Environment.CpuUsage.TotalTime.TotalMilliseconds;

    private static bool TryRead(out double milliseconds)
    {
        try
        {
            var isRead = clock_gettime(ThreadCpuTime, out var time) == 0;
            milliseconds = (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
            return isRead;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            milliseconds = 0;
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
