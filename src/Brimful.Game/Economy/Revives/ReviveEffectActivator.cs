namespace Brimful.Revives;

/// <summary>Hides the swap of a failed pot for a fresh one under a flash and a kick of the camera.</summary>
public sealed class ReviveEffectActivator : Component
{
    private float _originalCameraSize;
    private Tween? _zoom;

    public required IReviveActivator RetryActivator { get; init; }

    public required Camera PhaseCamera { get; init; }

    /// <summary>It switches itself off again when it has played.</summary>
    public required Node Flash { get; init; }

    public required FloatReference ZoomAmount { get; init; }

    public required FloatReference ZoomDuration { get; init; }

    public required Ease ZoomEase { get; init; }

    protected override void OnCreate()
    {
        _originalCameraSize = PhaseCamera.HalfHeight;
        RetryActivator.ReviveActivated += OnReviveActivated;
    }

    protected override void OnDeactivated() => Flash.SetActive(false);

    private void OnReviveActivated(object sender, int phaseIndex)
    {
        Flash.SetActive(true);
        PhaseCamera.HalfHeight = _originalCameraSize + ZoomAmount;
        _zoom?.Restart();
        _zoom ??= Tween.To(Node, () => PhaseCamera.HalfHeight, size => PhaseCamera.HalfHeight = size, _originalCameraSize, ZoomDuration)
            .WithEase(ZoomEase).Unscaled().Keep();
    }
}
