namespace Brimful.Phases;

/// <summary>Stands phases in a row, at least a screen apart.</summary>
public abstract class RowPhaseSpawner : PhaseSpawner
{
    private float _phaseSeparation;

    /// <summary>Stands where the next pot will, so that nothing spilled comes to rest there.</summary>
    public required Body PhasePlaceholder { get; init; }

    public required FiniteScorePhaseDifficultyCalculator DifficultyCalculator { get; init; }

    public required Camera MainCamera { get; init; }

    public required FloatReference SceneHeight { get; init; }

    public required FloatReference MinPhaseSeperation { get; init; }

    /// <summary>The phase at that index: the live one if there is one, else a new one.</summary>
    public virtual Phase SpawnPhase(int index)
    {
        PhasePlaceholder.IsSimulated = false;
        var phase = PhaseRegistry.Phases.GetValueOrDefault(index) ?? SpawnPhase(index, GetDifficulty());
        PhasePlaceholder.Node.Position = PhasePlaceholder.Node.Position with { X = _phaseSeparation * (PhaseRegistry.Phases.Keys[^1] + 1) };
        PhasePlaceholder.IsSimulated = true;
        return phase;
    }

    protected Phase SpawnPhase(int index, float difficulty) =>
        SpawnPhase(Generate(index, _phaseSeparation * index, difficulty), saveToHistory: true);

    /// <summary>How hard a phase should be at the present score.</summary>
    protected abstract float GetDifficulty();

    protected abstract PhaseBuilder Generate(int index, float xPos, float difficulty);

    protected override void OnCreate() => _phaseSeparation = MathF.Max(MinPhaseSeperation, MainCamera.Aspect * SceneHeight);
}
