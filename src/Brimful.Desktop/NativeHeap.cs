using System.Runtime.InteropServices;

namespace Brimful.Desktop;

/// <summary>
/// Has the C library give large blocks back to the system as soon as they are freed. Left to itself, glibc raises the size from
/// which it maps a block apart to the largest one freed so far, so rasters and texture pages freed later stay in its heap for good.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    // A frame takes and frees a little at the top of the heap: giving that back each time would cost a system call or two.
    private const int KeptOnTopBytes = 16 << 20;

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThreshold, LargeBlockBytes);
            _ = SetOption(TrimThreshold, KeptOnTopBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
