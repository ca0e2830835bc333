/*
 * Switches a coin between resting and flying. The first progress report of a flight takes it out
 * of the physics and clears its particles, and deactivation undoes this for the next use.
 */
using Brimful.Pots;

namespace Brimful.Collectables;

/// <summary>A coin that lies among the popcorn, twinkling, until it is flown away.</summary>
public sealed class Coin : PhaseValueCollectable
{
    private const float NotYetFlying = 0.001f;

    private Body _body = null!;
    private PotLayerManager _layerManager = null!;
    private float _absorptionProgress;

    public required ParticleEmitter Particles { get; init; }

    public AudioSource? AbsorptionStartAudioSource { get; init; }

    public override void SetAbsorptionProgress(float progress)
    {
        // Compares with the previous report, so the sound plays once per flight: 0 then 0.05 plays
        // it, 0.05 then 0.1 does not.
        if (progress > 0 && _absorptionProgress < NotYetFlying)
            AbsorptionStartAudioSource?.Play();
        _absorptionProgress = progress;
        // The body's own flag marks whether the switch to flying has been made.
        if (!_body.IsSimulated)
            return;

        _body.IsSimulated = false;
        Particles.Stop();
        Particles.Clear();
    }

    protected override void OnCreate() => (_body, _layerManager) = (Node.Get<Body>(), Node.Get<PotLayerManager>());

    protected override void OnActivated() => Particles.Play();

    protected override void OnDeactivated()
    {
        _absorptionProgress = 0;
        _body.IsSimulated = true;
        _layerManager.SetInPot(isExclusive: false);
    }
}
