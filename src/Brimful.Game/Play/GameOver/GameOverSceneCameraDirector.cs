using Brimful.Phases;

namespace Brimful.GameOver;

/// <summary>
/// Takes the view over from the play camera while it is active. Its animation has it lean towards the last spill, come back and sway.
/// </summary>
public sealed class GameOverSceneCameraDirector : Component
{
    public const string PresentTrigger = "Present";
    public const string RandomSwayName = "RandomSway";
    public const string SwayName = "Sway";

    private const float FocusJump = 0.4f;

    private Animator _animator = null!;
    private Vector2 _weightedTarget;
    private Tween? _movement;

    public required Camera MainPlayCamera { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required PhaseSpillRegistry SpillRegistery { get; init; }

    /// <summary>The share of the way from the play camera to the spill.</summary>
    public float CameraXPull { get; init; }

    /// <inheritdoc cref="CameraXPull"/>
    public float CameraYPull { get; init; }

    public float CameraFocusDuration { get; init; } = 1;

    public Ease CameraFocusEase { get; init; } = Ease.EaseInOutQuad;

    public float CameraUnfocusDuration { get; init; } = 1;

    public Ease CameraUnfocusEase { get; init; } = Ease.EaseInOutQuad;

    public void FocusOnTarget()
    {
        _movement?.Kill();
        Node.Position = Vector2.Lerp(Node.Position, _weightedTarget, FocusJump);
        _movement = Node.TweenPosition(_weightedTarget, CameraFocusDuration).WithEase(CameraFocusEase);
    }

    public void FocusOnPhase()
    {
        _movement?.Kill();
        _movement = Node.TweenPosition(MainPlayCamera.Node.Position, CameraUnfocusDuration).WithEase(CameraUnfocusEase).OnComplete(() =>
        {
            RefreshSwayRandomness();
            _animator.SetBool(SwayName, true);
        });
    }

    public void RefreshSwayRandomness() => _animator.SetFloat(RandomSwayName, Rng.Value);

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    protected override void OnActivated()
    {
        var view = MainPlayCamera.Node.Position;
        var pull = new Vector2(Maths.Clamp01(CameraXPull), Maths.Clamp01(CameraYPull));
        _weightedTarget = view + (FindTarget(view.X) - view) * pull;
        Node.Position = view;
        MainPlayCamera.Enabled = false;
        _animator.SetTrigger(PresentTrigger);
    }

    protected override void OnDeactivated()
    {
        _movement?.Kill();
        MainPlayCamera.OrNull()?.Enabled = true;
    }

    /// <summary>The last spill of the nearest pot, or else the stove in view.</summary>
    private Vector2 FindTarget(float viewX)
    {
        if (PhaseRegistry.Phases.Count == 0)
            return new Vector2(viewX, 0);

        var nearest = PhaseRegistry.Phases.MinBy(phase => MathF.Abs(phase.Value.Node.Position.X - viewX)).Key;
        return SpillRegistery.GetSpills(nearest, out var spills) ? spills[^1].SpillPosition : new Vector2(viewX, 0);
    }
}
