namespace Brimful.Desktop.Audio;

/// <summary>
/// The system's default microphone. It is opened afresh for each recording, so one plugged in while the game runs is found on the next
/// try, and one pulled out mid-recording leaves silence for the rest of the clip.
/// </summary>
internal sealed class Microphone : IMicrophone, IDisposable
{
    private SoundDevice? _device;

    // The device converts to whatever is asked for.
    public (int Min, int Max) FrequencyRange => (0, 0);

    public bool IsRecording => _device is not null;

    public AudioClip? Start(int seconds, int frequency, out MicrophoneFailure failure)
    {
        Stop();
        var clip = new AudioClip("Microphone", new float[seconds * frequency], frequency);
        var written = 0;
        _device = SoundDevice.Open(frequency, isCapture: true, samples =>
        {
            // Conversion overshoots on a shout, and a sample beyond full scale would be left out of the stored file.
            foreach (ref var sample in samples)
                sample = Math.Clamp(sample, -1, 1);
            written += clip.Write(samples, written);
        });
        // SDL tells a missing device from a refusing one only in words; either way there is nothing to record from.
        failure = _device is null ? MicrophoneFailure.Missing : MicrophoneFailure.None;
        return _device is null ? null : clip;
    }

    public void Stop()
    {
        _device?.Dispose();
        _device = null;
    }

    public void Dispose() => Stop();
}
