/*
 * Passes the score on to a visualizer that counts it up, and writes the target beside it. It draws
 * both at start and then follows the counter, while a restart, reached through the runtime set,
 * returns the display to zero.
 */
namespace Brimful.Levels;

/// <summary>Shows the score and the level's target.</summary>
public sealed class LevelProgressScoreManager : Component, IRestart
{
    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required IntCounter Score { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required ScoreVisualizer ScoreVisualizer { get; init; }

    public required Label TargetScoreText { get; init; }

    public void Restart()
    {
        // Zero is given outright instead of being read from the counter, so the display does not
        // depend on whether the counter has been restarted yet.
        ScoreVisualizer.SetScore(0);
        RefreshTargetText();
        Restarted?.Invoke(this);
    }

    public void RefreshTargetText() => TargetScoreText.SetNumber(ActiveLevelDefinition.LevelDefinition.Score);

    public void RefreshScore() => ScoreVisualizer.SetScore(Score.Value);

    protected override void OnCreate() => RestartRuntimeSet.Add(this);

    protected override void OnStart()
    {
        RefreshTargetText();
        RefreshScore();
        Score.ValueChanged += OnScoreChanged;
    }

    protected override void OnDisposed()
    {
        Score.ValueChanged -= OnScoreChanged;
        RestartRuntimeSet.Remove(this);
    }

    private void OnScoreChanged(object sender, ChangeEventArgs<int> change) => RefreshScore();
}
