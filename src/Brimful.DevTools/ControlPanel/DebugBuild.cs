namespace Brimful.DevTools.ControlPanel;

internal static class DebugBuild
{
    /// <summary>For tools that must not ship: they complain in any other build, and work all the same.</summary>
    public static void Expect()
    {
        if (!App.Current.IsDebugBuild)
            Log.Error("Should not be in Release Build");
    }
}
