using Brimful.Poppers;
using Brimful.Valves;

namespace Brimful.Lasers;

/// <summary>A valve that shines a beam instead of pouring. The beam ends at the first thing in its way, and burns kernels.</summary>
public sealed class Laser : Valve
{
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.InPotLayer, Layers.OutPotLayer, Layers.OutPotExclusiveLayer);

    private readonly RayHit[] _hits = new RayHit[1];

    /// <summary>Kernels burnt through per real second, at any time scale.</summary>
    public required float DosePerSecond { get; init; }

    public float MaxBeamLength { get; init; } = 20;

    /// <summary>As of the last physics step in which it was open.</summary>
    public float BeamLength { get; private set; }

    public bool IsBeamActive { get; private set; }

    protected override void CustomOpenHook()
    {
    }

    protected override void CustomCloseHook() => IsBeamActive = false;

    protected override void OnDeactivated() => Close();

    protected override void PhysicsTick()
    {
        IsBeamActive = IsOpen;
        if (!IsOpen)
            return;

        BeamLength = MaxBeamLength;
        if (PhysicsQuery.Ray(Node.Position, -Node.Up, MaxBeamLength, Obstacles, _hits) == 0)
            return;

        BeamLength = _hits[0].Distance;
        if (_hits[0].Collider.Node is { Tag: Tags.Kernel } kernel)
            kernel.Find<ILaserReceiver>()?.ReceiveLazerDose(DosePerSecond * Time.UnscaledDelta);
    }
}
