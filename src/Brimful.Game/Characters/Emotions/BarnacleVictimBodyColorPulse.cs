/*
 * Answers the activator's event by raising the sorting order and playing a colour tween, and
 * undoes both on deactivation.
 */
namespace Brimful.Characters;

/// <summary>Picks a caught flake out of the crowd: it comes to the front and flushes.</summary>
public sealed class BarnacleVictimBodyColorPulse : Component
{
    private Tween? _pulse;
    private int _defaultOrder;

    public required SortingGroup SortingGroup { get; init; }

    public required BarnacleVictimEmotionalActivator Activator { get; init; }

    public required SpriteRenderer Body { get; init; }

    public Color PulseColor { get; init; }

    public float PulseDuration { get; init; }

    public Ease PulseEase { get; init; }

    protected override void OnCreate()
    {
        _defaultOrder = SortingGroup.Order;
        Activator.Activated += OnCaught;
    }

    protected override void OnDeactivated()
    {
        SortingGroup.Order = _defaultOrder;
        // Completing the tween, rather than just stopping it, leaves the body in its resting
        // colour.
        if (_pulse is { IsPlaying: true })
            _pulse.Complete();
    }

    protected override void OnDisposed() => _pulse?.Kill();

    private void OnCaught(object sender)
    {
        // Counted from the stored default, so repeated catches do not add up.
        SortingGroup.Order = _defaultOrder + 1;
        // Built once and replayed; it runs from the pulse colour back to the colour the body had
        // at the first catch.
        _pulse ??= Body.TweenColor(Body.Color, PulseDuration).From(PulseColor).WithEase(PulseEase).Unscaled().Keep();
        _pulse.Restart();
    }
}
