/*
 * Follows the phase director's states: Detection with a pot starts the watch, Stability lets it go
 * on, and other changes end it. In between, each physics tick checks the pot's fitted lids and
 * reports those newly displaced.
 */
using Brimful.Lids;
using Brimful.PhaseDirectors;
using Brimful.Pots;

namespace Brimful.Judging;

/// <summary>Collects the lids that leave their seats while a pot is judged. One that falls back into place stays on the list.</summary>
public sealed class PhasePotLidsDefittingDetector : PhaseDirectorListener
{
    private Pot? _pot;

    public event EventHandler<Lid>? LidDisplaced;

    public required LidDefittingDetector DefittingDetector { get; init; }

    public List<Lid> DefittedLids { get; } = new(3);

    public bool IsDetecting => _pot is not null;

    public void BeginDetection(Pot pot) => _pot = pot;

    public void EndDetection()
    {
        // Empties the one list that callers share, so they must read it before detection ends.
        DefittedLids.Clear();
        _pot = null;
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.NewValue == PhaseDirectorState.Detection && PhaseDirector.Phase?.Pot is { } pot)
            BeginDetection(pot);
        else if (change.NewValue != PhaseDirectorState.Stability)
            EndDetection();
    }

    protected override void PhysicsTick()
    {
        if (_pot is null)
            return;

        foreach (var lid in _pot.FittedLids)
        {
            // Looking in the list first keeps LidDisplaced to one call per lid in each watch.
            if (!lid.Body.IsFree || DefittedLids.Contains(lid) || !DefittingDetector.IsLidDisplaced(lid))
                continue;

            DefittedLids.Add(lid);
            LidDisplaced?.Invoke(this, lid);
        }
    }
}
