/*
 * Listens for messages added to the character and turns the first suitable one into an emotion and
 * a look at its sender. A message must pass the state, delay and speed checks, match an entry in
 * the reaction list, and then win a single probability roll. The record of heard messages and the
 * reacted flag last until deactivation, which resets both.
 */
using Brimful.Faces;

namespace Brimful.Characters;

public sealed record MessageEmotionalReaction(string Message, IReadOnlyList<WeightedString> Emotions, float Probability = 1);

/// <summary>Reacts, once a life, to something nearby that announces itself, and looks at it.</summary>
public sealed class MessageEmotionalActivator : EmotionalActivator
{
    private readonly HashSet<string> _processed = new(capacity: 4, StringComparer.OrdinalIgnoreCase);
    private bool _hasReacted;
    private float _activationTime;

    public required TrackingFaceMovement TrackingFaceMovement { get; init; }

    /// <summary>Seconds after the pop during which messages go unheard.</summary>
    public float StartDelay { get; init; }

    /// <summary>Neither the flake nor the sender may be faster.</summary>
    public float MaxActivationVelocity { get; init; }

    public required IReadOnlyList<MessageEmotionalReaction> MessageReactions { get; init; }

    private float MaxSpeedSquared => MaxActivationVelocity * MaxActivationVelocity;

    protected override void OnCreate() => Character.MessageAdded += OnMessageAdded;

    protected override void OnActivated() => _activationTime = UnscaledTime.Time;

    protected override void OnDeactivated()
    {
        _hasReacted = false;
        _processed.Clear();
    }

    private void OnMessageAdded(object sender, EventData message)
    {
        if (!Node.IsActiveInHierarchy || _hasReacted || !Character.IsAlive || UnscaledTime.Time - _activationTime < StartDelay)
            return;
        if (Popcorn.Body.Velocity.LengthSquared() > MaxSpeedSquared || FindReaction(message) is not { } reaction)
            return;

        // A sender that rushes past gets another chance when it has come to rest.
        var source = message.Object as Node;
        // A sender that is no node, or has no body, skips this speed check.
        if (source?.Find<Body>() is { } body && body.Velocity.LengthSquared() >= MaxSpeedSquared)
            return;

        // Adding comes before the roll, so a message that loses it is spent for this life, while
        // one turned away by the checks above can still be tried later.
        if (!_processed.Add(reaction.Message) || Rng.Value > reaction.Probability)
            return;

        _hasReacted = Show(WeightedRandomizer.PickOne(reaction.Emotions).Item);
        if (_hasReacted && source is not null)
            TrackingFaceMovement.StartTracking(source);
    }

    private MessageEmotionalReaction? FindReaction(EventData message)
    {
        // The first match wins, so list order decides between entries that fit the same message.
        for (var i = 0; i < MessageReactions.Count; i++)
        {
            if (IsMessage(message, MessageReactions[i].Message))
                return MessageReactions[i];
        }

        return null;
    }

    /// <summary>
    /// An emotion whose rank equals the one showing counts as shown without being fired, so the
    /// look at the sender still follows.
    /// </summary>
    private bool Show(string emotion) =>
        Character.EmotionalDirectory.GetRank(emotion) == Character.GetAnimatorEmotionalRank() || (Outranks(emotion) && Fire(emotion));
}
