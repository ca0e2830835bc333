using Brimful.ArcadePhases;

namespace Brimful.Arcade;

/// <summary>Turns the score into the band in force. The bands of a run are drawn as the score reaches them, and then stay.</summary>
public sealed class ArcadeProgressManager : Component
{
    private readonly List<ArcadeLevelDefinition> _definitions = new(50);

    /// <summary>After every change of the score, whether or not the band has changed.</summary>
    public event EventHandler? ProgressChanged;

    public event EventHandler? Restarted;

    public required FloatCounter ScoreCounter { get; init; }

    public required ArcadeLevelDirectory LevelDirectory { get; init; }

    /// <summary>There is one from this component's creation on.</summary>
    public ArcadeLevelDefinition ActiveLevelDefinition { get; private set; } = null!;

    /// <summary>The scores at which the active band starts and the next one does.</summary>
    public Vector2 ActiveScoreRange { get; private set; }

    public float LevelNormalizedProgress { get; private set; }

    public int LevelIndex => _definitions.Count - 1;

    public void Refresh(float score)
    {
        UpdateDefinitionList(score, out var band, out var end);
        ActiveLevelDefinition = band;
        ActiveScoreRange = new Vector2(end - band.Score, end);
        LevelNormalizedProgress = Maths.Clamp01((ScoreCounter.Value - ActiveScoreRange.X) / band.Score);
    }

    /// <summary>Adds bands until the last one ends above the score, and gives that band and its end.</summary>
    public void UpdateDefinitionList(float score, out ArcadeLevelDefinition definition, out float accumulatedScore)
    {
        accumulatedScore = _definitions.Sum(band => band.Score);
        while (score >= accumulatedScore)
        {
            _definitions.Add(DrawNext());
            accumulatedScore += _definitions[^1].Score;
        }

        definition = _definitions[^1];
    }

    protected override void OnCreate()
    {
        ScoreCounter.ValueChanged += OnScoreChanged;
        ScoreCounter.Restarted += OnScoreRestarted;
        Refresh(ScoreCounter.Value);
    }

    protected override void OnDisposed()
    {
        ScoreCounter.ValueChanged -= OnScoreChanged;
        ScoreCounter.Restarted -= OnScoreRestarted;
    }

    private ArcadeLevelDefinition DrawNext()
    {
        if (_definitions.Count < LevelDirectory.SequentialLevelDefinitions.Count)
            return LevelDirectory.SequentialLevelDefinitions[_definitions.Count];

        var candidates = LevelDirectory.RandomLevelDefinitions.ToList();
        candidates.Remove(_definitions[^1]);
        return candidates.PickRandomValue()!;
    }

    private void OnScoreChanged(object sender, ChangeEventArgs<float> change)
    {
        Refresh(ScoreCounter.Value);
        ProgressChanged?.Invoke(this);
    }

    private void OnScoreRestarted(object sender)
    {
        _definitions.Clear();
        Refresh(ScoreCounter.Value);
        Restarted?.Invoke(this);
    }
}
