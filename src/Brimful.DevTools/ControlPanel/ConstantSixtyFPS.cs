namespace Brimful.DevTools.ControlPanel;

/// <summary>Undoes any other setter of the frame rate within a frame.</summary>
public sealed class ConstantSixtyFPS : Component
{
    protected override void Tick() => Time.TargetFrameRate = FPSControl.High;
}
