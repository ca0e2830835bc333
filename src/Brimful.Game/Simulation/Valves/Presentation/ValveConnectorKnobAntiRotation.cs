namespace Brimful.Valves;

/// <summary>Keeps a knob upright while its valve turns.</summary>
public sealed class ValveConnectorKnobAntiRotation : Component
{
    protected override void Tick() => Node.Angle = 0;
}
