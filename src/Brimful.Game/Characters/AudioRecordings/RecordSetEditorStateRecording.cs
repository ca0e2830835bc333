/*
 * Carries one recording from the press of the button to a stored file. Activate claims the first
 * empty slot and opens the microphone, Tick shows the progress, and StopRecording ends it, started
 * either by the release of the button or by the time limit. Store then judges the clip and Leave
 * hands control back to the idle state. The slot, clip and start time are set only when the
 * microphone has started.
 */
using System.Globalization;

namespace Brimful.AudioRecordings;

/// <summary>The limits of one recording, in seconds.</summary>
public sealed class AudioRecordingSettings : Asset
{
    public int RecordDuration { get; init; } = 3;

    /// <summary>The shortest recording that is kept, before and after trimming.</summary>
    public float MinRecordDuration { get; init; } = 0.2f;

    /// <summary>How long the microphone stays open after the button is let go.</summary>
    public float RecordStopDelay { get; init; } = 0.1f;
}

/// <summary>Records into the first empty slot while the button is held, then trims and stores what was said.</summary>
public sealed class RecordSetEditorStateRecording : ComponentState
{
    public const string TimeFormat = "yyyyMMddHHmmssff";

    private const int DefaultFrequency = 44100;
    private const float ShortestDelay = 0.001f;

    private RecordSetEditor _setEditor = null!;
    private RecordSlot _recordSlot = null!;
    private AudioClip _recordedClip = null!;
    private float _recordStartTime;
    /// <summary>
    /// Release and time limit can both start StopRecording; this flag lets only the first of them
    /// through.
    /// </summary>
    private bool _isStopRecordingCalled;

    public required AudioRecordingSettings RecordingSettings { get; init; }

    private static IMicrophone? Microphone => PerRun.Find<IMicrophone>();

    private float Elapsed => Time.Unscaled - _recordStartTime;

    public override void Activate(object? arg)
    {
        _setEditor.RecordPerformer.Stop();
        foreach (var filled in _setEditor.RecordSlots)
            filled.Deselect();

        if (_setEditor.FirstEmptySlot is not { } slot)
        {
            // Leaving from within Activate is fine for Deactivate: removing a handler that was not
            // added does nothing.
            Leave();
            return;
        }

        if (StartMicrophone(out var failure) is not { } clip)
        {
            ShowError(failure == MicrophoneFailure.Missing
                ? "No microphone was found."
                : "Not available at this moment, please try again later.");
            Leave();
            return;
        }

        // The name becomes the file name and the entry in the stored set, and RecordSlot compares
        // it to skip a needless load. The invariant culture keeps the date in the same calendar on
        // each device.
        clip.Name = $"{_setEditor.PopcornID}_{_setEditor.Category}_{Time.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture)}";
        (_recordSlot, _recordedClip) = (slot, clip);
        _recordStartTime = Time.Unscaled;
        _isStopRecordingCalled = false;
        _setEditor.RecordButton.Released += OnReleased;
    }

    public override void Deactivate()
    {
        _setEditor.RecordButton.Released -= OnReleased;
        // Still recording here means the state was left before StopRecording got to close the
        // microphone.
        if (Microphone is { IsRecording: true } microphone)
            microphone.Stop();
    }

    protected override void OnCreate() => _setEditor = Node.GetInParents<RecordSetEditor>();

    protected override void Tick()
    {
        if (_isStopRecordingCalled)
            return;

        if (Elapsed >= RecordingSettings.RecordDuration)
            StartRoutine(StopRecording(0));
        else
            _recordSlot.SetRecordProgress(Elapsed / RecordingSettings.RecordDuration);
    }

    private static void ShowError(string message) => PromptLauncher.Instance!.Launch("Error", message, PromptButton.Accept);

    private AudioClip? StartMicrophone(out MicrophoneFailure failure)
    {
        // A host without a microphone of its own has none to offer.
        if (Microphone is not { } microphone)
        {
            failure = MicrophoneFailure.Missing;
            return null;
        }

        // An unknown range, or one whose maximum is 0, falls back to 44100.
        var frequency = microphone.FrequencyRange is { Max: > 0 and var highest } ? highest : DefaultFrequency;
        return microphone.Start(RecordingSettings.RecordDuration, frequency, out failure);
    }

    private void OnReleased(object button) => StartRoutine(StopRecording(RecordingSettings.RecordStopDelay));

    private IEnumerator<Wait> StopRecording(float delay)
    {
        if (_isStopRecordingCalled)
            yield break;

        // Set before the wait, so that Tick neither moves the progress nor starts a second stop
        // during the delay.
        _isStopRecordingCalled = true;
        if (delay > ShortestDelay)
            yield return Wait.RealSeconds(delay);

        Microphone!.Stop();
        // If the component went inactive during the delay, the recording is dropped.
        if (!IsActiveAndEnabled)
            yield break;

        Store();
        Leave();
    }

    private void Store()
    {
        var shortest = RecordingSettings.MinRecordDuration;
        // Elapsed includes the stop delay: letting go after 0.15 s with a delay of 0.1 s gives
        // about 0.25 s, which passes a minimum of 0.2 s and goes on to trimming. The second check
        // counts samples over all channels, so 0.2 s of mono at 44100 needs 8820.
        var clip = Elapsed < shortest ? null : AudioRecordHelper.TrimAudioClip(_recordedClip);
        if (clip is null || clip.Samples.Length < (int)(shortest * clip.Frequency * clip.Channels))
        {
            _setEditor.HoldButtonTip.Play();
            _recordSlot.SetState(RecordSlotState.Empty);
        }
        else if (AudioHelper.ExportClip(AudioRecordHelper.GetAudioRecordFullPath(clip.Name), clip.Samples, clip.Frequency, clip.Channels))
        {
            // Keep comes first because it fills the slot, and Select works only on a filled one.
            _setEditor.Keep(_recordSlot, clip);
            _recordSlot.Select();
            _setEditor.DemoRecordSlot(_recordSlot);
        }
        else
        {
            _recordSlot.SetState(RecordSlotState.Empty);
            ShowError("Storage space might be full.");
        }
    }

    private void Leave() => _setEditor.StateManager.SetState(_setEditor.IdleState);
}
