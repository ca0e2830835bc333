using System.Runtime.InteropServices;

namespace Brimful.Desktop;

/// <summary>
/// Has the C library give large blocks back to the system as soon as they are freed. Left to itself, glibc raises the size from
/// which it maps a block apart to the largest one freed so far, so rasters and texture pages freed later stay in its heap for good.
/// Small blocks that the graphics driver and Skia free all over the heap would stay too, since glibc gives pages back only from
/// its top: every few seconds it is asked for the free pages within, which takes a millisecond or so on a thread of its own.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    // A frame takes and frees a little at the top of the heap: giving that back each time would cost a system call or two.
    private const int KeptOnTopBytes = 16 << 20;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(10);

    private static Timer? _trimmer;

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThreshold, LargeBlockBytes);
            _ = SetOption(TrimThreshold, KeptOnTopBytes);
            // Also finds out whether this C library has it, before a timer thread relies on it.
            _ = GiveBackFreePages(0);
            _trimmer = new Timer(_ => GiveBackFreePages(0), null, TrimInterval, TrimInterval);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int GiveBackFreePages(nuint keptOnTop);
}
