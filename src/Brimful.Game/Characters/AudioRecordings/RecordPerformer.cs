/*
 * Joins emotion, voice and mouth for one clip at a time, with Stop as the counterpart of Perform.
 */
using Brimful.Characters;
using Brimful.Speech;

namespace Brimful.AudioRecordings;

/// <summary>The character in the recording dialog, who acts out each line.</summary>
public sealed class RecordPerformer : Component
{
    public required Character Character { get; init; }

    public required AudioSource AudioSource { get; init; }

    public required MouthActivationManager MouthActivationManager { get; init; }

    public void Perform(string emotion, AudioClip clip)
    {
        Character.ActivateEmotionalTrigger(Animator.Hash(emotion));
        // The source must hold the new clip before it is handed to the lip sync on the next line.
        AudioSource.Clip = clip;
        MouthActivationManager.StartLipSync(AudioSource);
    }

    public void Stop()
    {
        AudioSource.Stop();
        MouthActivationManager.StopLipSync();
        AudioSource.Clip = null;
    }
}
