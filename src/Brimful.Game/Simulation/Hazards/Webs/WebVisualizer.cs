using Brimful.Phases;

namespace Brimful.Webs;

/// <summary>Fits the web beside it to the pot, and lets it sag and fade when it dissolves.</summary>
public sealed class WebVisualizer : Component
{
    private Phase _phase = null!;
    private SpriteRenderer _sprite = null!;
    private Sequence _disintegration = null!;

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

        var pot = _phase.Pot!.GetBounds();
        _sprite.Size = _sprite.Size with { Y = pot.Height * Rng.Float(2, 4) };
        var shift = Rng.Float(0, (_sprite.Size.X - pot.Width) / 2);
        Node.LocalPosition = new Vector2(Rng.Index(2) == 1 ? -shift : shift, 0);
    }
}
