/*
 * Follows one heat source: a looping-style gas sound runs while the level is above off, at a
 * volume looked up by level, and a one-shot marks ignition.
 */
namespace Brimful.Stoves;

public readonly record struct NozzleHeatLevelVolume(HeatLevel Level, float Volume);

/// <summary>The whoomph of ignition and the hiss of burning gas.</summary>
public sealed class FlameNozzleAudioPlayer : Component
{
    public required HeatSource HeatSource { get; init; }

    public required AudioSource IgnitionAudioSource { get; init; }

    public required AudioSource GasAudioSource { get; init; }

    public NozzleHeatLevelVolume[] LevelVolumes { get; init; } = [];

    protected override void OnCreate() => HeatSource.HeatLevelChanged += OnHeatLevelChanged;

    protected override void OnDeactivated() => GasAudioSource.Stop();

    private void OnHeatLevelChanged(object sender, ChangeEventArgs<HeatLevel> change)
    {
        var (level, previous) = change;
        if (level == HeatLevel.Off)
        {
            GasAudioSource.Stop();
            return;
        }

        // A level without an entry keeps the volume set before.
        if (Array.FindIndex(LevelVolumes, entry => entry.Level == level) is >= 0 and var index)
            GasAudioSource.Volume = LevelVolumes[index].Volume;
        // Low to high ignites again, while high to low only changes the volume. This check
        // precedes Play, which would make the gas count as playing already.
        if (!GasAudioSource.IsPlaying || previous < level)
            IgnitionAudioSource.PlayOneShot(IgnitionAudioSource.Clip);
        if (!GasAudioSource.IsPlaying)
            GasAudioSource.Play();
    }
}
