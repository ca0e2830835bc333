/*
 * Starts the countdown on entering Stability and turns its result into the category given to
 * EndPhase. Control can also run the other way: if the director leaves Stability while the
 * countdown is still evaluating, OnStateChanged ends it with a result worked out from the
 * registry. OnEvaluationEnded ignores a report that this causes, because the state has already
 * changed.
 */
using Brimful.Judging;
using Brimful.Phases;

namespace Brimful.PhaseDirectors.StateHandlers;

/// <summary>Runs the countdown on a full pot, and ends the phase with its verdict.</summary>
public sealed class PhaseDirectorStabilityEvaluator : PhaseDirectorListener
{
    private int _evaluationPhaseIndex;

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    public required FillStabilityEvaluator FillStabilityEvaluator { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        FillStabilityEvaluator.EvaluationEnded += OnEvaluationEnded;
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.NewValue == PhaseDirectorState.Stability)
        {
            _evaluationPhaseIndex = PhaseDirector.PhaseRegistry.GetPhaseIndex(PhaseDirector.Phase!);
            FillStabilityEvaluator.StartEvaluation(PhaseDirector.Phase!);
        }
        else if (FillStabilityEvaluator.IsEvaluating)
        {
            // A phase with no registered result, or with Overfill or Underfill, counts as Failed.
            FillStabilityEvaluator.EndEvaluation(PhaseResultRegistry.GetResult(_evaluationPhaseIndex)?.Category switch
            {
                PhaseResultCategory.Perfect => FillStabilityResult.Perfect,
                PhaseResultCategory.Passed => FillStabilityResult.Passed,
                _ => FillStabilityResult.Failed,
            });
        }
    }

    private void OnEvaluationEnded(object sender, FillStabilityResult eventArgs)
    {
        // Lets through only a verdict that arrives during the countdown; after Off the director's
        // Phase is null and EndPhase would throw.
        if (PhaseDirector.State != PhaseDirectorState.Stability)
            return;

        PhaseDirector.EndPhase(eventArgs switch
        {
            FillStabilityResult.Failed => PhaseResultCategory.Overfill,
            FillStabilityResult.Passed => PhaseResultCategory.Passed,
            FillStabilityResult.Perfect => PhaseResultCategory.Perfect,
            _ => throw new ArgumentOutOfRangeException(nameof(eventArgs)),
        });
    }
}
