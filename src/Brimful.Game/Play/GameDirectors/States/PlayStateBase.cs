using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Scores;

namespace Brimful.GameDirectors.States;

/// <summary>Has one phase played, ends it at the spill limit, and scores and registers its result.</summary>
public abstract class PlayStateBase : GameDirectorStateBase
{
    private int _phaseIndex;

    public required PhaseDirector PhaseDirector { get; init; }

    public required ScoreCalculator ScoreCalculator { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required PhaseSpillRegistry PhaseSpillRegistry { get; init; }

    public override void Activate(int phaseIndex)
    {
        _phaseIndex = phaseIndex;
        GameDirector.PhaseSoftDespawner.ClearBehind(phaseIndex);

        PhaseDirector.PhaseEnded += OnPhaseEnded;
        PhaseSpillRegistry.SpillRegistered += OnSpill;
        PhaseDirector.BeginPhase(phaseIndex);
    }

    public override void Deactivate()
    {
        // First, so that a cancelled phase registers no result.
        StopListening();
        if (PhaseDirector.State != PhaseDirectorState.Off)
            PhaseDirector.EndPhase(PhaseResultCategory.Cancelled);
    }

    /// <summary>Notes a spill of the phase in play, and tells whether it is one too many.</summary>
    protected abstract bool CountSpill(string tag);

    protected abstract int GetSpillCount(int phaseIndex);

    // The registry outlives the scene.
    protected override void OnDisposed() => StopListening();

    private void StopListening()
    {
        PhaseDirector.PhaseEnded -= OnPhaseEnded;
        PhaseSpillRegistry.SpillRegistered -= OnSpill;
    }

    private void OnSpill(object sender, PhaseSpillData spill)
    {
        if (spill.PhaseIndex == _phaseIndex && CountSpill(spill.SpillTag))
            PhaseDirector.EndPhase(PhaseResultCategory.Overfill);
    }

    private void OnPhaseEnded(object sender, (int Index, PhaseResultCategory Category) end)
    {
        var spillCount = GetSpillCount(end.Index);
        PhaseResultRegistry.RegisterResult(new PhaseResult
        {
            Index = end.Index,
            Category = end.Category,
            SpillCount = spillCount,
            Score = ScoreCalculator.ProcessResult(end.Category, spillCount),
        });
        var hasPassed = PhaseResultRegistry.IsPhaseResultSuccessful(end.Index);
        SwitchTo(hasPassed ? GameDirector.PhaseWinState : GameDirector.PhaseFailState, end.Index);
    }
}
