/*
 * Reads the stored setting and writes two mixer levels from it, one for the master and one for the
 * music. This happens on activation, on start, and whenever a data change names the setting's key;
 * deactivation ends the subscription.
 */
namespace Brimful.GameAudio;

/// <summary>The player's sound setting, stored as its number.</summary>
public enum MasterAudioState
{
    /// <summary>
    /// The order fixes the stored numbers 0, 1 and 2, so reordering would change what existing
    /// saves mean.
    /// </summary>
    On,
    MusicOff,
    Off,
}

/// <summary>Applies the stored sound setting to the mixer's exposed levels.</summary>
public sealed class MasterVolumeManager : Component
{
    public required string MasterAttenuationParameter { get; init; }

    public required string MusicAttenuationParameter { get; init; }

    private static AudioMixer MasterAudioMixer => AudioMixer.Current;

    protected override void OnActivated()
    {
        RefreshState();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnStart() => RefreshState();

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.MasterAudioState))
            RefreshState();
    }

    private void RefreshState()
    {
        var state = (MasterAudioState)DataManager.Instance.GetInt(PlayerDataKey.MasterAudioState);
        // MusicOff leaves this level at 0 and silences only the music; Off silences both.
        MasterAudioMixer.SetLevel(MasterAttenuationParameter, state is MasterAudioState.Off ? AudioMixer.Silence : 0);
        MasterAudioMixer.SetLevel(
            MusicAttenuationParameter, state is MasterAudioState.MusicOff or MasterAudioState.Off ? AudioMixer.Silence : 0);
    }
}
