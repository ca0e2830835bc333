/*
 * Waits for the phase to enter SpawnState, then draws by difficulty whether to drop anything and
 * how many items. Initialize stores the phase and subscribes to it; OnDeactivated unsubscribes and
 * clears it, which lets the component take another phase.
 */
using Brimful.Phases;

namespace Brimful.Spawners;

/// <summary>Drops a number of items straight into the pot when the phase reaches a state.</summary>
public class PhaseDifficultyContentSpawner : PhaseContentSpawner
{
    private Phase? _phase;
    private float _difficulty;

    public PhaseState SpawnState { get; init; }

    public required Template Content { get; init; }

    public bool RandomizeRotation { get; init; }

    public required Curve DifficultyDropProbability { get; init; }

    public MinMaxCurve DifficultyDropCount { get; init; }

    public override void Initialize(Phase phase, float difficulty)
    {
        // Taking a second phase without deactivation would leave the handler attached to the
        // first.
        if (_phase is not null)
            throw new InvalidOperationException();

        _phase = phase;
        _difficulty = difficulty;
        phase.StateChanged += OnPhaseStateChanged;
    }

    protected override void OnDeactivated()
    {
        _phase?.StateChanged -= OnPhaseStateChanged;
        _phase = null;
    }

    protected virtual Node SpawnContent() => PotDrop.Spawn(_phase!, Content, RandomizeRotation);

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        // At a probability of 0.3, a draw of 0.5 drops nothing. The draw is made anew each time
        // the state is entered.
        if (change.NewValue != SpawnState || Rng.Value > DifficultyDropProbability.Evaluate(_difficulty))
            return;

        for (var left = DrawCount(DifficultyDropCount, _difficulty); left > 0; left--)
            SpawnContent();
    }
}
