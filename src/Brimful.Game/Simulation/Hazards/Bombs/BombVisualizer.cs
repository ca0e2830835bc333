namespace Brimful.Bombs;

/// <summary>Drives a bomb's animator: the lit fuse, the warning of its last second, and the explosion.</summary>
public sealed class BombVisualizer : Component
{
    public const string FuseLitTrigger = "FuseLit", DetonateTrigger = "Detonate";

    /// <summary>Both the trigger of the warning and the tag of its state.</summary>
    public const string ImminentDetonation = "ImminentDetonation";

    private const float WarningDuration = 1;

    private Bomb _bomb = null!;
    private Animator _animator = null!;

    public void RefreshState()
    {
        switch (_bomb.State)
        {
            case BombState.Idle: break;
            case BombState.FuseLit: _animator.SetTrigger(FuseLitTrigger); break;
            case BombState.Detonated: _animator.SetTrigger(DetonateTrigger); break;
            default: throw new ArgumentOutOfRangeException(nameof(Bomb.State));
        }
    }

    protected override void OnCreate()
    {
        _bomb = Node.GetInParents<Bomb>();
        _animator = Node.Get<Animator>();
        _bomb.StateChanged += (_, _) => RefreshState();
    }

    protected override void OnActivated() => RefreshState();

    protected override void Tick()
    {
        if (_bomb is { State: BombState.FuseLit, RemainingFuseDuration: <= WarningDuration } && !_animator.IsInTag(ImminentDetonation))
            _animator.SetTrigger(ImminentDetonation);
    }
}
