namespace Brimful.AudioRecordings;

/// <summary>Can be pressed while a recording is selected. The dialog does the deleting.</summary>
public sealed class DeleteRecordButton : Toggle
{
    public required Button Button { get; init; }

    public required SelectedRecordSlotRegistry SelectedRecord { get; init; }

    protected override void OnCreate()
    {
        ToggledOn += () => Button.Interactable = true;
        ToggledOff += () => Button.Interactable = false;
        Button.Interactable = IsToggledOn;
    }

    protected override void Tick() => Set(SelectedRecord.RecordSlot?.AudioClip is not null);
}
