/*
 * Shows its own level by listening to its own change event, which is raised once the level is set.
 * At most one flame is started, and the animator learns only whether there is one.
 */
namespace Brimful.Stoves;

/// <summary>One gas nozzle, with a flame for each level.</summary>
public sealed class ParticleFlameNozzle : HeatSource
{
    public const string IsTurnedOn = "IsTurnedOn";

    public required ParticleEmitter LowFlame { get; init; }

    public required ParticleEmitter HighFlame { get; init; }

    protected override void OnCreate() => HeatLevelChanged += (_, _) => Show(HeatLevel);

    private void Show(HeatLevel heatLevel)
    {
        // Both stop first, so going from low to high doesn't leave the low flame emitting.
        LowFlame.Stop();
        HighFlame.Stop();
        var flame = heatLevel switch
        {
            HeatLevel.Off => null,
            HeatLevel.Low => LowFlame,
            HeatLevel.High => HighFlame,
            _ => throw new ArgumentOutOfRangeException(nameof(heatLevel)),
        };
        Node.Get<Animator>().SetBool(IsTurnedOn, flame is not null);
        flame?.Play();
    }
}
