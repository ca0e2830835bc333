/*
 * Runs the stability countdown for one phase at a time. StartEvaluation fixes the duration and
 * starts the two stillness detectors; each physics step then picks a speed, adds scaled time and,
 * once the duration is reached, ends with Passed or Perfect. A spill sends the time back to zero
 * without ending the evaluation. Failed is never chosen here: a caller passes it to EndEvaluation,
 * which also clears the state so that the next start begins afresh.
 */
using Brimful.Phases;

namespace Brimful.Judging;

public enum FillStabilityResult
{
    Failed,
    Passed,
    Perfect,
}

/// <summary>
/// The countdown that a full pot must last. A displaced lid slows it, rest speeds it up, and a spill starts it again.
/// The pot is perfect when it never slowed and nothing spilled.
/// </summary>
public sealed class FillStabilityEvaluator : Component
{
    private float _passedEvaluationTime;
    /// <summary>
    /// Copied from Duration at the start, so setting Duration during a countdown affects only the
    /// next evaluation.
    /// </summary>
    private float _activeDuration;
    private TimeState _timeState;
    /// <summary>
    /// A spill does not clear this: one slowed step rules out Perfect for the whole evaluation.
    /// </summary>
    private bool _scaleDownTriggered;
    private int _resetCount;

    public event EventHandler<Phase>? EvaluationStarted;

    public event EventHandler<FillStabilityResult>? EvaluationEnded;

    public event EventHandler? SpillReset;

    private enum TimeState
    {
        Normal,
        ScaleDown,
        ScaleUp,
    }

    /// <summary>Game time at normal speed.</summary>
    public required float Duration { get; set; }

    public float MinTimeScale { get; init; } = 0.325f;

    public float MaxTimeScale { get; init; } = 1.2f;

    public required PhasePotLidsDefittingDetector LidDefittingDetector { get; init; }

    public required PotLidsStillnessDetector LidStillnessDetector { get; init; }

    public required ContentStillnessDetector ContentStillnessDetector { get; init; }

    public required PhaseSpillRegistry SpillRegistry { get; init; }

    /// <summary>The counted spills of the phase in play, those from before the countdown included.</summary>
    public required IntCounter SpillCounter { get; init; }

    public bool IsEvaluating { get; private set; }

    /// <summary>The countdown's present speed.</summary>
    public float StabilityTimeScale => _timeState switch
    {
        TimeState.ScaleDown => MinTimeScale,
        TimeState.ScaleUp => MaxTimeScale,
        _ => 1,
    };

    public float GetEvaluationProgress() => IsEvaluating ? Maths.Clamp01(_passedEvaluationTime / _activeDuration) : 0;

    /// <summary>
    /// Needs a phase with a pot, and does nothing while an evaluation is running.
    /// </summary>
    public void StartEvaluation(Phase phase)
    {
        if (IsEvaluating)
            return;

        IsEvaluating = true;
        _activeDuration = Duration;
        LidStillnessDetector.StartDetection(phase.Pot!);
        ContentStillnessDetector.StartDetection(phase.Pot!, phase.PotContentManager.Contents);
        EvaluationStarted?.Invoke(this, phase);
    }

    public void EndEvaluation(FillStabilityResult result)
    {
        if (!IsEvaluating)
            return;

        _resetCount = 0;
        _passedEvaluationTime = 0;
        _timeState = TimeState.Normal;
        _scaleDownTriggered = IsEvaluating = false;
        LidStillnessDetector.EndDetection();
        ContentStillnessDetector.EndDetection();
        // Raised last, when IsEvaluating is already false and both detectors have been ended, so
        // listeners see a finished evaluation with its progress at 0.
        EvaluationEnded?.Invoke(this, result);
    }

    protected override void OnCreate() => SpillRegistry.SpillRegistered += OnSpill;

    protected override void OnDisposed() => SpillRegistry.SpillRegistered -= OnSpill;

    protected override void PhysicsTick()
    {
        if (!IsEvaluating)
            return;

        _timeState = ChooseTimeState();
        _scaleDownTriggered |= _timeState == TimeState.ScaleDown;
        // With a Duration of 3, the default maximum of 1.2 finishes in 2.5 seconds of game time;
        // the minimum of 0.325 would take about 9.2.
        _passedEvaluationTime += StabilityTimeScale * Time.Step;
        if (_passedEvaluationTime < _activeDuration)
            return;

        var isPerfect = !_scaleDownTriggered && _resetCount == 0 && SpillCounter.Value <= 0;
        EndEvaluation(isPerfect ? FillStabilityResult.Perfect : FillStabilityResult.Passed);
    }

    /// <summary>
    /// The arms are tried in order. From Normal, a counted spill holds the speed at 1, and failing
    /// that a displaced lid slows it. From ScaleDown, only stillness of both lids and content
    /// changes the choice, straight to ScaleUp, which then lasts until a spill or the end.
    /// </summary>
    private TimeState ChooseTimeState() => _timeState switch
    {
        TimeState.Normal when SpillCounter.Value != 0 => TimeState.Normal,
        TimeState.Normal when LidDefittingDetector.DefittedLids.Count > 0 => TimeState.ScaleDown,
        _ => LidStillnessDetector.AreAllLidsStill && ContentStillnessDetector.IsStill ? TimeState.ScaleUp : _timeState,
    };

    private void OnSpill(object sender, PhaseSpillData spill)
    {
        if (!IsEvaluating)
            return;

        _passedEvaluationTime = 0;
        _timeState = TimeState.Normal;
        _resetCount++;
        SpillReset?.Invoke(this);
    }
}
