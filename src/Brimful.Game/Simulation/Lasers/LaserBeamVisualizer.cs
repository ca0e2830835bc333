namespace Brimful.Lasers;

/// <summary>Draws the beam of the laser on its node, with the sparks at its end.</summary>
public sealed class LaserBeamVisualizer : Component
{
    public const string IsOn = "IsOn";

    private static readonly int IsOnHash = Animator.Hash(IsOn);

    private Laser _laser = null!;
    private Animator _animator = null!;
    private float _beamWidth;

    public required SpriteRenderer Beam { get; init; }

    public required Node ImpactParticles { get; init; }

    /// <summary>How much longer the beam is drawn than it is.</summary>
    public float BeamDeltaVerticalSize { get; init; }

    public float ParticlesVerticalDisplacement { get; init; }

    protected override void OnCreate() => (_laser, _animator, _beamWidth) = (Node.Get<Laser>(), Node.Get<Animator>(), Beam.Size.X);

    protected override void Tick()
    {
        if (_animator.GetBool(IsOnHash) != _laser.IsBeamActive)
            _animator.SetBool(IsOnHash, _laser.IsBeamActive);
        if (!_laser.IsBeamActive)
            return;

        Beam.Size = new Vector2(_beamWidth, _laser.BeamLength + BeamDeltaVerticalSize);
        ImpactParticles.At(0, ParticlesVerticalDisplacement - _laser.BeamLength);
    }
}
