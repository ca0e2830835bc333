namespace Brimful.Valves;

/// <summary>Plays one sound in every frame in which the sparks have become more.</summary>
public sealed class ParticleSparksAudioPlayer : Component
{
    private int _currentParticleCount;

    public required ParticleEmitter Particles { get; init; }

    public required AudioPackPlayer AudioPackPlayer { get; init; }

    protected override void Tick()
    {
        if (Particles.Count > _currentParticleCount)
            AudioPackPlayer.Play();
        _currentParticleCount = Particles.Count;
    }
}
