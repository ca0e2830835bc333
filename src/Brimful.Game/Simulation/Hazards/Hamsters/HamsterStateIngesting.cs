/*
 * Picks a kernel at each physics tick that is due, and hands over to the search state when none is
 * in reach. One reused tween draws the kernel in, working on a single set of fields for the
 * kernel, its path and its scale, so a running swallow must be completed before the next is
 * stored. Both a natural and a forced end go through EndSwallow, which restores the kernel before
 * it raises Ingested.
 */
using Brimful.Poppers;

namespace Brimful.Hamsters;

/// <summary>Swallows the kernels in reach one by one, those in front first. Leaving the state finishes a swallow at once.</summary>
public sealed class HamsterStateIngesting : HamsterState
{
    private Tween? _swallow;
    private Popcorn? _morsel;
    private Vector2 _from, _to, _morselScale;
    /// <summary>
    /// Not reset on activation, so coming back soon after a swallow still waits out the rest of the
    /// interval.
    /// </summary>
    private float _lastSwallowTime;
    private float _interval;

    public event EventHandler<Popcorn>? StartedIngesting;

    /// <summary>The kernel is switched off by then, and as good as new.</summary>
    public event EventHandler<Popcorn>? Ingested;

    public override void Activate(object? arg) => _interval = Rng.Float(Hamster.IngestionInterval.X, Hamster.IngestionInterval.Y);

    public override void Deactivate() => CompleteSwallow();

    protected override void PhysicsTick()
    {
        if (Time.Unscaled - _lastSwallowTime < _interval)
            return;

        if (FindKernel() is not { } kernel)
        {
            Hamster.StateManager.SetState(Hamster.SearchState);
            return;
        }

        StartSwallow(kernel.Body!.Node.Get<Popcorn>());
        Hamster.SetDirection(kernel.Node.Position.X - Node.Position.X);
        _lastSwallowTime = Time.Unscaled;
    }

    private Collider? FindKernel()
    {
        Collider? behind = null;
        foreach (var collider in FindInPot(Node.Position, Hamster.IngestionRadius))
        {
            if (!Hamster.CanCatch(collider))
                continue;
            // True when both sides agree: facing left (-1) from X 2, a kernel at 1.5 gives true ==
            // true and is taken at once.
            if (collider.Node.Position.X < Node.Position.X == Hamster.Direction < 0)
                return collider;
            behind ??= collider;
        }

        return behind;
    }

    private void StartSwallow(Popcorn popcorn)
    {
        StartedIngesting?.Invoke(Hamster, popcorn);
        popcorn.Body.IsSimulated = false;
        // Has to come before the fields are overwritten, or the earlier kernel would never be
        // restored and reported.
        CompleteSwallow();

        (_morsel, _morselScale) = (popcorn, popcorn.Node.LocalScale);
        (_from, _to) = (popcorn.Node.Position, Hamster.IngestionPoint.Position);
        _swallow ??= Tween.To(Node, () => 0f, DrawIn, 1, Hamster.IngestionDuration)
            .WithEase(Ease.Linear).Unscaled().Keep().OnComplete(EndSwallow);
        _swallow.Restart();
    }

    private void CompleteSwallow()
    {
        if (_morsel is not null)
            _swallow!.Complete();
    }

    private void DrawIn(float progress)
    {
        var shrunk = new Vector2(Hamster.IngestionScaleDownDuration);
        _morsel!.Node.Position = Vector2.Lerp(_from, _to, Hamster.IngestionMovementEase.Evaluate(progress));
        _morsel.Node.LocalScale = Vector2.Lerp(_morselScale, shrunk, Hamster.IngestionScaleDownEase.Evaluate(progress));
    }

    private void EndSwallow()
    {
        var popcorn = _morsel!;
        // Cleared before the calls below, so that a state change they cause finds no swallow left
        // to complete in Deactivate.
        _morsel = null;
        Hamster.Expand();
        popcorn.Node.LocalScale = _morselScale;
        popcorn.Body.Rest();
        popcorn.Body.IsSimulated = true;
        popcorn.Node.SetActive(false);
        Ingested?.Invoke(Hamster, popcorn);
    }
}
