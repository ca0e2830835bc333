/*
 * Filters the character's messages for one text, then draws between a strong reaction, a weak one
 * and none, and may set the face tracking the marker.
 */
using Brimful.Faces;

namespace Brimful.Characters;

/// <summary>Reacts, once a life, to a fill marker. The strong reaction is rationed among all flakes.</summary>
public sealed class DetectorMessageEmotionalActivator : EmotionalActivator
{
    /// <summary>
    /// One instance is shared by the activators of a run, which makes the interval common to them.
    /// </summary>
    private Ration _ration = null!;
    private bool _isFinished;

    public required TrackingFaceMovement TrackingFaceMovement { get; init; }

    public required string ActivatorMessage { get; init; }

    /// <summary>The least number of seconds between two strong reactions of any flakes.</summary>
    public float MaxReactionGlobalActivationInterval { get; init; }

    public required string MaxReactionEmotion { get; init; }

    public float MaxReactionActivationProbability { get; init; }

    public required string MinReactionEmotion { get; init; }

    public float MinReactionActivationProbability { get; init; }

    protected override void OnCreate()
    {
        _ration = PerRun.Get<Ration>();
        Character.MessageAdded += OnMessageAdded;
    }

    protected override void OnDeactivated() => _isFinished = false;

    private void OnMessageAdded(object sender, EventData message)
    {
        if (_isFinished || !Character.IsAlive || !IsMessage(message, ActivatorMessage))
            return;

        // Set before the rank test, so a marker that arrives during a higher emotion uses up the
        // only chance.
        _isFinished = true;
        if (!Outranks(MaxReactionEmotion))
            return;

        var now = UnscaledTime.Time;
        // The weak reaction has a draw of its own. With probabilities of 0.3 and 0.5 it comes in
        // 0.7 × 0.5 = 35% of cases once the interval has passed, and in 50% before that.
        if (now - _ration.LastStrongReactionTime > MaxReactionGlobalActivationInterval && Rng.Value <= MaxReactionActivationProbability)
        {
            Fire(MaxReactionEmotion);
            _ration.LastStrongReactionTime = now;
        }
        else if (Rng.Value <= MinReactionActivationProbability)
        {
            Fire(MinReactionEmotion);
        }

        // Tracking does not depend on the draws: the face follows the marker even when no emotion
        // was fired.
        if (message.Object is Node marker)
            TrackingFaceMovement.StartTracking(marker);
    }

    private sealed class Ration
    {
        public float LastStrongReactionTime { get; set; }
    }
}
