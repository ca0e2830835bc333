/*
 * Puts the shared multiplier counter back to 1 at creation, at a restart, and when a spill counts
 * against the pot under judgement. Creation enters the component in the restart set and subscribes
 * it to the spill registry. Disposal undoes both, so that neither goes on calling a component that
 * is gone.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Scores;

/// <summary>Sets the multiplier back to 1 at each start of play, and when something spills while the pot is being judged.</summary>
public sealed class ScoreManager : Component, IRestart
{
    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required IntCounter MultiplierCounter { get; init; }

    public required PhaseDirector PhaseDirector { get; init; }

    public required PhaseSpillRegistry PhaseSpillRegistry { get; init; }

    public required IReadOnlyList<string> DetectedTags { get; init; }

    public void Restart()
    {
        MultiplierCounter.SetValue(1);
        Restarted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        RestartRuntimeSet.Add(this);
        MultiplierCounter.SetValue(1);
        PhaseSpillRegistry.SpillRegistered += OnSpill;
    }

    protected override void OnDisposed()
    {
        PhaseSpillRegistry.SpillRegistered -= OnSpill;
        RestartRuntimeSet.Remove(this);
    }

    private void OnSpill(object sender, PhaseSpillData spill)
    {
        // Outside these two states a spill leaves the multiplier alone, as does one that belongs
        // to another phase's index or carries a tag that is not listed.
        var isJudging = PhaseDirector.State is PhaseDirectorState.Detection or PhaseDirectorState.Stability;
        if (isJudging && spill.PhaseIndex == PhaseDirector.PhaseIndex && DetectedTags.Contains(spill.SpillTag))
            MultiplierCounter.SetValue(1);
    }
}
