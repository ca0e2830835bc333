namespace Brimful.AudioRecordings;

/// <summary>Loads WAV files, each a frame after it is asked for. Deactivation drops the loads that are under way.</summary>
public sealed class AudioClipLoader : Component
{
    /// <summary>The clip is named after its file; the callback gets none when the file is missing or damaged.</summary>
    public void Load(string path, Action<AudioClip?> callback) => StartRoutine(LoadLater(path, callback));

    /// <summary>Drops the loads that are under way, without calling back.</summary>
    public void Cancel() => StopAllRoutines();

    protected override void OnDeactivated() => Cancel();

    private static IEnumerator<Wait> LoadLater(string path, Action<AudioClip?> callback)
    {
        yield return Wait.Frame;
        callback(File.Exists(path) ? WavReader.Read(DataFolder.ReadOrEmpty(path), Path.GetFileNameWithoutExtension(path)) : null);
    }
}
