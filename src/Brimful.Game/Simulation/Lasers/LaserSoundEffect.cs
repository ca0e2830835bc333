namespace Brimful.Lasers;

/// <summary>Hums while the laser above it is open: the shorter the beam, the higher.</summary>
public sealed class LaserSoundEffect : Component
{
    private AudioSource _audioSource = null!;
    private Laser _laser = null!;

    /// <summary>The beam lengths at which the pitch is highest and lowest.</summary>
    public required Vector2 PitchLength { get; init; }

    /// <summary>How far the pitch strays from 1.</summary>
    public required float PitchRange { get; init; }

    protected override void OnCreate()
    {
        (_audioSource, _laser) = (Node.Get<AudioSource>(), Node.GetInParents<Laser>());
        _laser.Closed += _ => _audioSource.Stop();
        _laser.Opened += _ =>
        {
            RefreshPitch();
            _audioSource.Play();
        };
    }

    protected override void Tick()
    {
        if (_audioSource.IsPlaying)
            RefreshPitch();
    }

    private void RefreshPitch() =>
        _audioSource.Pitch = Maths.Lerp(1 + PitchRange, 1 - PitchRange, Maths.InverseLerp(PitchLength.X, PitchLength.Y, _laser.BeamLength));
}
