using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Webs;

/// <summary>Spins the web beside it across the pot, and lets it sag and fade when it dissolves.</summary>
public sealed class WebVisualizer : Component
{
    private Phase _phase = null!;
    private SpriteRenderer _sprite = null!;
    private Sequence _disintegration = null!;

    /// <summary>The web as it spans a pot of that shape and size: its rim and its inside. It pivots on the pot's base.</summary>
    public required Func<Pot, Sprite> Weave { get; init; }

    public float DisintegrationDuration { get; init; } = 2;

    public Ease DisintegrationDurationEase { get; init; } = Ease.Linear;

    public float DisintegrationDrop { get; init; } = 0.65f;

    public Ease DisintegrationDropEase { get; init; } = Ease.EaseInQuad;

    protected override void OnCreate()
    {
        _sprite = Node.Get<SpriteRenderer>();
        _phase = Node.GetInParents<Phase>();
        _phase.StateChanged += OnPhaseStateChanged;
        _disintegration = Tween.Sequence(Node)
            .Append(_sprite.TweenAlpha(0, DisintegrationDuration).WithEase(DisintegrationDurationEase))
            .Join(Node.TweenLocalY(Node.LocalPosition.Y - DisintegrationDrop, DisintegrationDuration).WithEase(DisintegrationDropEase))
            .Unscaled().Keep().Paused();
        Node.Get<Web>().Disintegrated += _ => _disintegration.Restart();
    }

    protected override void OnDeactivated() => _disintegration.Rewind();

    protected override void OnDisposed() => _disintegration.Kill();

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        if (change.NewValue != PhaseState.Built)
            return;

        // The phase places the web at the height of the pot's base, where the fall starts from.
        var pot = _phase.Pot!;
        _sprite.Sprite = Weave(pot);
        _sprite.Size = _sprite.Sprite.Size;
        Node.Position = Node.Position with { X = pot.Node.Position.X };
    }
}
