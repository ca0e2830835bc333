namespace Brimful.Rewards;

/// <summary>Plays the sound on its node once for each particle of the emitter there, as that particle ends.</summary>
public sealed class ParticleDeathAudioPlayer : Component
{
    private const float SameAge = 0.00001f;

    private readonly List<float> _remainingLifetimes = [];
    private float _youngestAge = float.MaxValue;

    private AudioSource AudioSource => field ??= Node.Get<AudioSource>();

    private ParticleEmitter Emitter => field ??= Node.Get<ParticleEmitter>();

    public void PlayAudioClip()
    {
        if (AudioSource.Clip is { } clip)
            AudioSource.PlayOneShot(clip);
    }

    protected override void OnCreate() => _remainingLifetimes.Capacity = Emitter.MaxParticles;

    // The particles go with the node, and their sounds must not wait for its next showing.
    protected override void OnDeactivated()
    {
        _remainingLifetimes.Clear();
        _youngestAge = float.MaxValue;
    }

    protected override void LateTick()
    {
        for (var i = _remainingLifetimes.Count - 1; i >= 0; i--)
        {
            _remainingLifetimes[i] -= Time.Delta;
            if (_remainingLifetimes[i] > 0)
                continue;

            _remainingLifetimes.RemoveAt(i);
            PlayAudioClip();
        }

        if (Emitter.Count > 0)
            TrackNewborn();
    }

    private void TrackNewborn()
    {
        var youngest = float.MaxValue;
        foreach (ref readonly var particle in Emitter.Particles)
            youngest = MathF.Min(youngest, particle.Age);

        if (youngest < _youngestAge)
        {
            foreach (ref readonly var particle in Emitter.Particles)
            {
                if (particle.Age - youngest <= SameAge)
                    _remainingLifetimes.Add(particle.Remaining);
            }
        }

        _youngestAge = youngest;
    }
}
