/*
 * Takes over the X of each phase that the registry announces and keeps its own Y, listening from
 * creation until disposal.
 */
namespace Brimful.Phases;

/// <summary>Keeps the countertop under the newest phase.</summary>
public sealed class CountertopPhasePositioner : Component
{
    public required PhaseRegistry PhaseRegistry { get; init; }

    protected override void OnCreate() => PhaseRegistry.PhaseAdded += OnPhaseAdded;

    protected override void OnDisposed() => PhaseRegistry.PhaseAdded -= OnPhaseAdded;

    private void OnPhaseAdded(object sender, Phase phase) => Node.Position = Node.Position with { X = phase.Node.Position.X };
}
