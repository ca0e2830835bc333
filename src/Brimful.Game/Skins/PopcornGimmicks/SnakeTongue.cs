using Brimful.Characters;

namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Flicks a tongue, through the animator on its node, at random intervals while the character lives.</summary>
public sealed class SnakeTongue : Component, IManualTick
{
    public const string TongueOut = "TongueOut";

    private const float IntensityTolerance = 0.001f;

    private static readonly int TongueOutHash = Animator.Hash(TongueOut);

    private Animator _animator = null!;
    private float _activeTongueOutIntensity;
    private float _nextTongueOutTime;
    private bool _isInitialized;

    public required ManualUpdater ManualUpdater { get; init; }

    public Character? Character { get; init; }

    /// <summary>The seconds between flicks, by <see cref="TongueOutIntensity"/>.</summary>
    public MinMaxCurve TongueOutIntervalRange { get; init; }

    /// <summary>A change causes a flick at once.</summary>
    public float TongueOutIntensity { get; set; }

    public void ManualTick()
    {
        var now = Time.Unscaled;
        if (!_isInitialized)
        {
            // Only a part of the first interval, or flakes that popped together would flick together.
            _nextTongueOutTime = now + Rng.Float(0, DrawInterval());
            _isInitialized = true;
        }

        if (Character is { IsAlive: false })
            return;
        if (now < _nextTongueOutTime && MathF.Abs(_activeTongueOutIntensity - TongueOutIntensity) < IntensityTolerance)
            return;

        _animator.SetTrigger(TongueOutHash);
        _nextTongueOutTime = now + DrawInterval();
    }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        ManualUpdater.AddTick(this);
    }

    protected override void OnDeactivated()
    {
        _animator.ResetTrigger(TongueOutHash);
        _isInitialized = false;
    }

    private float DrawInterval()
    {
        _activeTongueOutIntensity = TongueOutIntensity;
        return TongueOutIntervalRange.Evaluate(TongueOutIntensity, Rng.Value);
    }
}
