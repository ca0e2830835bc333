namespace Brimful.AudioRecordings;

/// <summary>Waits for the record button.</summary>
public sealed class RecordSetEditorStateIdle : ComponentState
{
    private RecordSetEditor _setEditor = null!;

    public override void Activate(object? arg)
    {
        // A recording that ran out of time leaves the button held down.
        _setEditor.RecordButton.DeactivatePress();
        _setEditor.RecordButton.Pressed += OnPressed;
    }

    public override void Deactivate() => _setEditor.RecordButton.Pressed -= OnPressed;

    protected override void OnCreate() => _setEditor = Node.GetInParents<RecordSetEditor>();

    private void OnPressed(object button) => _setEditor.StateManager.SetState(_setEditor.RecordingState);
}
