using System.ComponentModel;
using System.Diagnostics;

namespace Brimful.Engine.Platform;

/// <summary>Hands an address to the user's browser as a single argument, never through a shell.</summary>
public static class SystemBrowser
{
    public static bool Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not start a browser: {error.Message}");
            return false;
        }
    }
}
