namespace Brimful.Engine.Audio;

/// <summary>The default recording device, in mono. A host that has one puts it into <see cref="PerRun"/>.</summary>
public interface IMicrophone
{
    /// <summary>The frequencies at which it records; both 0 when it takes any.</summary>
    (int Min, int Max) FrequencyRange { get; }

    bool IsRecording { get; }

    /// <summary>Starts to fill a new, silent clip of that length. Null when the device is missing or refuses.</summary>
    AudioClip? Start(int seconds, int frequency);

    /// <summary>Ends the recording; the clip then holds all that was heard.</summary>
    void Stop();
}
