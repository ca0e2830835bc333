using Brimful.ContentDetectors;
using Brimful.Phases;

namespace Brimful.Judging;

/// <summary>Passes a pot once all its markers are confirmed; fails it when time runs out or the content has stopped rising.</summary>
public sealed class PotFullnessEvaluator : Component
{
    private PhaseFullnessStillnessDetector _stillnessDetector = null!;
    private Phase? _phase;
    private float _passedTime;
    private bool _isStalenessDetectorStarted;
    private bool _isStalenessDetected;

    public event EventHandler? EvaluationStarted;

    /// <summary>The argument tells whether the pot is full.</summary>
    public event EventHandler<bool>? EvaluationEnded;

    /// <summary>The time limit in game time. Markers count real time, so it must allow for the time scale of judging.</summary>
    public required float DetectionDuration { get; init; }

    /// <summary>Game time before content that does not rise may end the judging early.</summary>
    public required float StaleCheckDelay { get; init; }

    public bool IsEvaluating => _phase is not null;

    public void StartEvaluation(Phase phase)
    {
        if (IsEvaluating)
            return;

        _phase = phase;
        _isStalenessDetectorStarted = _isStalenessDetected = false;
        _passedTime = 0;
        EvaluationStarted?.Invoke(this);
    }

    public void EndEvaluation(bool isSuccessful = false)
    {
        if (!IsEvaluating)
            return;

        _phase = null;
        _stillnessDetector.EndDetection();
        EvaluationEnded?.Invoke(this, isSuccessful);
    }

    protected override void OnCreate()
    {
        _stillnessDetector = Node.Get<PhaseFullnessStillnessDetector>();
        _stillnessDetector.StillnessDetected += _ => _isStalenessDetected = true;
    }

    protected override void Tick()
    {
        if (_phase is null)
            return;

        if (!_isStalenessDetectorStarted && _passedTime > StaleCheckDelay)
        {
            _stillnessDetector.StartDetection(_phase);
            _isStalenessDetectorStarted = true;
        }

        if (_phase.ContentDetectors.TrueForAll(static marker => marker.State == ContentDetectorState.DetectionConfirmed))
        {
            EndEvaluation(true);
            return;
        }

        _passedTime += Time.Delta;
        if (_passedTime > DetectionDuration || _isStalenessDetected)
            EndEvaluation(false);
    }
}
