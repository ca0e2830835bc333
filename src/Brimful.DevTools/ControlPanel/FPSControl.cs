/*
 * Flips the global target frame rate on each click and shows the rate now in force.
 */
namespace Brimful.DevTools.ControlPanel;

/// <summary>Switches the target frame rate between 30 and 60.</summary>
public sealed class FPSControl : Component
{
    public const int Low = 30, High = 60;

    public required Button Button { get; init; }

    public required Label ValueText { get; init; }

    public void OnFillClicked()
    {
        // Only 60 goes down to 30. Any other rate, say 45, goes up to 60.
        Time.TargetFrameRate = Time.TargetFrameRate == High ? Low : High;
        ValueText.SetNumber(Time.TargetFrameRate);
    }

    protected override void OnCreate()
    {
        DebugBuild.Expect();
        Button.OnClick(OnFillClicked);
        ValueText.SetNumber(Time.TargetFrameRate);
    }
}
