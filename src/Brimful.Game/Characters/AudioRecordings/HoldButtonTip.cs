namespace Brimful.AudioRecordings;

/// <summary>Explains the record button after a recording that was too short or too quiet. It needs an animator beside it.</summary>
public sealed class HoldButtonTip : Component
{
    public const string VisibleTag = "Visible";
    public const string PlayTrigger = "Play";
    public const string StopTrigger = "Stop";

    private static readonly int VisibleHash = Animator.Hash(VisibleTag);

    private Animator _animator = null!;

    public event EventHandler? Played;

    public event EventHandler? Stopped;

    public void Play()
    {
        _animator.SetTrigger(PlayTrigger);
        Played?.Invoke(this);
    }

    /// <summary>A hidden tip ignores this.</summary>
    public void Stop()
    {
        if (_animator.CurrentState.TagHash != VisibleHash)
            return;

        _animator.SetTrigger(StopTrigger);
        Stopped?.Invoke(this);
    }

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    // A trigger left over would play the tip the moment it is shown again.
    protected override void OnDeactivated()
    {
        _animator.ResetTrigger(PlayTrigger);
        _animator.ResetTrigger(StopTrigger);
    }
}
