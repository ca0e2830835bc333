/*
 * Joins what several registries know about a pot into one analytics event, keyed by the phase
 * index. Entering the Play state stores a start time under that index; when a result is
 * registered, the handler looks up the build record and that time and passes the combined values
 * to the dispatcher. A pot must therefore have been built and played before its result can be
 * reported.
 */
using Brimful.Levels;
using Brimful.PhaseDirectors;
using Brimful.Valves;

namespace Brimful.Phases.Analytics;

/// <summary>Reports how each played pot ended.</summary>
public sealed class PhaseAnalyticsRegisterer : Component
{
    private readonly PhaseAnalyticsEventDispatcher _dispatcher = new();
    private readonly Dictionary<int, float> _phaseIndexStartTime = new(20);

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required PhaseBuilderHistoryRegistry BuilderHistoryRegistry { get; init; }

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required PhaseDirector PhaseDirector { get; init; }

    protected override void OnCreate()
    {
        PhaseResultRegistry.ResultRegistered += OnResultRegistered;
        PhaseDirector.StateChanged += (_, _) =>
        {
            // A retried pot overwrites its earlier start, so its duration covers only the latest
            // play: started at 12 and again at 30, ended at 37.5, it reports 7.5.
            if (PhaseDirector.State == PhaseDirectorState.Play)
                _phaseIndexStartTime[PhaseDirector.PhaseIndex] = UnscaledTime.Time;
        };
    }

    protected override void OnDisposed() => PhaseResultRegistry.ResultRegistered -= OnResultRegistered;

    private void OnResultRegistered(object sender, PhaseResult result)
    {
        if (result.Category == PhaseResultCategory.Cancelled
            || !BuilderHistoryRegistry.BuildHistory.TryGetValue(result.Index, out var build)
            || !_phaseIndexStartTime.TryGetValue(result.Index, out var startTime))
        {
            return;
        }

        // A build without a valve template is sent with an empty valve id, and a phase without a
        // pot with height 0, so the event still goes out.
        _dispatcher.Dispatch(
            LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition),
            result.Index,
            build.PhaseDefinition.ID,
            build.ValveTemplate?.Prototype.Get<Valve>().ID ?? "",
            build.PotID,
            PhaseRegistry.Phases[result.Index].Pot?.GetBounds().Height ?? 0,
            UnscaledTime.Time - startTime,
            result.Category,
            result.Score);
    }
}
