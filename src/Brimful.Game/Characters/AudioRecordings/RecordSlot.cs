/*
 * Holds the clip and state of one slot and keeps button, animator and selection registry in step
 * with them. Changes of state go through SetState, which stores the value, runs Refresh and then
 * tells the listeners. Refresh and the registry call each other: selecting this slot makes the
 * registry deselect the previous one, which runs that slot's own SetState. OnCreate must have
 * fetched the loader and animator before the state changes.
 */
namespace Brimful.AudioRecordings;

public enum RecordSlotState
{
    Empty,
    Loading,
    Recording,
    Filled,
    Selected,
}

/// <summary>Shows one recording. It needs an animator and an <see cref="AudioClipLoader"/> beside it.</summary>
public sealed class RecordSlot : Component
{
    public const string EmptyTrigger = "Empty";
    public const string RecordingTrigger = "Recording";
    public const string FilledTrigger = "Filled";
    public const string SelectedTrigger = "Selected";

    private AudioClipLoader _loader = null!;
    private Animator _animator = null!;
    private string _lastTrigger = EmptyTrigger;

    public event EventHandler<RecordSlotState>? StateChanged;

    public event EventHandler? Clicked;

    public required RecordingProgressVisualizer RecordingProgress { get; init; }

    public required Button Button { get; init; }

    public required SelectedRecordSlotRegistry SelectedRecordSlotRegistry { get; init; }

    public AudioClip? AudioClip { get; private set; }

    public RecordSlotState State { get; private set; }

    public void SetState(RecordSlotState state)
    {
        // This also ends the round trip through the registry. When slot A replaces B, A is already
        // Selected by the time the registry calls A.Select, so nothing runs twice.
        if (state == State)
            return;

        State = state;
        Refresh();
        StateChanged?.Invoke(this, state);
    }

    public void Select()
    {
        if (State == RecordSlotState.Filled)
            SetState(RecordSlotState.Selected);
    }

    public void Deselect()
    {
        if (State == RecordSlotState.Selected)
            SetState(AudioClip is null ? RecordSlotState.Empty : RecordSlotState.Filled);
    }

    public void SetAudioClip(AudioClip? clip)
    {
        AudioClip = clip;
        // A selected slot keeps its selection when it receives another clip.
        if (clip is null)
            SetState(RecordSlotState.Empty);
        else if (State != RecordSlotState.Selected)
            SetState(RecordSlotState.Filled);
    }

    /// <summary>Does nothing when the slot holds that recording already. A failed load leaves the slot empty.</summary>
    public void LoadAudioClip(string path)
    {
        if (AudioClip?.Name == Path.GetFileNameWithoutExtension(path))
            return;

        SetState(RecordSlotState.Loading);
        _loader.Load(path, SetAudioClip);
    }

    public void SetRecordProgress(float progress)
    {
        // Called on each tick of a recording, but only the first call changes the state and fires
        // the trigger.
        SetState(RecordSlotState.Recording);
        RecordingProgress.SetProgress(progress);
    }

    protected override void OnCreate()
    {
        _loader = Node.Get<AudioClipLoader>();
        _animator = Node.Get<Animator>();
        Button.Clicked += () =>
        {
            // Selecting comes before the event because the editor plays the clip only if the slot
            // is already Selected.
            Select();
            Clicked?.Invoke(this);
        };
        // A new slot is Empty by default, so SetState(Empty) would return early; button and
        // animator get their first values here.
        Refresh();
    }

    private void Refresh()
    {
        if (State == RecordSlotState.Selected)
            SelectedRecordSlotRegistry.Set(this);
        else if (SelectedRecordSlotRegistry.RecordSlot == this)
            SelectedRecordSlotRegistry.Set(null);

        Button.Interactable = State is RecordSlotState.Filled or RecordSlotState.Selected;
        // Loading has no trigger of its own: the slot keeps its last look, and the switch below
        // would throw for it.
        if (State == RecordSlotState.Loading)
            return;
        // With the clip gone, LoadAudioClip can no longer mistake the slot for one that already
        // holds the recording.
        if (State == RecordSlotState.Empty)
            AudioClip = null;

        // Of several changes in one frame only the last may show.
        _animator.ResetTrigger(_lastTrigger);
        _animator.SetTrigger(_lastTrigger = State switch
        {
            RecordSlotState.Empty => EmptyTrigger,
            RecordSlotState.Recording => RecordingTrigger,
            RecordSlotState.Filled => FilledTrigger,
            RecordSlotState.Selected => SelectedTrigger,
            _ => throw new ArgumentOutOfRangeException(nameof(State), State, null),
        });
    }
}
