namespace Brimful.AudioRecordings;

/// <summary>The one selected slot of the recording dialog, across its categories.</summary>
public sealed class SelectedRecordSlotRegistry : RestartableAsset
{
    /// <summary>None once the slot has gone with its dialog.</summary>
    public RecordSlot? RecordSlot { get => field.OrNull(); private set; }

    public void Set(RecordSlot? slot)
    {
        if (slot == RecordSlot)
            return;

        RecordSlot?.Deselect();
        RecordSlot = slot;
        slot?.Select();
    }

    protected override void Reset() => Set(null);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Restart();
    }
}
