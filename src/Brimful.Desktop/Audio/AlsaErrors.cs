using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimful.Desktop.Audio;

/// <summary>
/// Keeps the ALSA library from writing its own errors to the terminal when a device is missing.
/// SDL reports the failure that matters, and the game logs it.
/// </summary>
internal static unsafe class AlsaErrors
{
    private static bool _isQuiet;

    public static void Quieten()
    {
        if (_isQuiet || !OperatingSystem.IsLinux())
            return;

        _isQuiet = true;
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The handler is variadic in C; the arguments after the format are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
