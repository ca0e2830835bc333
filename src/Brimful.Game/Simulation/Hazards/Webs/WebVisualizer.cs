using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Webs;

/// <summary>Spins the web's silk across the pot, and lets it sag, draw in and fade when the web dissolves.</summary>
public sealed class WebVisualizer : Component
{
    private Phase _phase = null!;
    private SpriteRenderer _sprite = null!;
    private Node _silk = null!;
    private Sequence _disintegration = null!;

    /// <summary>The web as it spans a pot of that shape and size: its rim and its inside.</summary>
    public required Func<Pot, WovenWeb> Weave { get; init; }

    public float DisintegrationDuration { get; init; } = 2;

    public Ease DisintegrationDurationEase { get; init; } = Ease.Linear;

    public float DisintegrationDrop { get; init; } = 0.65f;

    public Ease DisintegrationDropEase { get; init; } = Ease.EaseInQuad;

    /// <summary>The scale that the silk draws in to about its hub as it drops, so that it stays inside a pot that narrows below.</summary>
    public float DisintegrationShrink { get; init; } = 1;

    protected override void OnCreate()
    {
        _sprite = Node.GetInChildren<SpriteRenderer>();
        _silk = _sprite.Node;
        _phase = Node.GetInParents<Phase>();
        _phase.StateChanged += OnPhaseStateChanged;
        _disintegration = Tween.Sequence(Node)
            .Append(_sprite.TweenAlpha(0, DisintegrationDuration).WithEase(DisintegrationDurationEase))
            .Join(Node.TweenLocalY(Node.LocalPosition.Y - DisintegrationDrop, DisintegrationDuration).WithEase(DisintegrationDropEase))
            .Join(_silk.TweenScale(DisintegrationShrink, DisintegrationDuration).WithEase(DisintegrationDropEase))
            .Unscaled().Keep().Paused();
        Node.Get<Web>().Disintegrated += _ => _disintegration.Restart();
    }

    protected override void OnDeactivated()
    {
        _disintegration.Rewind();
        _silk.LocalPosition = Vector2.Zero;
    }

    protected override void OnDisposed() => _disintegration.Kill();

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        if (change.NewValue != PhaseState.Built)
            return;

        // The phase places the web at the height of the pot's base, where the fall starts from.
        var pot = _phase.Pot!;
        var web = Weave(pot);
        (_sprite.Sprite, _sprite.Size, _silk.LocalPosition) = (web.Silk, web.Silk.Size, web.Hub);
        Node.Position = Node.Position with { X = pot.Node.Position.X };
    }
}
