namespace Brimful.Engine.Audio;

/// <summary>Why a recording did not start.</summary>
public enum MicrophoneFailure
{
    None,

    /// <summary>No device is there, or the one there will not open. One that appears later is taken on the next start.</summary>
    Missing,

    /// <summary>The device is there but cannot record just now.</summary>
    Unavailable,
}

/// <summary>The default recording device, in mono. A host that has one puts it into <see cref="PerRun"/>.</summary>
public interface IMicrophone
{
    /// <summary>The frequencies at which it records; both 0 when it takes any.</summary>
    (int Min, int Max) FrequencyRange { get; }

    bool IsRecording { get; }

    /// <summary>Starts to fill a new, silent clip of that length. Null when it cannot; <paramref name="failure"/> says why.</summary>
    AudioClip? Start(int seconds, int frequency, out MicrophoneFailure failure);

    /// <summary>Ends the recording; the clip then holds all that was heard.</summary>
    void Stop();
}
