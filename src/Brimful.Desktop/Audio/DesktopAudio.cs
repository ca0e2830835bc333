namespace Brimful.Desktop.Audio;

/// <summary>
/// Connects the current run to the speaker and the microphone. Until a speaker is first found nothing is synthesised, and while
/// there is none the mix goes on unheard.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private readonly Microphone _microphone = new();
    private readonly AudioOutput _output;

    public DesktopAudio()
    {
        PerRun.Set<IMicrophone>(_microphone);
        _output = AudioOutput.Start(output =>
        {
            var speaker = SoundDevice.Open(AudioMixer.SampleRate, isCapture: false, output.Fill);
            if (speaker is not null)
                ClipPreparer.Start();
            return speaker;
        });
    }

    public void Dispose()
    {
        _microphone.Dispose();
        _output.Dispose();
    }
}
