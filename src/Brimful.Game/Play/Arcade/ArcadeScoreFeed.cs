namespace Brimful.Arcade;

/// <summary>Passes the points that pots have scored on to a float counter. The two must restart together.</summary>
public sealed class ArcadeScoreFeed : Component
{
    public required IntCounter Source { get; init; }

    public required FloatCounter Target { get; init; }

    protected override void OnCreate() => Source.ValueChanged += OnScoreChanged;

    protected override void OnDisposed() => Source.ValueChanged -= OnScoreChanged;

    private void OnScoreChanged(object sender, ChangeEventArgs<int> change) => Target.SetValue(Source.Value);
}
