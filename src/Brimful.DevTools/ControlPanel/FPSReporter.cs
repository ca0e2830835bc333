namespace Brimful.DevTools.ControlPanel;

/// <summary>Shows which of the two frame rates the game is asking for.</summary>
public sealed class FPSReporter : Component
{
    public required Node LowFPS { get; init; }

    public required Node HighFPS { get; init; }

    protected override void Tick()
    {
        var isHigh = 2 * Time.TargetFrameRate > FPSControl.Low + FPSControl.High;
        HighFPS.SetActive(isHigh);
        LowFPS.SetActive(!isHigh);
    }
}
