/*
 * Labels the phases that are registered when it starts, then each one that the registry adds
 * later. The labeler is fetched at creation, which has to come before any call to LabelPhase.
 */
using System.Globalization;

namespace Brimful.Phases;

/// <summary>Numbers the pots of a level from 1, with the labeler on its node.</summary>
public sealed class PhaseIndexLabelManager : Component
{
    private PhaseLabeler _labeler = null!;

    public required PhaseRegistry PhaseRegistry { get; init; }

    /// <summary>
    /// Index 0 is shown as "1", and the invariant culture keeps the player's locale out of the
    /// number's format.
    /// </summary>
    public void LabelPhase(int phaseIndex, Phase phase) =>
        _labeler.LabelPhase(phase, (phaseIndex + 1).ToString(CultureInfo.InvariantCulture));

    protected override void OnCreate() => _labeler = Node.Get<PhaseLabeler>();

    protected override void OnStart()
    {
        foreach (var (index, phase) in PhaseRegistry.Phases)
            LabelPhase(index, phase);
        PhaseRegistry.PhaseAdded += OnPhaseAdded;
    }

    protected override void OnDisposed() => PhaseRegistry.PhaseAdded -= OnPhaseAdded;

    private void OnPhaseAdded(object sender, Phase phase) => LabelPhase(PhaseRegistry.GetPhaseIndex(phase), phase);
}
