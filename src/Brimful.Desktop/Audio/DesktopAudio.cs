namespace Brimful.Desktop.Audio;

/// <summary>Connects the current run to the speaker and the microphone. Without a speaker nothing is synthesised or mixed.</summary>
internal sealed class DesktopAudio : IDisposable
{
    private readonly Microphone _microphone = new();
    private readonly SoundDevice? _speaker;
    private volatile AudioRenderer? _renderer;

    public DesktopAudio()
    {
        PerRun.Set<IMicrophone>(_microphone);
        _speaker = SoundDevice.Open(AudioMixer.SampleRate, isCapture: false, Fill);
        if (_speaker is null)
            return;

        ClipPreparer.Start();
        _renderer = AudioMixer.Current.Listen();
    }

    public void Dispose()
    {
        _microphone.Dispose();
        _speaker?.Dispose();
    }

    private void Fill(Span<float> samples)
    {
        samples.Clear();
        _renderer?.Render(samples);
    }
}
