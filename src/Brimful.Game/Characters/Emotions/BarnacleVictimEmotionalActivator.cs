/*
 * Turns a matching message into an emotion and an event, at most once until deactivation.
 */
namespace Brimful.Characters;

/// <summary>The panic of a flake on a barnacle's tongue.</summary>
public sealed class BarnacleVictimEmotionalActivator : EmotionalActivator
{
    private bool _isActivated;

    public event EventHandler? Activated;

    public required string EmotionalTrigger { get; init; }

    public required string Message { get; init; }

    protected override void OnCreate() => Character.MessageAdded += OnMessageAdded;

    protected override void OnDeactivated() => _isActivated = false;

    private void OnMessageAdded(object sender, EventData message)
    {
        // Fire comes last since it has an effect. A message that is outranked leaves the flag
        // unset, so a later one can still succeed.
        if (_isActivated || !IsMessage(message, Message) || !Outranks(EmotionalTrigger) || !Fire(EmotionalTrigger))
            return;

        _isActivated = true;
        Activated?.Invoke(this);
    }
}
