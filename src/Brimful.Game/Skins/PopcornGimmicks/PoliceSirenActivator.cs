/*
 * Draws against Probability at each activation and, if the draw wins, turns the siren's node on
 * after a random delay. Deactivation stops a delay that is still running and turns the node off,
 * so the next activation starts dark.
 */
namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Switches on the siren of some flakes, for the rest of their life.</summary>
public sealed class PoliceSirenActivator : Component
{
    private Routine? _routine;

    public required ParticleEmitter Siren { get; init; }

    public float Probability { get; init; } = 0.2f;

    public Vector2 Delay { get; init; } = new(0.3f, 2);

    protected override void OnActivated()
    {
        if (Rng.Value < Probability)
            _routine = StartRoutine(SwitchOn());
    }

    protected override void OnDeactivated()
    {
        _routine?.Stop();
        _routine = null;
        Siren.Node.SetActive(false);
    }

    private IEnumerator<Wait> SwitchOn()
    {
        yield return Wait.RealSeconds(Rng.Float(Delay.X, Delay.Y));
        Siren.Node.SetActive(true);
    }
}
