namespace Brimful.Common.AppServices;

/// <summary>Switches the log on or off by the kind of build. In a release build it then removes its node.</summary>
public sealed class BuildLoggingDisabler : Component
{
    /// <summary>Takes effect at once when changed while the game runs.</summary>
    public bool DisableInDebug
    {
        get;
        set
        {
            field = value;
            if (!IsActiveAndEnabled)
                return;

            if (value)
                Log.Info("Disabling Logging");
            Log.IsEnabled = !value;
        }
    }

    public bool DisableInRelease { get; init; } = true;

    protected override void OnCreate()
    {
        var isDebug = App.Current.IsDebugBuild;
        Log.IsEnabled = !(isDebug ? DisableInDebug : DisableInRelease);
        if (!isDebug)
            Node.Destroy();
    }
}
