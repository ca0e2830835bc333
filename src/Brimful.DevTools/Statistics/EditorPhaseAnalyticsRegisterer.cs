/*
 * Listens for phase results from creation until disposal and turns each one that was not cancelled
 * into a record for the repository.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.DevTools.Statistics;

/// <summary>Records every phase that is played to a verdict.</summary>
public sealed class EditorPhaseAnalyticsRegisterer : Component
{
    public required EditorPhaseAnalyticsRepository Repository { get; init; }

    public required PhaseResultRegistry Results { get; init; }

    public required PhaseBuilderHistoryRegistry History { get; init; }

    protected override void OnCreate() => Results.ResultRegistered += OnResult;

    protected override void OnDisposed() => Results.ResultRegistered -= OnResult;

    private void OnResult(object sender, PhaseResult result)
    {
        // The result carries only an index, so the builder of that phase comes from the history. A
        // result without a builder there is dropped silently.
        if (result.Category != PhaseResultCategory.Cancelled && History.BuildHistory.TryGetValue(result.Index, out var builder))
            Repository.AddAnalytics(PhaseAnalytics.Of(builder, result.Category));
    }
}
