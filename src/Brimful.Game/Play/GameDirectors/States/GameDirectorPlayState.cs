using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Scores;

namespace Brimful.GameDirectors.States;

/// <summary>Has one phase played, ends it at the spill limit, and scores and registers its result.</summary>
public sealed class GameDirectorPlayState : GameDirectorStateBase
{
    private int _phaseIndex;

    public required PhaseDirector PhaseDirector { get; init; }

    public required ScoreCalculator ScoreCalculator { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required PhaseSpillRegistry PhaseSpillRegistry { get; init; }

    public required IntCounter SpillCounter { get; init; }

    public int MaxSpills { get; set; } = 2;

    public required IReadOnlyList<string> SpillTags { get; init; }

    public override void Activate(int phaseIndex)
    {
        _phaseIndex = phaseIndex;
        SpillCounter.SetValue(0);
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

    // The registry outlives the scene.
    protected override void OnDisposed() => StopListening();

    private void StopListening()
    {
        PhaseDirector.PhaseEnded -= OnPhaseEnded;
        PhaseSpillRegistry.SpillRegistered -= OnSpill;
    }

    private void OnSpill(object sender, PhaseSpillData spill)
    {
        if (spill.PhaseIndex != _phaseIndex || !SpillTags.Contains(spill.SpillTag))
            return;

        SpillCounter.SetValue(SpillCounter.Value + 1);
        if (SpillCounter.Value >= MaxSpills)
            PhaseDirector.EndPhase(PhaseResultCategory.Overfill);
    }

    private void OnPhaseEnded(object sender, (int Index, PhaseResultCategory Category) end)
    {
        PhaseResultRegistry.RegisterResult(new PhaseResult
        {
            Index = end.Index,
            Category = end.Category,
            SpillCount = SpillCounter.Value,
            Score = ScoreCalculator.ProcessResult(end.Category, SpillCounter.Value),
        });
        SwitchTo(PhaseResultRegistry.IsPhaseResultSuccessful(end.Index) ? GameDirector.PhaseWinState : GameDirector.PhaseFailState, end.Index);
    }
}
