/*
 * Starts the judge on entering Detection and ends it on entering any other state; a verdict
 * reached in Detection moves the director to Stability or ends the phase as Underfill.
 */
using Brimful.Judging;
using Brimful.Phases;

namespace Brimful.PhaseDirectors.StateHandlers;

/// <summary>Runs the fullness judge during detection, and acts on its verdict.</summary>
public sealed class PhaseDirectorFullnessEvaluator : PhaseDirectorListener
{
    public required PotFullnessEvaluator PotFullnessEvaluator { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        PotFullnessEvaluator.EvaluationEnded += OnEvaluationEnded;
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (PhaseDirector.State == PhaseDirectorState.Detection)
            PotFullnessEvaluator.StartEvaluation(PhaseDirector.Phase!);
        else
            PotFullnessEvaluator.EndEvaluation();
    }

    /// <summary>
    /// Without the state check, a report caused by EndEvaluation could end the phase a second time,
    /// and EndPhase throws when no phase is running.
    /// </summary>
    private void OnEvaluationEnded(object sender, bool isFull)
    {
        // A judge that was stopped from outside reports too.
        if (PhaseDirector.State != PhaseDirectorState.Detection)
            return;

        if (isFull)
            PhaseDirector.SetState(PhaseDirectorState.Stability);
        else
            PhaseDirector.EndPhase(PhaseResultCategory.Underfill);
    }
}
