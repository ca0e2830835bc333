/*
 * Runs from the manual updater in two phases: ManualTick first waits for the fall to begin, then
 * WatchForLanding waits for its end. After the landing nothing more happens until deactivation
 * clears both flags.
 */
namespace Brimful.Characters;

/// <summary>Shows a free fall outside the pot, once a life. A landing on the countertop may be the end of the character.</summary>
public sealed class FallEmotionalActivator : EmotionalActivator, IManualTick
{
    public const string Fall = "Fall";
    public const string IsFalling = "IsFalling";

    private static readonly int IsFallingHash = Animator.Hash(IsFalling);

    /// <summary>
    /// One place is enough, as only touching something or nothing matters.
    /// </summary>
    private readonly Collider[] _touching = new Collider[1];
    private readonly ContactPoint[] _contacts = new ContactPoint[2];
    private bool _isFalling;
    private bool _isFinished;

    public required ManualUpdater ManualUpdater { get; init; }

    /// <summary>The downward speed from which it counts as a fall.</summary>
    public float FreefallVelocity { get; init; }

    public float DeathProbability { get; init; } = 0.4f;

    public void ManualTick()
    {
        if (_isFinished || !Character.IsAlive)
            return;

        if (_isFalling)
        {
            WatchForLanding();
        }
        else if (IsOutOfPot && Popcorn.Body.Velocity.Y <= -FreefallVelocity && Popcorn.Flake.GetTouching(_touching) == 0)
        {
            Character.Animator.SetBool(IsFallingHash, true);
            Fire(Fall);
            _isFalling = true;
        }
    }

    protected override void OnCreate() => ManualUpdater.AddTick(this);

    protected override void OnDeactivated() => _isFinished = _isFalling = false;

    private void WatchForLanding()
    {
        var hasHitCountertop = TouchesCountertop();
        // The fall also ends without the countertop, once the flake no longer moves down, for
        // instance when something else stops it.
        if (!hasHitCountertop && Popcorn.Body.Velocity.Y < 0)
            return;

        _isFinished = true;
        _isFalling = false;
        // At 0.4 about four in ten landings on the countertop kill; other endings never do.
        // Survivors have the falling flag of the animator cleared.
        if (hasHitCountertop && DeathProbability > Rng.Value)
            Character.Kill();
        else
            Character.Animator.SetBool(IsFallingHash, false);
    }

    private bool TouchesCountertop()
    {
        // Only the contacts that fit the buffer, two at most, are looked at.
        foreach (var contact in _contacts.AsSpan(0, Popcorn.Flake.GetContacts(_contacts)))
        {
            // The tag is read from the node of the body if the collider has one, otherwise from
            // the collider's own node.
            if ((contact.Other.Body?.Node ?? contact.Other.Node).Tag == Tags.Countertop)
                return true;
        }

        return false;
    }
}
