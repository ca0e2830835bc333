/*
 * Keeps the live phases sorted by index and announces each arrival and departure. Both events come
 * after the list has changed, so a listener finds an added phase and no longer finds a removed
 * one. GetContainingPot searches the phases' pot contents from the lowest index up.
 */
using Brimful.Pots;

namespace Brimful.Phases;

/// <summary>The live phases by index: the one in play, the next one, and older ones still in view.</summary>
public sealed class PhaseRegistry : RestartableAsset, IContainingPotReporter
{
    public event EventHandler<Phase>? PhaseAdded;

    public event EventHandler<Phase>? PhaseRemoved;

    public SortedList<int, Phase> Phases { get; } = [];

    public void RegisterPhase(Phase phase, int index)
    {
        // A taken index throws here, before anyone hears of the phase.
        Phases.Add(index, phase);
        PhaseAdded?.Invoke(this, phase);
    }

    public void UnregisterPhase(Phase phase)
    {
        // An unregistered phase has index -1, which makes RemoveAt throw.
        Phases.RemoveAt(Phases.IndexOfValue(phase));
        PhaseRemoved?.Invoke(this, phase);
    }

    public int GetPhaseIndex(Phase phase) => Phases.GetKeyAtIndex(Phases.IndexOfValue(phase));

    public Pot? GetContainingPot(Node content)
    {
        for (var i = 0; i < Phases.Count; i++)
        {
            var phase = Phases.GetValueAtIndex(i);
            if (phase.PotContentManager.Contents.Contains(content))
                return phase.Pot;
        }

        return null;
    }

    protected override void Reset() => Phases.Clear();
}
