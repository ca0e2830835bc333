namespace Brimful.Pots;

/// <summary>
/// A solid over a mouth that only the pot's content meets, there while a locked lid closes the mouth. The lid is thin enough
/// for a crowded pile to shove a flake through it in a step or two; this is deeper than the walls, and pushes it back.
/// </summary>
public sealed class PotMouthSeal : Component
{
    private Collider _collider = null!;
    private EdgeCollider _mouth = null!;
    private Pot _pot = null!;

    protected override void OnCreate()
    {
        _collider = Node.Get<Collider>();
        _mouth = Node.Parent!.Get<EdgeCollider>();
        _pot = Node.FindTaggedParent(Tags.Pot)!.Get<Pot>();
    }

    // Each step, so that it comes and goes with the lock before the solver runs.
    protected override void PhysicsTick()
    {
        var isClosed = _pot.IsClosedByLockedLid(_mouth);
        if (_collider.Enabled != isClosed)
            _collider.Enabled = isClosed;
    }
}
